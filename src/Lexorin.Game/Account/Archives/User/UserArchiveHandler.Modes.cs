/*
 * Reads and changes the per-mode records in Data. GetLevelData maps a mode to its record and gives
 * null for None, which the getters turn into zero or an empty set and SaveMode into doing nothing.
 * The sums run over MainModes or AllModes, so a total either leaves out daily and jigsaw play or
 * includes it. A start and a loss are recorded here, and both use SaveMode to change the record
 * and save in one step.
 */
namespace Lexorin.Game.Account;

// The statistics of each level mode, and their sums.
public sealed partial class UserArchiveHandler
{
    private const int cSecondsPerMinute = 60;

    public int PlayNum => MainModes.Sum(mode => mode.Play);
    public int WinNum => MainModes.Sum(mode => mode.Win);
    public long WinTime => MainModes.Sum(mode => mode.WinTime);
    public long PlayerTime => MainModes.Sum(mode => mode.PlayTime);
    public int PerfectWin => MainModes.Sum(mode => mode.PerfectWin);

    /// <summary>The lifetime wins of the three main difficulties.</summary>
    public int WinRecord => MainModes.Sum(LifetimeWins);

    public int TotalWinRecord => AllModes.Sum(LifetimeWins);
    public int TotalWinNum => AllModes.Sum(mode => mode.Win);
    public long TotalPlayerTime => AllModes.Sum(mode => mode.PlayTime);
    /// <summary>
    /// Whole minutes only: 119 seconds count as 1.
    /// </summary>
    public int TotalPlayerTimeInMinutes => (int)(TotalPlayerTime / cSecondsPerMinute);
    public int TotalMagicItemCnt => AllModes.Sum(mode => mode.MagicItem.Item);
    public int TodayPlayCount => AllModes.Sum(mode => mode.TodayPlayCount);

    /// <summary>
    /// The list is new on each call but holds the stored records themselves, so a change made
    /// through it reaches Data.
    /// </summary>
    public IReadOnlyList<UserLevelArchive> MainModes => [Data.Easy, Data.Normal, Data.Hard];

    private IReadOnlyList<UserLevelArchive> AllModes => [.. MainModes, Data.Daily, Data.JigsawActivity];

    public UserLevelArchive? GetLevelData(LevelMode mode) => mode switch
    {
        LevelMode.Easy => Data.Easy,
        LevelMode.Normal => Data.Normal,
        LevelMode.Hard => Data.Hard,
        LevelMode.Daily => Data.Daily,
        LevelMode.Jigsaw => Data.JigsawActivity,
        _ => null,
    };

    public int GetWinStreak(LevelMode mode) => GetLevelData(mode)?.WinStreak ?? 0;

    public int GetWinRecord(LevelMode mode) => GetLevelData(mode)?.WinRecord ?? 0;

    public int GetLevelSeed(LevelMode mode) => GetLevelData(mode)?.LevelSeed ?? 0;

    public int GetPlayNumWithoutReplay(LevelMode mode) => GetLevelData(mode)?.PlayWithoutReplay ?? 0;

    /// <summary>The number of the next level to win.</summary>
    public int GetCurLevelID(LevelMode mode) => GetLevelData(mode)?.WinRecord + 1 ?? 0;

    /// <summary>
    /// Only asks and records nothing. It has to be called before RecordGameWin, because a time that
    /// has just been stored no longer beats itself.
    /// </summary>
    public HashSet<BestTimeType> GetBreakBestTimeRecords(LevelMode mode, long curStamp, long time) =>
        GetLevelData(mode)?.GetBrokenBestTimes(curStamp, time) ?? [];

    /// <summary>Of the best times that a win would break, the one most worth celebrating.</summary>
    public BestTimeType GetBreakBestTimeRecordByPriority(LevelMode mode, long curStamp, long time)
    {
        var broken = GetBreakBestTimeRecords(mode, curStamp, time);
        // Max goes by the numeric values of BestTimeType, so renumbering that enum changes the
        // priority. An empty set gives None.
        var best = broken.DefaultIfEmpty(BestTimeType.None).Max();
        // With a month best of 50 and a week best of 70, a win in 40 that misses the overall best
        // is announced as the week's. If both stood at 50, it would stay the month's.
        var isWeekPreferred = best == BestTimeType.Month && broken.Contains(BestTimeType.Week)
            && GetLevelData(mode) is { } record && record.MonthBestTime < record.WeekBestTime;
        return isWeekPreferred ? BestTimeType.Week : best;
    }

    public void RefreshTodayBestTime(LevelMode mode, long curStamp)
    {
        if (GetLevelData(mode)?.ClearStaleBestTimes(curStamp) == true)
            SaveLocally();
    }

    /// <summary>
    /// A fresh start, a resume from a snapshot and a replay together give a Play of 3 but a
    /// PlayWithoutReplay of 1.
    /// </summary>
    public void RecordNewGameStart(LevelMode mode, ELevelStartFrom from) => SaveMode(mode, record =>
    {
        record.Play++;
        if (from is not (ELevelStartFrom.Replay or ELevelStartFrom.FromSnapShot))
            record.PlayWithoutReplay++;
    });

    /// <summary>
    /// Play is not raised here, since RecordNewGameStart has already counted the attempt.
    /// </summary>
    public void RecordGameLose(LevelMode mode, long usedTime, MagicItemUseCount magicItemCnt) =>
        SaveMode(mode, record =>
        {
            record.WinStreak = 0;
            record.PlayTime += usedTime;
            record.MagicItem = new MagicItemUseCount(record.MagicItem.Item + magicItemCnt.Item);
            record.LevelSeed++;
        });

    public void AddMoveCnt(LevelMode mode) => SaveMode(mode, record => record.MoveCnt++);

    /// <summary>
    /// GetCurLevelID adds one to this value, so setting 41 makes 42 the next level.
    /// </summary>
    public void SetWinRecord(LevelMode mode, int value) => SaveMode(mode, record => record.WinRecord = value);

    public void SetLevelSeed(LevelMode mode, int seed) => SaveMode(mode, record => record.LevelSeed = seed);

    public void CleanTodayPlayCount()
    {
        foreach (var record in AllModes)
            record.TodayPlayCount = 0;
        Save();
    }

    /// <summary>Restarts a mode's statistics. Its lifetime wins stay, since they number the next level.</summary>
    public void CleanLevelData(LevelMode mode)
    {
        // The old record is replaced, not emptied, so a reference taken from GetLevelData earlier
        // no longer leads to the stored data.
        var cleaned = new UserLevelArchive { WinRecord = GetWinRecord(mode) };
        if (mode == LevelMode.Easy)
            Data.Easy = cleaned;
        else if (mode == LevelMode.Normal)
            Data.Normal = cleaned;
        else if (mode == LevelMode.Hard)
            Data.Hard = cleaned;
        else if (mode == LevelMode.Daily)
            Data.Daily = cleaned;
        Save();
        EventManager.Instance.PushEvent(EventID.ArchiveReset);
    }

    /// <summary>
    /// Takes the larger count: 30 lifetime wins with 2 since a reset give 30, and 12 wins with a
    /// WinRecord of 0 give 12.
    /// </summary>
    private static int LifetimeWins(UserLevelArchive record) => Math.Max(record.WinRecord, record.Win);

    private void SaveMode(LevelMode mode, Action<UserLevelArchive> change)
    {
        if (GetLevelData(mode) is { } record)
            Save(_ => change(record));
    }
}
