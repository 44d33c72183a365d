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
    public SubPage? MissionSubPage { get; } // TODO(link) MissionNavigatorPage.Build().Hidden()
    public SubPage? AwardsSubPage { get; } // TODO(link) AwardsSubPage.Build().Hidden()

    private static bool IsNewbie => false; // TODO(link) TaskMgr.Instance.IsNewBieTaskActive;

    private SubPage?[] SubPages => [RankSubPage, MissionSubPage, AwardsSubPage];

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
                subPage?.Hide();
        }
        SubPages.ElementAtOrDefault(index)?.Show(args);
    }

    protected override void OnInit()
    {
        foreach (var (index, tab) in mTabs.Index())
            tab.SetOnSelectListener(() => OnTabSelected(index));
    }

    protected override void OnOpen(object?[] args)
    {
        var request = args is [Args given, ..] ? given : default;
        mOnCloseCallback = request.OnCloseCallback;
        RedDotGenerator.Instance.Info = RedDotGenerator.Instance.Info with { IsStatisticsPageOpened = true };
        RedDotManager.Instance.DeleteRedDot(RedDotUnit.GamePanelStatisticsBtn);
        mTabs[cMissionTab].SetTitle(IsNewbie ? "title_newbie" : "title_mission");

        // TODO(link) with a full progress box (TaskMgr.IsTaskActive && MainTaskCompletedCount >= TaskTotalRewardLevel), instead: OnTabSelected(cMissionTab, RewardHelper.IsAnyThemeRewardAvailable()); MissionSubPage.MissionInnerSubPage.LockToTaskCardAndPlayAnimation(null);
        OnTabSelected(request.Index, request.InnerArgs ?? []);
        GameCenterHelper.GetInstance().ShowGameCenterAccessPoint(true);
    }

    protected override void OnPause()
    {
        foreach (var subPage in SubPages)
            subPage?.Node.Active = false;
    }

    protected override void OnResume() => SubPages.ElementAtOrDefault(mIndex)?.Node.Active = true;

    protected override void OnClose()
    {
        GameCenterHelper.GetInstance().ShowGameCenterAccessPoint(false);
        MissionSubPage?.Dispose();
        AwardsSubPage?.Dispose();
        RankSubPage.Dispose();
    }

    protected override void OnRegisterEvent()
    {
        EventManager.Instance.RegisterEvent(EventID.ArchiveReset, OnArchiveReset);
        EventManager.Instance.RegisterEvent(EventID.NameChanged, OnNameChanged);
        EventManager.Instance.RegisterEvent(EventID.RankSettlementShow, OnRankSettlementShow);
    }

    protected override void OnUnRegisterEvent()
    {
        EventManager.Instance.UnRegisterEvent(EventID.ArchiveReset, OnArchiveReset);
        EventManager.Instance.UnRegisterEvent(EventID.NameChanged, OnNameChanged);
        EventManager.Instance.UnRegisterEvent(EventID.RankSettlementShow, OnRankSettlementShow);
    }

    protected override void Dismiss()
    {
        base.Dismiss();
        var callback = mOnCloseCallback;
        mOnCloseCallback = null;
        callback?.Invoke();
    }

    private void OnArchiveReset(GameEvent evt) => ClosePage(PageDirection.Bottom);

    private void OnNameChanged(GameEvent evt) => RankSubPage.UpdateName(Archives.User.Name);

    private void OnRankSettlementShow(GameEvent evt) => BtnClose.Node.Active = evt.Args is not [true];

    /// <summary>The tab to open, what to hand to its panel, and what to do when the player closes the page.</summary>
    public readonly record struct Args(int Index, object?[]? InnerArgs = null, Action? OnCloseCallback = null);
}
