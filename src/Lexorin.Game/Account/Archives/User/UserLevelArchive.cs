using MessagePack;

namespace Lexorin.Game.Account;

/// <summary>One level mode's statistics. Each period's best time comes with the server time it was set at.</summary>
[MessagePackObject(true)]
public sealed class UserLevelArchive
{
    /// <summary>A best time that has not been set.</summary>
    public const long cNoTime = long.MaxValue;

    public int Play { get; set; }
    public int Win { get; set; }

    /// <summary>Lifetime wins, which outlast a reset of the statistics.</summary>
    public int WinRecord { get; set; }

    public long BestTime { get; set; } = cNoTime;
    public long MonthBestTime { get; set; } = cNoTime;
    public long MonthRecord { get; set; }
    public long WeekBestTime { get; set; } = cNoTime;
    public long WeekRecord { get; set; }
    public long TodayBestTime { get; set; } = cNoTime;
    public long TodayRecord { get; set; }
    public long PlayTime { get; set; }
    public long WinTime { get; set; }
    public int WinStreak { get; set; }
    public int BestWinStreak { get; set; }
    public int PerfectWin { get; set; }
    public MagicItemUseCount MagicItem { get; set; }
    public int Score { get; set; }
    public int WinNoHint { get; set; }

    /// <summary>Losses since the last win: each one deals the level differently.</summary>
    public int LevelSeed { get; set; }

    public int MoveCnt { get; set; }
    public int PlayWithoutReplay { get; set; }
    public int TodayPlayCount { get; set; }

    /// <summary>The best times that a win at <paramref name="now"/> in <paramref name="time"/> would replace.</summary>
    public HashSet<BestTimeType> GetBrokenBestTimes(long now, long time)
    {
        HashSet<BestTimeType> broken = [];
        if (time < BestTime)
            broken.Add(BestTimeType.Total);
        if (time < MonthBestTime || !Utils.IsSameMonth(now, MonthRecord))
            broken.Add(BestTimeType.Month);
        if (time < WeekBestTime || !Utils.IsSameWeek(now, WeekRecord))
            broken.Add(BestTimeType.Week);
        if (time < TodayBestTime || !Utils.IsSameDay(now, TodayRecord))
            broken.Add(BestTimeType.Today);
        return broken;
    }

    public void RecordBestTimes(long now, long time)
    {
        var broken = GetBrokenBestTimes(now, time);
        if (broken.Contains(BestTimeType.Total))
            BestTime = time;
        if (broken.Contains(BestTimeType.Month))
            (MonthBestTime, MonthRecord) = (time, now);
        if (broken.Contains(BestTimeType.Week))
            (WeekBestTime, WeekRecord) = (time, now);
        if (broken.Contains(BestTimeType.Today))
            (TodayBestTime, TodayRecord) = (time, now);
    }

    /// <summary>Forgets the best times of periods that are over, and says whether there were any.</summary>
    public bool ClearStaleBestTimes(long now)
    {
        var before = (MonthBestTime, WeekBestTime, TodayBestTime);
        if (MonthBestTime != cNoTime && !Utils.IsSameMonth(now, MonthRecord))
            (MonthBestTime, MonthRecord) = (cNoTime, now);
        if (WeekBestTime != cNoTime && !Utils.IsSameWeek(now, WeekRecord))
            (WeekBestTime, WeekRecord) = (cNoTime, now);
        if (TodayBestTime != cNoTime && !Utils.IsSameDay(now, TodayRecord))
            (TodayBestTime, TodayRecord) = (cNoTime, now);
        return before != (MonthBestTime, WeekBestTime, TodayBestTime);
    }
}
