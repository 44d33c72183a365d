/*
 * Brings the missions and awards tabs into their states by reporting progress to the managers
 * instead of playing levels. In Walk the stages build on each other: wins finish the newcomer's
 * tasks, then advance the daily ones, then fill the reward box. OpenTab closes and reopens the
 * statistics page, so it shows what was changed since. WalkAwards starts a fresh game, shows the
 * empty tabs and then adds medals.
 */
using Lexorin.Tools.Driver;

namespace Lexorin.Tools.Tour;

/// <summary>The missions tab with its tasks and cards, and the awards tab with its badges.</summary>
internal static class MissionsTour
{
    public static void Walk(TourLeg tour)
    {
        using var game = TestGame.InJigsawPeriod(Enumerable.Range(0, 14), tour.Options);
        Archives.User.UnlockAllLevel();
        TaskMgr.Instance.ResetNewBie();
        CountWins(3);
        OpenTab(game, StatisticsPage.cMissionTab, true);
        tour.Shot(game, "Tasks-Newbie");

        // Wins are added singly until the newcomer's tasks end, so the two after the loop count
        // towards the daily tasks alone.
        while (TaskMgr.Instance.IsNewBieTaskActive)
            CountWins(1);
        CountWins(2);
        MissionMgr.Instance.UpdateMissionProgress();
        OpenTab(game, StatisticsPage.cMissionTab);
        game.Advance(1);
        tour.ShotNow(game, "Tasks-Daily");
        game.Tap("TabMissions");
        game.Advance(3);
        tour.ShotNow(game, "Missions-JigsawCard");
        game.Advance(3);
        tour.ShotNow(game, "Missions-BoxCard");

        CountWins(TaskMgr.Instance.Config.TaskTotalRewardLevel);
        game.CloseAllPages();
        PageControl.Instance.Open(ResName.StatisticsPage, PageDirection.Bottom);
        tour.Strip(game, "Missions-BoxOpening", 3);
        // The pattern fails both while the button is missing and while it cannot be pressed, so
        // one wait covers both.
        game.WaitUntil(() => game.Find("Btn_Collect")?.Get<Button>() is { Interactable: true });
        game.Tap("Btn_Collect");
        game.WaitUntil(() => !game.IsOpen(ResName.RewardPage));
        tour.ShotNow(game, "Missions-AfterBox");

        // The loop relies on each grant using up a theme reward; with none left, the card offers
        // items instead.
        while (RewardHelper.IsAnyThemeRewardAvailable())
            RewardHelper.GrantRandomReward(0);
        OpenTab(game, StatisticsPage.cMissionTab);
        game.Advance(7);
        tour.ShotNow(game, "Missions-ItemBoxCard");
    }

    public static void WalkAwards(TourLeg tour)
    {
        using var game = TestGame.AtHome(options: tour.Options);
        game.DismissPopUps();
        OpenTab(game, StatisticsPage.cAwardsTab);
        tour.Shot(game, "Awards-NoBadges");
        game.Tap("TabEvent");
        tour.Shot(game, "Awards-NoPostcards");
        game.Tap("TabDaily");
        tour.Shot(game, "Awards-DailyLocked");

        // Zip pairs the types with the counts by position, so the first type gets six medals and a
        // type with 0 stays without. Reordering the types would move the medals.
        foreach (var (type, medals) in MissionMgr.Types.Zip([6, 3, 2, 0, 4, 1, 0]))
        {
            for (var tier = 0; tier < medals; tier++)
                Archives.Mission.AddMissionMedal(type, ServerTimerMgr.Instance.CurServerTime);
        }

        // The red dot goes on the same play time badge that is tapped below.
        RedDotManager.Instance.AddAwardRedDot(RedDotUnit.Badge(EMissionType.PlayTime, 2));
        game.Tap("TabBadge");
        tour.Shot(game, "Awards-Badges");
        game.Tap("BadgePlayTime2");
        game.WaitForPage(ResName.MissionMedalPage);
        tour.Shot(game, ResName.MissionMedalPage);
    }

    private static void CountWins(int wins)
    {
        for (var win = 0; win < wins; win++)
            TaskMgr.Instance.OnNormalLevelWin();
    }

    private static void OpenTab(TestGame game, int tab, params object?[] args)
    {
        game.CloseAllPages();
        game.OpenPage(ResName.StatisticsPage, new StatisticsPage.Args(tab, args));
    }
}
