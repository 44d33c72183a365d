using MessagePack;

namespace Lexorin.Game.Account;

/// <summary>A month of the daily challenge. In its sets of days, day 1 is the lowest bit.</summary>
[MessagePackObject(true)]
public sealed class DailyMonthArchive
{
    public const int CompleteDayStarCount = 6;

    private const int easyStarCount = 1;
    private const int normalStarCount = 2;
    private const int hardStarCount = 3;

    /// <summary>The three difficulties of a day, which are also the three medals of a month.</summary>
    public static IReadOnlyList<DailyLevelMode> Tiers { get; } =
        [DailyLevelMode.Easy, DailyLevelMode.Normal, DailyLevelMode.Hard];

    public int Month { get; set; }

    /// <summary>The days completed back when a day had one level.</summary>
    public int Days { get; set; }

    /// <summary>The days that count for the streak.</summary>
    public int DailyStreak { get; set; }

    /// <summary>When the reward was taken back when a month had one. It stands for all medals.</summary>
    public long CompletedTime { get; set; }

    public int DaysEasy { get; set; }
    public int DaysNormal { get; set; }
    public int DaysHard { get; set; }
    public long CompletedEasyTime { get; set; }
    public long CompletedNormalTime { get; set; }
    public long CompletedHardTime { get; set; }

    /// <summary>The days that the player has chosen to keep the streak for.</summary>
    public int CompletedStreakDay { get; set; }

    public int OriginStar => CompleteDayStarCount * BitOperations.PopCount((uint)CompleteDays);

    public int TotalStar => OriginStar
        + easyStarCount * CountUnlessComplete(DaysEasy)
        + normalStarCount * CountUnlessComplete(DaysNormal)
        + hardStarCount * CountUnlessComplete(DaysHard);

    private int CompleteDays => Days | (DaysEasy & DaysNormal & DaysHard);

    public bool IsCompleted(int day) => Has(CompleteDays, day);

    public bool IsStreakDay(int day) => Has(DailyStreak, day);

    public bool IsKeptDay(int day) => Has(CompletedStreakDay, day);

    public bool IsWon(int day, DailyLevelMode mode) => mode switch
    {
        DailyLevelMode.Easy => Has(DaysEasy, day),
        DailyLevelMode.Normal => Has(DaysNormal, day),
        DailyLevelMode.Hard => Has(DaysHard, day),
        _ => false,
    };

    public int GetModeCompleteCount(int day) =>
        IsCompleted(day) ? Tiers.Count : Tiers.Count(mode => IsWon(day, mode));

    public void SetStreakDay(int day) => DailyStreak |= BitToSet(day);

    public void SetKeptDay(int day) => CompletedStreakDay |= BitToSet(day);

    public void SetWon(int day, DailyLevelMode mode)
    {
        if (mode == DailyLevelMode.Easy)
            DaysEasy |= BitToSet(day);
        else if (mode == DailyLevelMode.Normal)
            DaysNormal |= BitToSet(day);
        else if (mode == DailyLevelMode.Hard)
            DaysHard |= BitToSet(day);
    }

    /// <summary>When a medal was taken, or 0.</summary>
    public long GetMedalTime(DailyLevelMode tier) => tier switch
    {
        DailyLevelMode.Easy => CompletedEasyTime,
        DailyLevelMode.Normal => CompletedNormalTime,
        DailyLevelMode.Hard => CompletedHardTime,
        _ => 0,
    };

    public void SetMedalTime(DailyLevelMode tier, long time)
    {
        if (tier == DailyLevelMode.Easy)
            CompletedEasyTime = time;
        else if (tier == DailyLevelMode.Normal)
            CompletedNormalTime = time;
        else if (tier == DailyLevelMode.Hard)
            CompletedHardTime = time;
    }

    private int CountUnlessComplete(int days) => BitOperations.PopCount((uint)(days & ~CompleteDays));

    private bool Has(int days, int day) => (days & Bit(day, "get day 0 is wrong, month is {0}")) != 0;

    private int BitToSet(int day) => Bit(day, "set day 0 is wrong, month is {0}");

    private int Bit(int day, string complaint)
    {
        if (day != 0)
            return 1 << (day - 1);
        Logger.LogEF(complaint, Month);
        return 0;
    }
}
