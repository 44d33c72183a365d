/*
 * Runs the calendar from opening to closing. OnOpen unpacks positional arguments and calls
 * ShowMonth, which redraws the progress, the days and the actions, then either fills the bar at
 * once or plays the star flight first. Play leads through the new-game page to StartLevel, which
 * closes the calendar for a level; KeepStreak leads through an ad to Repair, which may go on to
 * Play. OnClose returns to the opener unless a level is starting.
 */
namespace Lexorin.Game.Meta;

/// <summary>
/// The hub of the daily challenge: a month of days to play or repair, and the stars that lead to its medals.
/// Arguments: the opener's name, the date, <see cref="From"/>, what to call on closing, how levels start, and
/// optionally the stars just won.
/// </summary>
public sealed partial class DailyCalendarPage : PageBase
{
    private const string cRepairScene = "连胜续杯";
    private const float cStarsDelay = 0.8f;
    /// <summary>
    /// Counted from the start of the sequence like cStarsDelay, so the bar starts to fill 1.7
    /// seconds after the launch.
    /// </summary>
    private const float cStarsLanded = 2.5f;

    private readonly List<Node> mEffStars = [];
    /// <summary>
    /// The date from which the month arrows step; only ShowMonth sets it, so tapping a day changes
    /// Calendar.Selected but not this.
    /// </summary>
    private DateTime mSelectedDate;
    private string mFromPageName = "";
    private Action? mCloseCb;
    private bool mIsClickPlay;

    /// <summary>Where the calendar was opened from.</summary>
    public enum From
    {
        Exit = 0,
        Settlement = 1,
        Entry = 2,
        Mission = 3,
        Guide = 4,
        EveryDay = 5,
    }

    /// <summary>Opens the calendar on a day, from anywhere but the end of a level.</summary>
    public static void Show(string opener, DateTime date, From from, Action? onClosed = null) =>
        PageControl.Instance.OpenPage(
            ResName.DailyCalendarPage, UILayer.UI, PageDirection.Bottom, EBgAnimStyle.NoFade,
            args: [opener, date, from, onClosed, ELevelStartFrom.ManualStart]);

    protected override void OnInit()
    {
        BtnClose.Clicked += OnClickClose;
        BtnBgClose.Clicked += OnClickClose;
        // AddMonths shortens the day where it must: from 31 March back gives 28 or 29 February,
        // and forward again the same day in March.
        BtnLastMonth.Clicked += () => ShowMonth(mSelectedDate.AddMonths(-1));
        BtnNextMonth.Clicked += () => ShowMonth(mSelectedDate.AddMonths(1));
        Progress.BtnAward.Clicked += OpenAwards;
        Actions.BtnPlay.Clicked += Play;
        Actions.BtnKeepStreak.Clicked += KeepStreak;
        Calendar.OnDayChanged = () => Actions.Show(Calendar.Selected);
    }

    protected override void OnOpen(object?[] args)
    {
        mFromPageName = (string?)args[0] ?? "";
        mCloseCb = (Action?)args[3];
        // The optional star count sits at index 5, after a start mode that is not read here; Show
        // passes five arguments, which counts as 0. Stars pending in the archive are added, so
        // either source can start a flight.
        var wonStars = (args.Length > 5 ? (int)args[5]! : 0) + Archives.Daily.ConsumePendingSettlementExtraID();
        ShowMonth((DateTime)args[1]!, wonStars);
        DataReport.ReportPageOpen("每日挑战浮层", ReportLabel((From)args[2]!), isAuto: false);
        DataReport.ReportRewardPageShow(cRepairScene);
    }

    protected override void OnClose()
    {
        // StartLevel sets the flag before it closes the page; otherwise the opener would be
        // restored while a level starts.
        if (!mIsClickPlay)
            ReturnToOpener();
        mCloseCb?.Invoke();
    }

    private static string ReportLabel(From from) => from switch
    {
        From.Exit => "退出挑战",
        From.Settlement => "挑战结算",
        From.Entry => "挑战入口",
        From.Mission => "统计任务",
        From.Guide => "挑战引导",
        From.EveryDay => "每日提醒",
        _ => "",
    };

    private static bool IsSameMonth(DateTime a, DateTime b) => a.Year == b.Year && a.Month == b.Month;

    private static void OpenAwards() => PageControl.Instance.OpenPage(
        ResName.StatisticsPage, UILayer.UI, PageDirection.Bottom, EBgAnimStyle.NoBg,
        args: [new StatisticsPage.Args(StatisticsPage.cAwardsTab, [AwardsSubPage.cDailyTab])]);

    private void ShowMonth(DateTime date, int wonStars = 0)
    {
        mSelectedDate = date;
        TxtDateMonth.Text = Utils.DateTimeStr(date, "Y");
        // With today in March, any February date shows the arrow and any March date hides it, so
        // no future month can be reached.
        BtnNextMonth.Node.Active = date < DailyRules.Today && !IsSameMonth(date, DailyRules.Today);
        BtnLastMonth.Node.Active = date >= DailyRules.FirstMonth.AddMonths(1);
        // Must precede FillUp, here or in the flight, because FillUp reads the month stored by
        // this call.
        Progress.ShowMonth(date.Year, date.Month, wonStars);
        Calendar.UpdateData(date, needSelect: true);
        Actions.Show(Calendar.Selected);
        if (wonStars > 0)
            PlayStarFlight(Calendar.GetCalendarDayCell(date), wonStars);
        else
            Progress.FillUp();
    }

    private void PlayStarFlight(CalendarDayCell cell, int stars)
    {
        // The mask is lifted in OnKill rather than OnComplete, so that a flight cut short lifts it
        // too.
        UIRoot.Instance.SetEventMask(EMaskType.DailySettlement, true);
        cell.PlayCompleteAnimation();
        // FillUp is called while the sequence is being built, so the star counts are read now,
        // although the bar moves later.
        new Sequence()
            .InsertCallback(cStarsDelay, () => LaunchStars(cell.Node, stars))
            .Insert(cStarsLanded, Progress.FillUp())
            .OnComplete(CheckAward)
            .OnKill(() => UIRoot.Instance.SetEventMask(EMaskType.DailySettlement, false))
            .BoundTo(this);
    }

    private void LaunchStars(Node cell, int count)
    {
        // Both ends are converted to Root's space because the stars become children of Root and
        // move by local position.
        var start = Root.ToLocal(cell.Position);
        var end = Root.ToLocal(Progress.EffEndTrans.Position);
        for (var index = 0; index < count; index++)
        {
            var star = AssetLoader.Instantiate<DailyCalendarEffStar>(DailyCalendarEffStar.cTemplate, Root);
            mEffStars.Add(star.Node);
            star.UpdateAnimationParameters(index, start, end);
        }
    }

    /// <summary>
    /// Runs after the flight and handles one unclaimed medal per call, which may belong to a month
    /// other than the one shown.
    /// </summary>
    private void CheckAward()
    {
        if (!Archives.Daily.TryGetAnyCompleteButNotGotRewardMonth(out var year, out var month, out var tier))
            return;

        // Recorded before the medal page opens, because that page looks up the medal held, and
        // RefreshMarks rereads the claims when it closes.
        Archives.Daily.RecordDailyModeGotReward(tier, year, month, ServerTimerMgr.Instance.CurServerTime);
        DailyMedalPage.Show(year, month, tier, Progress.RefreshMarks);
        RedDotManager.Instance.AddAwardRedDot(RedDotUnit.DailyMedal(year, month));
    }

    private void Play() => PageControl.Instance.Open(
        ResName.DailyNewGamePage, PageDirection.Bottom, new DailyNewGamePage.Args(Calendar.Selected.Date, StartLevel));

    /// <summary>
    /// Called back by the new-game page with the chosen difficulty; if the level can't be set up,
    /// the calendar stays open, though its stars are already gone.
    /// </summary>
    private void StartLevel(DailyLevelMode difficulty)
    {
        mEffStars.ForEach(star => star.Destroy());
        mEffStars.Clear();
        var (year, month, day) = Calendar.Selected.Date;
        if (!GameplayManager.Instance.TrySetupDailyLevel(year, month, day, difficulty))
            return;

        mIsClickPlay = true;
        ClosePage(PageDirection.Bottom);
        GameplayManager.Instance.StartGame();
    }

    private void KeepStreak()
    {
        // Captured before the ad, so the repair applies to the day that was offered even if the
        // selection changes meanwhile.
        var date = Calendar.Selected.Date;
        Interface.ShowRewardedAd(() => Repair(date), null, GameplayManager.Instance.Controller.LevelMode, cRepairScene);
    }

    private void Repair(DateTime date)
    {
        var daily = Archives.Daily;
        // A day without a win is only marked and goes straight on to play; one with a win has its
        // streak time recorded and shows the streak page first.
        if (DailyRules.WinCount(date) == 0)
        {
            daily.SetDailyStreak(date.Year, date.Month, date.Day);
            ContinueRepairedDay(date);
            return;
        }

        daily.SetDailyCompleteStreakTime(date.Year, date.Month, date.Day);
        // Built afresh because the calendar renews its own day data only in ContinueRepairedDay,
        // after the streak page.
        Actions.Show(CalendarDayData.Of(date, DailyRules.Today));
        PageControl.Instance.Open(ResName.DailyStreakPage, PageDirection.None,
            Utils.ToDayNumber(date),
            daily.GetDailyStreakCntBefore(date),
            daily.GetDailyStreakCntAfter(date),
            daily.GetDailyStreakCntIfCompleted(date),
            () => ContinueRepairedDay(date));
    }

    private void ContinueRepairedDay(DateTime date)
    {
        // Can be called late, from the streak page, when the calendar may already have closed.
        if (!IsOpen)
            return;

        Calendar.UpdateData(date, needSelect: false);
        Actions.Show(Calendar.Selected);
        // A day with all levels won has progress 100 and is not playable, so the repair ends here
        // for it.
        if (Calendar.Selected.IsPlayable)
            Play();
    }

    private void OnClickClose() =>
        ClosePage(mFromPageName is "" or ResName.DailyEntryPage ? PageDirection.Bottom : PageDirection.None);

    /// <summary>
    /// The pause and settlement pages lead home; the statistics page is reopened on its mission
    /// tab, after going home if the level has ended. Any other opener needs nothing.
    /// </summary>
    private void ReturnToOpener()
    {
        var game = GameplayManager.Instance;
        if (mFromPageName is nameof(DailyPausePage) or ResName.SettlementPage)
            game.ReturnToHome();
        if (mFromPageName != ResName.StatisticsPage)
            return;

        if (game.HasLevelEnded)
            game.ReturnToHome();
        PageControl.Instance.OpenPage(
            ResName.StatisticsPage, UILayer.UI, PageDirection.Bottom, EBgAnimStyle.NoFade,
            args: [new StatisticsPage.Args(StatisticsPage.cMissionTab)]);
    }
}
