namespace Lexorin.Game.Meta;

/// <summary>The pictures of the jigsaw activity, and how long and in which colours they are shown.</summary>
public sealed record JigsawActivityConfiguration : ActivityConfiguration
{
    public const string cAssetName = nameof(JigsawActivityConfiguration);

    /// <summary>The length of a period in hours.</summary>
    public float SingleTime { get; init; } = 240;

    /// <summary>How long the banner before a level stays, in seconds.</summary>
    public int EntryTime { get; init; } = 1000;

    public JigsawActivityCompleteConfiguration CompleteAnim { get; init; } = new();
    public Color UnselectedColor1 { get; init; } = Color.White;
    public Color UnselectedColor2 { get; init; } = Color.White;
    public Color UnselectedColor3 { get; init; } = Color.White;
    public Color ContinueColor1 { get; init; } = Color.White;
    public Color ContinueColor2 { get; init; } = Color.White;
    public Color ContinueColor3 { get; init; } = Color.White;
    public List<SingleJigsawActivityConfiguration> Periods { get; init; } = [];

    /// <summary>The tint of a piece that is still to be won.</summary>
    public Color GetPieceColor(EJigsawDifficulty difficulty, bool isStarted) => difficulty switch
    {
        EJigsawDifficulty.Medium => isStarted ? ContinueColor2 : UnselectedColor2,
        EJigsawDifficulty.Hard => isStarted ? ContinueColor3 : UnselectedColor3,
        _ => isStarted ? ContinueColor1 : UnselectedColor1,
    };
}
