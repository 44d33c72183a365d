using MessagePack;

namespace Lexorin.Game.Account;

/// <summary>The daily challenge's calendar, streak and medals.</summary>
[MessagePackObject(true)]
public sealed class DailyArchive : ArchiveDataBase
{
    public List<DailyYearArchive> Years { get; set; } = [];
    public int DailyStreak { get; set; }

    /// <summary>When a day's level was last won on that same day.</summary>
    public long LastTodayChallengeTime { get; set; }

    public int DailyEntryStep { get; set; }
    public int LoopLevelIndex { get; set; }
    public int NormalLoopLevelIndex { get; set; }
    public int HardLoopLevelIndex { get; set; }
    public bool IsTutorialShown { get; set; }
    public bool HasGotOriginFinishReward { get; set; }
    public int PendingSettlementExtraID { get; set; }

    public DailyMonthArchive? FindMonth(int year, int month) =>
        Years.Find(entry => entry.Year == year)?.Lst.Find(entry => entry.Month == month);

    public DailyMonthArchive GetOrAddMonth(int year, int month)
    {
        var yearEntry = Years.Find(entry => entry.Year == year);
        if (yearEntry is null)
            Years.Add(yearEntry = new DailyYearArchive { Year = year });
        var monthEntry = yearEntry.Lst.Find(entry => entry.Month == month);
        if (monthEntry is null)
            yearEntry.Lst.Add(monthEntry = new DailyMonthArchive { Month = month });
        return monthEntry;
    }

    /// <summary>Every month with a record, in stored order.</summary>
    public IEnumerable<(int Year, DailyMonthArchive Record)> AllMonths() =>
        Years.SelectMany(year => year.Lst.Select(month => (year.Year, month)));
}

/// <summary>A year's months, in the order they were first played.</summary>
[MessagePackObject(true)]
public sealed class DailyYearArchive
{
    public int Year { get; set; }
    public List<DailyMonthArchive> Lst { get; set; } = [];
}
