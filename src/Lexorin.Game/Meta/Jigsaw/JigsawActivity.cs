namespace Lexorin.Game.Meta;

/// <summary>
/// A series of pictures, offered one at a time for a period, whose pieces are won level by level. An unfinished
/// picture returns with its pieces; a finished one becomes a postcard among the awards.
/// </summary>
public sealed partial class JigsawActivity : ActivityBase
{
    private const int cMorningHour = 8;
    private static readonly TimeSpan sShortestNight = TimeSpan.FromHours(12);

    public static JigsawActivity Instance => (JigsawActivity)ActivityManager.Instance.GetActivity(EActivityMode.Jigsaw);

    public override string ConfigName => JigsawActivityConfiguration.cAssetName;

    public JigsawActivityConfiguration Settings => Config as JigsawActivityConfiguration
        ?? throw new InvalidOperationException("The activities have not been initialised.");

    public static bool IsUnlock => Archives.User.IsJigsawUnlock;
    public long CurPeriodEndTime => GetPeriodEndTimeStamp(ArchiveHandler.GetStartTime());
    public long SecondsLeft => CurPeriodEndTime - Now;
    public bool IsCurPeriodEnd => SecondsLeft <= 0;
    public static long SecondsToNextPeriod => ArchiveHandler.GetNextPeriodAtLeastStartTime() - Now;

    private static long Now => ServerTimerMgr.Instance.CurServerTime;

    /// <summary>A period that ends by noon is followed at midnight, a later one the next morning.</summary>
    public static long GetNextPeriodStartTimeStamp(long endTime)
    {
        var end = Utils.GetLocalDateTime(endTime);
        var midnight = end.Date.AddDays(1);
        return Utils.GetTimeStamp(midnight - end >= sShortestNight ? midnight : midnight.AddHours(cMorningHour));
    }

    public long GetPeriodEndTimeStamp(long startTime) => startTime + (long)(Settings.SingleTime * 60 * 60);

    public SingleJigsawActivityConfiguration GetPicture(int period) => Settings.Periods[period];

    /// <summary>The pieces won and the pieces to win, both without those that are given.</summary>
    public (int Won, int Total) GetProgress(int period)
    {
        var given = GetPicture(period).AutoCollectIdx.Count;
        return (ArchiveHandler.GetCompleteCount(period) - given, JigsawIndex.cPieceCount - given);
    }

    public override void OnInitWhenArchiveLoaded()
    {
        var archive = ArchiveHandler;
        archive.UpdateActivityArchive(Settings.Periods.Count);
        if (!IsUnlock || archive.IsAllPeriodsCompleted() || !archive.HasNextPeriod())
            State = EJigsawActivityState.Close;
        else
            State = archive.IsPeriodActive() ? EJigsawActivityState.Open : EJigsawActivityState.WaitOpen;
    }

    public override bool CheckIsOpen() => State != EJigsawActivityState.Open && IsUnlock
        && !ArchiveHandler.IsPeriodActive() && ArchiveHandler.HasNextPeriod() && SecondsToNextPeriod <= 0;

    public override bool CheckIsClose() => State == EJigsawActivityState.Open
        && Archives.Level.GetCurLevelIndexer().LevelMode != LevelMode.Jigsaw
        && ArchiveHandler.IsPeriodActive() && IsCurPeriodEnd;

    /// <summary>Collects a piece of an active period. The last piece closes the period at once.</summary>
    public void CollectJigsaw(int period, int index)
    {
        if (!ArchiveHandler.IsPeriodActive())
            return;

        ArchiveHandler.SetCollected(period, index, true);
        if (!ArchiveHandler.IsPeriodCompleted(period) || period != ArchiveHandler.GetCurPeriod())
            return;

        RedDotManager.Instance.AddAwardRedDot(RedDotUnit.Postcard(period));
        OnClose();
    }

    protected override ActivityConfiguration LoadConfig() =>
        AssetLoader.LoadConfig<JigsawActivityConfiguration>(ConfigName);

    protected override void OnOpen()
    {
        State = EJigsawActivityState.Open;
        ArchiveHandler.PassPeriod();
        var period = ArchiveHandler.GetCurPeriod();
        foreach (var index in GetPicture(period).AutoCollectIdx)
            CollectJigsaw(period, index);
    }

    protected override void OnClose()
    {
        if (ArchiveHandler.IsPeriodCompleted(ArchiveHandler.GetCurPeriod()))
            ArchiveHandler.ResetNextPeriod(GetNextPeriodStartTimeStamp(Now));
        ArchiveHandler.SetEmptyPeriod();
        Archives.Level.RemoveAllData(LevelMode.Jigsaw);
        RedDotManager.Instance.DeleteRedDot(RedDotUnit.GamePanelGameBtn_JigsawPlayNowBtn);
        State = ArchiveHandler.HasNextPeriod() ? EJigsawActivityState.WaitOpen : EJigsawActivityState.Close;
    }
}
