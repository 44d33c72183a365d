/*
 * Walk photographs home for two players, and WalkFestival follows a festival from its start page
 * into a level and back. Progress is mostly written straight into the archives and managers, and
 * the page that shows it is opened afterwards. Strips catch the transitions, so each starts
 * directly after the tap that sets one off.
 */
using Lexorin.Tools.Driver;

namespace Lexorin.Tools.Tour;

/// <summary>The home screen of a new and of a seasoned player, the choice of difficulty, and a festival.</summary>
internal static class HomeTour
{
    public static void Walk(TourLeg tour)
    {
        // The block disposes of the beginner's game before the next one starts, since archives and
        // managers are reached through static members that both would use.
        using (var beginner = TestGame.AtHome(wins: 1, tour.Options))
        {
            tour.Shot(beginner, "Home-New");
            beginner.Tap("Btn_Game");
            tour.Shot(beginner, ResName.NewGamePage);
            beginner.Tap("Btn_Easy");
            tour.Strip(beginner, "Home-Exit", 0.48);
        }

        using var game = TestGame.AtHome(wins: 23, tour.Options);
        Archives.User.UnlockAllLevel();
        Archives.Task.SetNewBieFinished();
        RedDotGenerator.Instance.TryGenerateDailyRedDot();
        game.DismissPopUps();
        game.Tap("Btn_Rank");
        game.DismissPopUps();
        game.StartLevel(LevelMode.Easy, 24).Tap("Btn_Home");
        tour.Strip(game, "Home-Enter", 0.6);
        game.DismissPopUps();
        tour.Shot(game, "Home");

        // The unlock has to be flagged before the page opens, because the strip records the page
        // presenting it.
        AccountManager.Instance.SetJustUnlock((int)LevelMode.Hard, true);
        game.Tap("Btn_NewGame");
        tour.Strip(game, "NewGamePage-Unlocking", 2);
        tour.ShotNow(game, "NewGamePage-Unlock");

        game.CloseAllPages();
        game.CollectPieces(Enumerable.Range(0, JigsawIndex.cPieceCount));
        game.Advance(1);
        tour.Shot(game, "Home-JigsawWaiting");
    }

    public static void WalkFestival(TourLeg tour)
    {
        using var game = TestGame.AtHome(wins: 12, tour.Options with { Date = new DateTime(2026, 12, 20, 10, 0, 0) });
        game.Tap("Btn_Game");
        game.Tap("Btn_Easy");
        game.DismissPagesBefore(ResName.StartFestivalPage);
        tour.Shot(game, ResName.StartFestivalPage);
        game.Tap("Btn_Close");
        tour.Shot(game.WaitForPlay(), "Festival-Entry");

        // The theme is applied before the event goes out, so listeners find the festival's look
        // already in place.
        game.Gameplay.Theme.SetAllThemeContainers(FestivalMgr.Instance.GetCurFestivalThemeIndex());
        EventManager.Instance.PushEvent(EventID.UseFestivalTheme);
        tour.Shot(game, "Festival-Level");
        game.Tap("Btn_Home");
        game.DismissPopUps();
        tour.Shot(game, "Home-Festival");
    }
}
