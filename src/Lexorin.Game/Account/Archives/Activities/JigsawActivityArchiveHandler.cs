/*
 * Tracks which period of the jigsaw runs, which comes next and which pieces are collected. A
 * period is an index into Data.Periods, and -1 stands for none. UpdateActivityArchive fits that
 * list to the game, SetCurPeriod or PassPeriod starts a period, SetCollected fills its picture,
 * and SetEmptyPeriod closes it. Completion is kept in its own list, apart from the piece bits.
 */
namespace Lexorin.Game.Account;

/// <summary>The jigsaw's periods and their collected pieces. A period that doesn't exist reads as empty.</summary>
public sealed class JigsawActivityArchiveHandler : ArchiveHandler<JigsawActivityArchive>
{
    private const int cNoPeriod = -1;
    /// <summary>
    /// Twelve hex digits of F are 48 set bits, so a picture is full when pieces 0 to 47 are
    /// collected.
    /// </summary>
    private const ulong cAllPieces = 0xFFFF_FFFF_FFFF;

    public override string ArchiveName => "JigsawActivity";

    private static long Now => ServerTimerMgr.Instance.CurServerTime;

    public int GetCurPeriod() => Data.CurPeriod;

    public int GetNextPeriod() => Data.NextPeriod;

    public long GetStartTime() => Data.StartTime;

    public long GetNextPeriodAtLeastStartTime() => Data.NextPeriodAtLeastStartTime;

    public long GetLastOpenPagePopTimeStamp() => Data.LastOpenPagePopTimeStamp;

    public bool IsPeriodActive() => Data.IsActive;

    public bool HasNextPeriod() => Data.NextPeriod >= 0;

    public bool IsPeriodCompleted(int period) => Data.CompletedPeriods.Contains(period);

    /// <summary>
    /// With no periods at all this is true.
    /// </summary>
    public bool IsAllPeriodsCompleted() => Enumerable.Range(0, Data.Periods.Count).All(IsPeriodCompleted);

    public IReadOnlyList<int> GetCompletedPeriods() => Data.CompletedPeriods;

    public long GetCompletedTime(int period) => Find(period)?.CompletedTime ?? 0;

    public bool IsCollected(int period, int index) => (Pieces(period) & (1UL << index)) != 0;

    public int GetCompleteCount(int period) => BitOperations.PopCount(Pieces(period));

    /// <summary>Fits the record to the number of periods that the game has now.</summary>
    public void UpdateActivityArchive(int periodCount)
    {
        var periods = Data.Periods;
        if (periods.Count == periodCount)
            return;

        // Periods are cut and added at the end, so the remaining ones keep their index and their
        // pieces.
        while (periods.Count > periodCount)
            periods.RemoveAt(periods.Count - 1);
        while (periods.Count < periodCount)
            periods.Add(new SingleJigsawActivityArchive());
        // This also catches a next period of -1: when all were finished and the game brings a new
        // one, it is chosen and may start from now on.
        if (Find(Data.NextPeriod) is null)
            ResetNextPeriod(Now);
        if (Data.IsActive && Find(Data.CurPeriod) is null)
            SetEmptyPeriod();
        Save();
    }

    public void SetCollected(int period, int index, bool collect)
    {
        if (Find(period) is not { } picture)
            return;

        var piece = 1UL << index;
        picture.CollectedStatus = collect ? picture.CollectedStatus | piece : picture.CollectedStatus & ~piece;
        // The second test keeps the first completion time: taking a piece away and putting it back
        // neither stamps the period again nor lists it twice.
        if (picture.CollectedStatus == cAllPieces && !IsPeriodCompleted(period))
        {
            picture.CompletedTime = Now;
            Data.CompletedPeriods.Add(period);
        }
        Save();
    }

    /// <summary>For testers: counts a period as completed, whatever its pieces.</summary>
    public void SetCollected(int period)
    {
        if (!IsPeriodCompleted(period))
            Save(jigsaw => jigsaw.CompletedPeriods.Add(period));
    }

    /// <summary>Starts a period. Unless it is completed, it is also the one that comes next.</summary>
    public void SetCurPeriod(int period)
    {
        Data.CurPeriod = Data.NextPeriod = period;
        Data.StartTime = Now;
        var endTime = JigsawActivity.Instance.GetPeriodEndTimeStamp(Data.StartTime);
        Data.NextPeriodAtLeastStartTime = JigsawActivity.GetNextPeriodStartTimeStamp(endTime);
        Data.IsActive = true;
        Save();
    }

    /// <summary>
    /// Call it only while HasNextPeriod is true, since -1 would be started like a period.
    /// </summary>
    public void PassPeriod() => SetCurPeriod(Data.NextPeriod);

    /// <summary>Chooses the first unfinished period from the current one on. The caller saves.</summary>
    public void ResetNextPeriod(long leastStartTime)
    {
        var count = Data.Periods.Count;
        // The search wraps around: with four periods and the current one 2, it tries 2, 3, 0, 1.
        // With no periods the range is empty, so the remainder is never taken.
        Data.NextPeriod = Enumerable.Range(Math.Max(Data.CurPeriod, 0), count)
            .Select(period => period % count)
            .FirstOrDefault(period => !IsPeriodCompleted(period), cNoPeriod);
        // With nothing left to start, the earliest start lies beyond any real time.
        Data.NextPeriodAtLeastStartTime = HasNextPeriod() ? leastStartTime : long.MaxValue;
    }

    public void SetEmptyPeriod()
    {
        Data.CurPeriod = cNoPeriod;
        Data.IsActive = false;
        Save();
    }

    public void SetLastOpenPagePopTimeStamp(long timeStamp) =>
        Save(jigsaw => jigsaw.LastOpenPagePopTimeStamp = timeStamp);

    /// <summary>
    /// An index out of range, -1 included, gives null, which the readers above turn into zero.
    /// </summary>
    private SingleJigsawActivityArchive? Find(int period) => Data.Periods.ElementAtOrDefault(period);

    private ulong Pieces(int period) => Find(period)?.CollectedStatus ?? 0;
}
