/*
 * Pictures the themes page tab by tab, from within a daily level and during a festival, then the
 * reward page once for each kind of reward. The three walks run one after another, each in a game
 * of its own, so the festival's date and look do not reach the other two. They all start from
 * AtQuietHome, which SettingsTour uses as well.
 */
using Lexorin.Tools.Driver;

namespace Lexorin.Tools.Tour;

/// <summary>The themes page in each of its states, and the four reveals of the reward page.</summary>
internal static class ThemesTour
{
    /// <summary>
    /// The date that WalkFestival gives its game. CheckIfStartFestival has to find a festival on
    /// it, because the walk later taps the festival button.
    /// </summary>
    private static readonly DateTime sWinterFestival = new(2027, 12, 24, 10, 0, 0);

    public static void Walk(TourLeg tour)
    {
        WalkTabs(tour);
        WalkFestival(tour);
        WalkRewards(tour);
    }

    // Pages are opened directly here, so no tap sends the home screen's pointing hand away.
    internal static TestGame AtQuietHome(TestGameOptions options)
    {
        var game = TestGame.AtHome(wins: 30, options);
        game.DismissPopUps();
        TutorialManager.Instance.CleanTutorials();
        return game;
    }

    private static void WalkTabs(TourLeg tour)
    {
        using var game = AtQuietHome(tour.Options);
        game.OpenPage(ResName.ThemesPage);
        tour.Shot(game, ResName.ThemesPage);
        game.Tap("Btn_Table");
        tour.Shot(game, "ThemesPage-tables");

        game.CloseAllPages();
        // Opens straight on the tab with index 1 and aims at theme "9". The picture follows after
        // 0.2 seconds without settling, while the page is still on its way there.
        game.OpenPage(ResName.ThemesPage, new ThemesPage.Args(InitTabIdx: 1, TargetTheme: "9"));
        game.Advance(0.2);
        tour.ShotNow(game, "ThemesPage-backs");

        game.CloseAllPages();
        game.StartDaily().OpenPage(ResName.ThemesPage);
        tour.Shot(game, "ThemesPage-daily");
    }

    private static void WalkFestival(TourLeg tour)
    {
        // The copy changes the date alone, so the window, language and text size that the tour was
        // asked for still hold.
        using var game = AtQuietHome(tour.Options with { Date = sWinterFestival });
        if (FestivalMgr.Instance.CheckIfStartFestival(out var festival))
            FestivalMgr.Instance.StartFestival(festival);
        // Comes after the festival has started and before any page opens, so that the pictures
        // below show the festival's themes and not those set up earlier.
        game.Gameplay.Theme.ResetAllThemeContainers();
        game.OpenPage(ResName.SettingBasePage);
        tour.Shot(game, "SettingBasePage-festival");
        game.Tap("SettingBasePage/Btn_Themes");
        tour.Shot(game, "ThemesPage-festival");
        game.Tap("ThemesPage/Btn_Festival");
        tour.Shot(game, "ThemesPage-festival-on");
    }

    private static void WalkRewards(TourLeg tour)
    {
        using var game = AtQuietHome(tour.Options);
        (string Name, RewardResult Reward)[] reveals =
        [
            ("RewardPage", new(ERewardType.FreeItem, FreeItemCount: 3)),
            ("RewardPage-front", new(ERewardType.FrontTheme, "mint1")),
            ("RewardPage-back", new(ERewardType.BackTheme, "3")),
            ("RewardPage-table", new(ERewardType.TableTheme, "4")),
        ];
        foreach (var (name, reward) in reveals)
        {
            // Each reveal gets a new box picture on the fly node, and its node is the Source that
            // the reward page is given to start from.
            var box = Art.Picture("t_box_item_body", 200, 200).At(300, -500).Under(UIRoot.Instance.FlyNode);
            PageControl.Instance.Open(
                ResName.RewardPage, PageDirection.None, new RewardPage.Args { Source = box.Node, Reward = reward });
            tour.Shot(game, name);
            // Closes the reward page so that the next reveal is not opened on top of it.
            game.CloseAllPages();
        }
    }
}
