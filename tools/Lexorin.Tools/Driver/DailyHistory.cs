namespace Lexorin.Tools.Driver;

/// <summary>Gives the current run's player a past in the daily challenge.</summary>
public static class DailyHistory
{
    /// <summary>
    /// Records wins of a day's first levels, from Easy up. Only wins on the day itself make a streak.
    /// </summary>
    public static void Win(DateTime day, int levels = 1, bool onTheDay = true)
    {
        var time = Utils.GetTimeStamp(onTheDay ? day : day.AddDays(1));
        foreach (var mode in DailyMonthArchive.Tiers.Take(levels))
            Archives.Daily.RecordGameWin(day.Year, day.Month, day.Day, time, mode);
        if (onTheDay)
            Archives.Daily.SetDailyCompleteStreakTime(day.Year, day.Month, day.Day);
    }
}
