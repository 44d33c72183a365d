namespace Lexorin.Game.Account;

/// <summary>The kind of a level: one of the three main difficulties, a daily level or a jigsaw level.</summary>
public enum LevelMode
{
    None = 0,
    Easy = 1,
    Normal = 2,
    Hard = 3,
    Daily = 4,
    Jigsaw = 5,
}

/// <summary>The difficulty of a daily level, which also names the three medals of a month.</summary>
public enum DailyLevelMode
{
    None = 0,
    Easy = 1,
    Normal = 2,
    Hard = 3,
}
