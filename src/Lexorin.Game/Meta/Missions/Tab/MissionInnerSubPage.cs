/*
 * Puts the card carousel above two tabs that switch between the daily task and the mission list.
 * Showing the page rebuilds the carousel, brings the day up to date and then picks the tab; hiding
 * it releases the carousel and drops the clock listener. The reward animation runs with the
 * carousel locked, and its end callback unlocks it again.
 */
namespace Lexorin.Game.Meta;

/// <summary>A carousel of cards, above today's task or the list of missions.</summary>
public sealed class MissionInnerSubPage : SubPage
{
    private readonly Subscriptions mListeners = new();

    public MissionCarousel CardList { get; } =
        MissionCarousel.Build(MissionDailyCard.Build(), MissionJigsawEventCard.Build(), MissionTaskCard.Build());

    private StatisticsLevelTab TabDailyTask { get; } = StatisticsLevelTab.Build("TabDailyTask", "ui_mission_tab_daily");
    private StatisticsLevelTab TabMission { get; } = StatisticsLevelTab.Build("TabMissions", "ui_mission_tab_missions");
    private DailyTaskSubPage DailyTaskSubPage { get; } = DailyTaskSubPage.Build().Hidden();
    private MissionSubPage MissionSubPage { get; } = MissionSubPage.Build().Hidden();
    private Node Go_Head { get; } = new Node("Go_Head").Tall(StatisticsLevelTab.cHeight);

    public static MissionInnerSubPage Build()
    {
        var page = new MissionInnerSubPage();
        return Stack.Column(Space.S,
                page.CardList,
                page.Go_Head.Holding(StatisticsLevelTab.Strip([page.TabDailyTask, page.TabMission])),
                new Node("Body", page.DailyTaskSubPage, page.MissionSubPage).Flexible())
            .Named(nameof(MissionInnerSubPage)).Fill().Becomes(page);
    }

    /// <summary>Brings the task card to the front, and holds it there while it hands out its full box.</summary>
    public void LockToTaskCardAndPlayAnimation(Action? endCB)
    {
        // Unlocking comes first in the combined delegate, so the carousel's dragging and timer are
        // back before endCB runs; a null endCB adds nothing.
        Action end = CardList.Unlock;
        end += endCB;
        // LockTo stops the timer and the dragging even when it returns false because the task card
        // is not shown, so end must run here too, to restore both.
        if (!CardList.LockTo<MissionTaskCard>(card => card.PlayRewardBoxAnimation(end)))
            end();
    }

    protected override void OnInit()
    {
        TabDailyTask.SetClickListener(() => Select(showsDailyTask: true));
        TabMission.SetClickListener(() => Select(showsDailyTask: false));
    }

    protected override void OnShow(object?[] args)
    {
        var tasks = TaskMgr.Instance;
        CardList.Rebuild();
        Go_Head.Active = tasks.IsTaskActive;

        // Yesterday's finished task must not hide today's.
        tasks.CheckDailyReset();
        // With the tasks off or the newbie task still running, the tabs are hidden and this falls
        // to the mission list.
        Select(showsDailyTask: tasks is { IsTaskActive: true, IsDailyTaskFinished: false });
        DailyTaskSubPage.RefreshTime();
        // Cleared first, so that a second show without a hide in between leaves just one tick
        // listener.
        mListeners.Clear();
        mListeners.On(EventID.GlobalTimeTick, DailyTaskSubPage.RefreshTime);
    }

    protected override void OnHide()
    {
        CardList.Release();
        mListeners.Clear();
    }

    protected override void OnDispose()
    {
        DailyTaskSubPage.Dispose();
        MissionSubPage.Dispose();
        OnHide();
    }

    private void Select(bool showsDailyTask)
    {
        TabDailyTask.SetSelected(showsDailyTask);
        TabMission.SetSelected(!showsDailyTask);
        (showsDailyTask ? (SubPage)MissionSubPage : DailyTaskSubPage).Hide();
        (showsDailyTask ? (SubPage)DailyTaskSubPage : MissionSubPage).Show();
    }
}
