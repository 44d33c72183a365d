/*
 * Builds the readouts once, as children of one strip node, and picks which of them a level gets.
 * Activating the panel leads to OnSetup, which hands the controller to every readout, hides them
 * all and shows the set for the level's mode. After that the shown readouts keep themselves
 * current through their own subscriptions, so the strip overrides no Refresh.
 */
namespace Lexorin.Game.Level;

/// <summary>The strip above the board: which level this is, and the readouts that suit its kind.</summary>
public sealed class GameplayPanelLevelInfo : GameplayPanelComponent
{
    public const float cHeight = 176;

    /// <summary>On a wide screen the readouts stay over the cards.</summary>
    private const float cWidth = 1080;

    public GameplayDifficultyLevelInfo Difficulty { get; } = GameplayDifficultyLevelInfo.Build(isAlone: false);

    public GameplayDifficultyLevelInfo OnlyLevel { get; } = GameplayDifficultyLevelInfo.Build(isAlone: true);

    public GameplayTimeLevelInfo Time { get; } = GameplayTimeLevelInfo.Build();

    public GameplayProgressBarLevelInfo Progress { get; } = GameplayProgressBarLevelInfo.Build();

    public GameplayMovesLevelInfo Moves { get; } = GameplayMovesLevelInfo.Build();

    public GameplayTxtProgressLevelInfo RightProgress { get; } =
        GameplayTxtProgressLevelInfo.Build("RightProgress", Anchor.TopRight, isControlledByProgressTime: false);

    public GameplayTxtProgressLevelInfo EventProgress { get; } =
        GameplayTxtProgressLevelInfo.Build("EventProgress", Anchor.Top, isControlledByProgressTime: true);

    public override EGamePanelComponentType Type => EGamePanelComponentType.LevelInfo;

    /// <summary>
    /// Each read makes a new array of the same instances. A readout left out of it would be neither
    /// parented to the strip nor given a controller.
    /// </summary>
    private GameplayLevelInfo[] LevelInfos =>
        [Difficulty, OnlyLevel, Time, Progress, Moves, RightProgress, EventProgress];

    public static GameplayPanelLevelInfo Build()
    {
        var strip = new GameplayPanelLevelInfo();
        return new Node("LevelInfo", strip.LevelInfos).Sized(cWidth, cHeight).Pin(Anchor.Top).Becomes(strip);
    }

    protected override void OnSetup()
    {
        // Hiding first drops the subscriptions left from the previous level, which Show would
        // otherwise double.
        foreach (var info in LevelInfos)
        {
            info.Setup(Controller!);
            info.Hide();
        }

        // The first match wins, so a daily level that is also a tutorial level still gets the
        // daily set.
        GameplayLevelInfo[] shown = Controller switch
        {
            { LevelMode: LevelMode.Jigsaw } => [Difficulty, EventProgress, Time],
            { LevelMode: LevelMode.Daily } => [Difficulty, Moves, RightProgress],
            { IsTutorialLevel: true } => [OnlyLevel],
            _ => [Difficulty, Time, Progress],
        };
        foreach (var info in shown)
            info.Show();
    }
}
