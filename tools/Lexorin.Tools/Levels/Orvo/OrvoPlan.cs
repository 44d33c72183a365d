namespace Lexorin.Tools.Levels;

/// <summary>The board of a table's rows from one row on.</summary>
public sealed record OrvoStage(int FromId, int Piles, int[] Columns, int Categories, int Words);

/// <summary>A value that changes evenly from a table's first row to its last.</summary>
public readonly record struct Ramp(double First, double Last)
{
    public double At(double progress) => First + (Last - First) * progress;
}

/// <summary>How a table of the main mode should feel.</summary>
/// <param name="Tier">The mean tier of a level's text categories.</param>
public abstract record OrvoPlan(string Table, int Rows, int Difficulty, Ramp Tier, OrvoStage[] Stages)
{
    // What makes a board hard is deep columns, and more categories than its piles and columns can hold at once.
    public static IReadOnlyList<OrvoSeriesPlan> Series { get; } =
    [
        new(LevelMode.Easy, "easy", Tier: new(0, 0.9), WinRate: new(1, 0.95),
        [
            new(2, Piles: 4, [2, 3, 3, 4], Categories: 5, Words: 17),
            new(4, Piles: 4, [2, 3, 3, 4], Categories: 5, Words: 20),
            new(7, Piles: 4, [2, 3, 4, 4], Categories: 6, Words: 24),
            new(14, Piles: 4, [2, 3, 4, 5], Categories: 6, Words: 27),
            new(24, Piles: 4, [3, 3, 4, 5], Categories: 7, Words: 30),
            new(44, Piles: 4, [3, 4, 4, 5], Categories: 7, Words: 33),
            new(64, Piles: 4, [3, 4, 5, 5], Categories: 8, Words: 36),
            new(84, Piles: 4, [3, 4, 5, 6], Categories: 8, Words: 39),
        ]),
        new(LevelMode.Normal, "normal", Tier: new(0.5, 1.5), WinRate: new(0.9, 0.6),
        [
            new(1, Piles: 4, [3, 4, 5, 6], Categories: 8, Words: 36),
            new(7, Piles: 4, [3, 4, 5, 6], Categories: 9, Words: 40),
            new(27, Piles: 4, [4, 4, 5, 6], Categories: 9, Words: 43),
            new(52, Piles: 4, [4, 5, 5, 6], Categories: 10, Words: 46),
            new(77, Piles: 4, [4, 5, 6, 7], Categories: 10, Words: 49),
        ]),
        new(LevelMode.Hard, "hard", Tier: new(1.1, 2), WinRate: new(0.55, 0.25),
        [
            new(1, Piles: 5, [3, 4, 5, 6, 7], Categories: 11, Words: 50),
            new(7, Piles: 4, [3, 4, 5, 6, 7], Categories: 11, Words: 53),
            new(32, Piles: 4, [4, 5, 5, 6, 7], Categories: 11, Words: 56),
            new(57, Piles: 4, [4, 5, 5, 6, 7], Categories: 12, Words: 59),
            new(82, Piles: 4, [4, 5, 6, 6, 7], Categories: 12, Words: 62),
        ]),
    ];

    public static IReadOnlyList<OrvoDailyPlan> Dailies { get; } =
    [
        new(DailyLevelMode.Easy, "daily_normal_A", MeanTier: 0.5, Slack: 1.35,
            new(1, Piles: 4, [2, 3, 4, 5], Categories: 7, Words: 31)),
        new(DailyLevelMode.Normal, "daily_hard_A", MeanTier: 1.1, Slack: 1.28,
            new(1, Piles: 4, [3, 4, 5, 6], Categories: 9, Words: 41)),
        new(DailyLevelMode.Hard, "daily_expert_A", MeanTier: 1.7, Slack: 1.22,
            new(1, Piles: 4, [3, 4, 4, 5, 6], Categories: 10, Words: 50)),
    ];

    public OrvoStage StageOf(int id) => Stages.Last(stage => stage.FromId <= id);

    public double ProgressOf(int id) => (id - 1.0) / (Rows - 1);
}

/// <param name="WinRate">How often the simple player should win a level's first deal.</param>
public sealed record OrvoSeriesPlan(LevelMode Mode, string Table, Ramp Tier, Ramp WinRate, OrvoStage[] Stages)
    : OrvoPlan(Table, 100, GameplayUtils.GetLevelModeIdx(Mode), Tier, Stages)
{
    public string LoopTable => $"loop_{Table}_A";
}

/// <summary>A daily table. Its rows are met in rotation, so they are all alike in size.</summary>
/// <param name="Slack">The move budget, as a multiple of what nine in ten of the simple player's wins take.</param>
public sealed record OrvoDailyPlan(DailyLevelMode Mode, string Table, double MeanTier, double Slack, OrvoStage Stage)
    : OrvoPlan(Table, 60, Mode - DailyLevelMode.Easy, new Ramp(MeanTier, MeanTier), [Stage]);
