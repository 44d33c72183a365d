/*
 * Keeps daily wins and streak days as bits in month records; a lookup in a month without a record
 * gives false or 0 and creates nothing. The streak exists in two forms: the stored DailyStreak
 * counter, which RecordGameWin moves, and the runs of streak-day bits, which the GetDailyStreakCnt
 * methods and GetUserFireCount work out afresh. RecordGameWin reads the streak-day bit but doesn't
 * set it; SetDailyCompleteStreakTime does. For today's win, RecordGameWin must therefore come
 * first, or the counter won't rise.
 */
namespace Lexorin.Game.Account;

/// <summary>Which daily levels were won, and the streaks that they make.</summary>
public sealed partial class DailyArchiveHandler : ArchiveHandler<DailyArchive>
{
    public override string ArchiveName => "daily";

    public int DailyStreak => Data.DailyStreak;
    public int DailyEntryStep => Data.DailyEntryStep;
    public bool IsTutorialShown => Data.IsTutorialShown;

    public void RecordGameWin(int year, int month, int day, long curTime, DailyLevelMode levelMode)
    {
        var record = Data.GetOrAddMonth(year, month);
        record.SetWon(day, levelMode);

        // Has to be read before LastTodayChallengeTime is overwritten below. With a streak of 4
        // last extended on Monday, a win of Tuesday's level on Tuesday gives 5, but a first win on
        // Thursday drops it to 0 and then counts 1.
        var last = Data.LastTodayChallengeTime;
        if (!Utils.IsSameDay(curTime, last) && !Utils.IsYesterday(curTime, last))
            Data.DailyStreak = 0;

        var today = Utils.GetLocalDateTime(curTime);
        // Winning an older calendar day sets its bit, but neither extends the streak nor moves the
        // time that the next gap is measured from.
        if ((year, month, day) == (today.Year, today.Month, today.Day))
        {
            Data.LastTodayChallengeTime = curTime;
            if (!record.IsStreakDay(day))
                Data.DailyStreak++;
        }
        Save();
    }

    /// <summary>Makes a day count for the streak.</summary>
    public void SetDailyCompleteStreakTime(int year, int month, int day)
    {
        // Not saved by itself; the Save in SetDailyStreak covers this bit too.
        Data.GetOrAddMonth(year, month).SetStreakDay(day);
        SetDailyStreak(year, month, day);
    }

    /// <summary>Marks a missed day as one whose win will keep the streak.</summary>
    public void SetDailyStreak(int year, int month, int day) =>
        Save(daily => daily.GetOrAddMonth(year, month).SetKeptDay(day));

    /// <summary>For testers: wins every day of a month but the last.</summary>
    public void AlmostCompleteMonthChallenge(int year, int month)
    {
        // Sets the bits directly, so the streak counter and LastTodayChallengeTime stay as they
        // were.
        var record = Data.GetOrAddMonth(year, month);
        for (var day = 1; day < DateTime.DaysInMonth(year, month); day++)
        {
            foreach (var mode in DailyMonthArchive.Tiers)
                record.SetWon(day, mode);
        }
        SaveLocally();
    }

    /// <summary>
    /// Looks at the bits of one difficulty, so a day known just from the older Days set is false
    /// here although IsCompleted says true.
    /// </summary>
    public bool IsDailyLevelFinish(int year, int month, int day, DailyLevelMode mode) =>
        Data.FindMonth(year, month)?.IsWon(day, mode) ?? false;

    public int GetModeCompleteCount(int year, int month, int day) =>
        Data.FindMonth(year, month)?.GetModeCompleteCount(day) ?? 0;

    public int GetDailyWinCount(int year, int month, int day) => GetModeCompleteCount(year, month, day);

    public bool IsCompleted(int year, int month, int day) => Data.FindMonth(year, month)?.IsCompleted(day) ?? false;

    /// <summary>Whether the day counts for the streak.</summary>
    public bool IsCompletedStreakGame(int year, int month, int day) =>
        Data.FindMonth(year, month)?.IsStreakDay(day) ?? false;

    /// <summary>Whether the day was marked to keep the streak.</summary>
    public bool IsDailyStreak(int year, int month, int day) => Data.FindMonth(year, month)?.IsKeptDay(day) ?? false;

    public bool IsDailyStreakOrComplete(int year, int month, int day) =>
        IsDailyStreak(year, month, day) || IsCompletedStreakGame(year, month, day);

    public bool HasWonAnyDaily() => Data.AllMonths().Any(month => month.Record.TotalStar > 0);

    /// <summary>
    /// Counts the run on both sides of the date. With days 3 to 6 marked, the 5th gives 3 back to
    /// the 3rd, itself included, plus 1 after it.
    /// </summary>
    public int GetDailyStreakCnt(DateTime date) => CountStreakDays(date, -1) + GetDailyStreakCntAfter(date);

    /// <summary>
    /// Treats the date as marked whether it is or not: with 3, 4 and 6 marked, the 5th gives 2 + 1
    /// + 1 = 4.
    /// </summary>
    public int GetDailyStreakCntIfCompleted(DateTime date) =>
        GetDailyStreakCntBefore(date) + 1 + GetDailyStreakCntAfter(date);

    public int GetDailyStreakCntBefore(DateTime date) => CountStreakDays(date.AddDays(-1), -1);

    public int GetDailyStreakCntAfter(DateTime date) => CountStreakDays(date.AddDays(1), 1);

    /// <summary>The longest streak ever.</summary>
    public int GetUserFireCount()
    {
        // Day numbers run on across months and years, so a streak over a month's end stays
        // unbroken.
        var streakDays = Data.AllMonths().SelectMany(month => Enumerable
            .Range(1, DateTime.DaysInMonth(month.Year, month.Record.Month))
            .Where(month.Record.IsStreakDay)
            .Select(day => new DateOnly(month.Year, month.Record.Month, day).DayNumber));

        // The days of one unbroken run all lie equally far from their place in the sorted list.
        var runs = streakDays.Order().Select((day, index) => day - index).CountBy(offset => offset);
        // Day numbers 10, 11, 12, 20, 21 less their places 0 to 4 give 10, 10, 10, 17, 17, so the
        // longest run is 3. DefaultIfEmpty makes it 0 when no day is marked, where Max would
        // throw.
        return runs.Select(run => run.Value).DefaultIfEmpty().Max();
    }

    public int GetLoopLevelIndex(DailyLevelMode mode) => mode switch
    {
        DailyLevelMode.Easy => Data.LoopLevelIndex,
        DailyLevelMode.Normal => Data.NormalLoopLevelIndex,
        DailyLevelMode.Hard => Data.HardLoopLevelIndex,
        _ => throw new ArgumentOutOfRangeException(nameof(mode)),
    };

    /// <summary>
    /// A mode outside the three changes no index, whereas GetLoopLevelIndex throws for it.
    /// </summary>
    public void SetLoopLevelIndex(DailyLevelMode mode, int levelIndex)
    {
        if (mode == DailyLevelMode.Easy)
            Data.LoopLevelIndex = levelIndex;
        else if (mode == DailyLevelMode.Normal)
            Data.NormalLoopLevelIndex = levelIndex;
        else if (mode == DailyLevelMode.Hard)
            Data.HardLoopLevelIndex = levelIndex;
        Save();
    }

    public void SetDailyEntryStep(int step) => SaveLocally(daily => daily.DailyEntryStep = step);

    public void SetDailyTutorialShown(bool value) => Save(daily => daily.IsTutorialShown = value);

    public void AddPendingSettlementExtraID(int amount) => Save(daily => daily.PendingSettlementExtraID += amount);

    public int ConsumePendingSettlementExtraID()
    {
        // Copied before the reset, since the amount added up so far is handed out once.
        var pending = Data.PendingSettlementExtraID;
        Save(daily => daily.PendingSettlementExtraID = 0);
        return pending;
    }

    /// <summary>
    /// DaysInMonth throws for a month outside 1 to 12. Leaving out years 1 and 9999 lets
    /// CountStreakDays step one day past any recorded month without leaving the range of DateTime.
    /// </summary>
    protected override bool IsSound(DailyArchive data) =>
        base.IsSound(data)
        && data.AllMonths().All(month => month is { Year: > 1 and < 9999, Record.Month: >= 1 and <= 12 });

    /// <summary>
    /// Includes the starting day and stops at the first unmarked one, so an unmarked start gives 0.
    /// </summary>
    private int CountStreakDays(DateTime from, int step)
    {
        var count = 0;
        for (var date = from; IsCompletedStreakGame(date.Year, date.Month, date.Day); date = date.AddDays(step))
            count++;
        return count;
    }
}
