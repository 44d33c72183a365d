namespace Lexorin.Game.Level;

/// <summary>A dot for each word of a category, lit for those that have been found.</summary>
public sealed class ProgressDots : Component
{
    private const float cDotSize = 18;
    private const float cStep = 29;

    private readonly List<Image> mProgressPoints = [];

    public Color FinishedPointColor { get; set; } = Palette.Gold;

    public Color UnfinishedPointColor { get; set; } = Color.White.WithAlpha(0.28f);

    public static ProgressDots Build() => new Node("Progress").Becomes(new ProgressDots());

    public static Image BuildDot() =>
        new Node("p_progress_point").Sized(cDotSize).Becomes(new Image { Sprite = Shape.Pill });

    /// <summary>Shows no dots at all until one is lit.</summary>
    public void SetPoints(int curCnt, int targetCnt)
    {
        var shown = curCnt > 0 ? targetCnt : 0;
        while (mProgressPoints.Count < shown)
            mProgressPoints.Add(AssetLoader.Instantiate<Image>("p_progress_point", Node));

        var step = Math.Min(cStep, (CardLook.cWidth - cDotSize) / Math.Max(shown, 1));
        foreach (var (i, dot) in mProgressPoints.Index())
        {
            dot.Node.Active = i < shown;
            dot.At((i - (shown - 1) / 2f) * step, 0).Color = i < curCnt ? FinishedPointColor : UnfinishedPointColor;
        }
    }
}
