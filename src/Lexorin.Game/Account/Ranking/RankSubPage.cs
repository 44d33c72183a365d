/*
 * Decides, each time the rankings are shown, between last week's settlement and the ordinary
 * lists. ShowFirst closes any settlement, asks CheckShowRankSettlement, and selects a tab only
 * when that says no. The settlement lies in the same node as the tabs, so the header and lists are
 * hidden while it is up, and CloseSettlement brings the header back.
 */
namespace Lexorin.Game.Account;

/// <summary>The statistics page's rankings. The first visit in a new week shows last week's result instead.</summary>
public sealed class RankSubPage() : RankingTabs(
    cReportName,
    ("ui_title_weekly", RankingListSubPage.Build("WeekPage", ERankingListPageType.WorldWeekly)),
    ("ui_title_world", RankingListSubPage.Build("WorldPage", ERankingListPageType.WorldTotal)),
    ("ui_title_celebrity", CelebritySubPage.Build()))
{
    public const string cReportName = "LeaderBoard-WeeklyTop浮层";

    private readonly SettlementCeleSubPage mSettlement = SettlementCeleSubPage.Build();

    public static RankSubPage Build()
    {
        var page = new RankSubPage();
        page.BuildNodes("RankPage").Holding(page.mSettlement);
        return page;
    }

    protected override void OnInit()
    {
        base.OnInit();
        mSettlement.BtnContinue.Clicked += () =>
        {
            CloseSettlement();
            OnTabSelected(0);
        };
    }

    protected override void ShowFirst(int index, bool autoLocation)
    {
        CloseSettlement();
        if (!CheckShowRankSettlement())
            OnTabSelected(index, autoLocation);
        // Must follow the check: it sets the HasOpenRankingList flag that the check reads, so a
        // player's first visit goes straight to the lists.
        RankingListMgr.Instance.ChangeOpenRankingList();
    }

    protected override void OnHide() => CloseSettlement();

    private bool CheckShowRankSettlement()
    {
        var now = ServerTimerMgr.Instance.CurServerTime;
        // Takes the first unsettled week whose last record lies in a week next to the current one,
        // with weeks starting on Monday.
        var unseen = Archives.User.WeekTotalCount.FirstOrDefault(week =>
            !week.isSettled && Utils.AreDatesInAdjacentWeeks(now, week.lastRecordTime, DayOfWeek.Monday));
        if (unseen is null || !RankingListMgr.Instance.HasOpenRankingList)
            return false;

        Archives.User.SetWeekRecord(unseen.lastRecordTime);
        HideLists();
        Header.Active = false;
        mSettlement.Show();
        return true;
    }

    private void CloseSettlement()
    {
        mSettlement.Hide();
        Header.Active = true;
    }
}
