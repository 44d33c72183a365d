/*
 * Switches one body area between the ranking, mission and awards panels, which are built once with
 * the page and start hidden. OnTabSelected makes each switch, whether it comes from a tapped tab,
 * the request read in OnOpen or a full progress box, and keeps the index in mIndex. OnPause and
 * OnResume use that index to take the panel away and bring it back without showing it anew. A
 * player who leaves goes through Dismiss, which also runs the opener's callback, while a reset
 * archive closes the page directly.
 */
namespace Lexorin.Game.Account;

/// <summary>The hub of rankings, missions and awards.</summary>
public sealed class StatisticsPage : TabbedPage
{
    public const int cRankTab = 0;
    public const int cMissionTab = 1;
    public const int cAwardsTab = 2;

    private readonly StatisticsTab[] mTabs =
    [
        StatisticsTab.Build("TabRank", "title_rank"),
        StatisticsTab.Build("TabMission", "title_mission"),
        StatisticsTab.Build("TabAwards", "title_awards"),
    ];

    private int mIndex;
    private Action? mOnCloseCallback;

    public RankSubPage RankSubPage { get; } = RankSubPage.Build().Hidden();
    public MissionNavigatorPage MissionSubPage { get; } = MissionNavigatorPage.Build().Hidden();
    public AwardsSubPage AwardsSubPage { get; } = AwardsSubPage.Build().Hidden();

    private static bool IsNewbie => TaskMgr.Instance.IsNewBieTaskActive;

    /// <summary>
    /// The order must match the tab constants and mTabs, since one index addresses both arrays.
    /// </summary>
    private SubPage[] SubPages => [RankSubPage, MissionSubPage, AwardsSubPage];

    public static Node Build()
    {
        var page = new StatisticsPage();
        return page.Frame(page.mTabs, page.SubPages);
    }

    public void OnTabSelected(int index, params object?[] args)
    {
        mIndex = index;
        foreach (var (position, subPage) in SubPages.Index())
        {
            mTabs[position].SetHighlight(position == index, isFestive: position == cMissionTab && IsNewbie);
            if (position != index)
                subPage.Hide();
        }
        // An index outside 0 to 2 shows no panel, after the loop has hidden all three. A tapped
        // tab passes no args.
        SubPages.ElementAtOrDefault(index)?.Show(args);
    }

    protected override void OnInit()
    {
        foreach (var (index, tab) in mTabs.Index())
            tab.SetOnSelectListener(() => OnTabSelected(index));
    }

    protected override void OnOpen(object?[] args)
    {
        // Without an Args the default applies: index 0, which is the rank tab, and no callback.
        var request = args is [Args given, ..] ? given : default;
        mOnCloseCallback = request.OnCloseCallback;
        RedDotGenerator.Instance.Info = RedDotGenerator.Instance.Info with { IsStatisticsPageOpened = true };
        RedDotManager.Instance.DeleteRedDot(RedDotUnit.GamePanelStatisticsBtn);
        mTabs[cMissionTab].SetTitleText(IsNewbie ? "title_newbie" : "title_mission");

        // A full box overrides the requested tab and drops its InnerArgs, but the close callback
        // is kept.
        if (TaskMgr.Instance is { IsTaskActive: true, IsBoxFull: true })
            ShowFullBox();
        else
            OnTabSelected(request.Index, request.InnerArgs ?? []);
        GameCenterHelper.GetInstance().ShowGameCenterAccessPoint(true);
    }

    protected override void OnPause()
    {
        // Switches off the nodes without calling Hide, so that OnResume only has to reactivate the
        // one at mIndex.
        foreach (var subPage in SubPages)
            subPage.Node.Active = false;
    }

    protected override void OnResume() => SubPages.ElementAtOrDefault(mIndex)?.Node.Active = true;

    protected override void OnClose()
    {
        GameCenterHelper.GetInstance().ShowGameCenterAccessPoint(false);
        MissionSubPage.Dispose();
        AwardsSubPage.Dispose();
        RankSubPage.Dispose();
    }

    protected override void OnRegisterEvent()
    {
        Listeners.On(EventID.ArchiveReset, () => ClosePage(PageDirection.Bottom));
        Listeners.On(EventID.NameChanged, () => RankSubPage.UpdateName(Archives.User.Name));
        Listeners.On(EventID.RankSettlementShow, shown => BtnClose.Node.Active = !shown.GetParameter<bool>(0));
    }

    protected override void Dismiss()
    {
        base.Dismiss();
        // The field is cleared before the call, so a second Dismiss finds null and the callback
        // runs once at most per opening.
        var callback = mOnCloseCallback;
        mOnCloseCallback = null;
        callback?.Invoke();
    }

    private void ShowFullBox()
    {
        OnTabSelected(cMissionTab, RewardHelper.IsAnyThemeRewardAvailable());
        MissionSubPage.LockToTaskCardAndPlayAnimation(null);
    }

    /// <summary>The tab to open, what to hand to its panel, and what to do when the player closes the page.</summary>
    public readonly record struct Args(int Index, object?[]? InnerArgs = null, Action? OnCloseCallback = null);
}
