namespace Lexorin.Game.Meta;

/// <summary>What the calendar shows of one day.</summary>
/// <param name="Date">The day's local midnight.</param>
/// <param name="Progress">100 for a complete day, else the percentage of its first level in progress.</param>
/// <param name="CompleteCount">How many of its three levels are won.</param>
/// <param name="DailyStreak">Whether it is part of a streak, or repaired.</param>
/// <param name="IsToday">Whether it is today.</param>
/// <param name="Reach">Whether it has come.</param>
public sealed record CalendarDayData(
    DateTime Date, int Progress, int CompleteCount, bool DailyStreak, bool IsToday, bool Reach)
{
    private const int cComplete = 100;

    public bool IsPlayable => Reach && Progress < cComplete;

    /// <summary>Whether a win on it counts, or has counted, for the streak.</summary>
    public bool IsStreakDay => DailyStreak || IsToday;

    public static CalendarDayData Of(DateTime date, DateTime today) => new(
        date,
        DailyRules.IsCompleted(date) ? cComplete : SavedProgress(date),
        DailyRules.WinCount(date),
        DailyRules.IsMarked(date),
        IsToday: date == today,
        Reach: date <= today);

    private static int SavedProgress(DateTime date)
    {
        var id = GameplayUtils.GetLevelIdByDate(date.Year, date.Month, date.Day);
        var share = DailyMonthArchive.Tiers
            .Select(mode => GameplayManager.Instance.GetLevelProgress(LevelMode.Daily, id, (int)mode))
            .FirstOrDefault(progress => progress > 0);
        return Math.Min(cComplete - 1, (int)(share * cComplete));
    }
}
