/*
 * Takes pictures of the daily challenge's pages in a test game whose date is fixed. Walk writes a
 * history of wins, goes from the invitation through the calendar to a daily game and back, then
 * adds a win for today and follows the stars to the medal and the awards. WalkStreaks opens the
 * warning and streak pages directly, once for each look. The history, the day buttons and the
 * streaks are all reckoned from sToday, so they must change together.
 */
using Lexorin.Tools.Driver;

namespace Lexorin.Tools.Tour;

/// <summary>The daily challenge, from its invitation to its medals.</summary>
internal static class DailyTour
{
    /// <summary>
    /// The buttons Day17 and Day18 tapped in Walk are two days and one day before this one.
    /// </summary>
    private static readonly DateTime sToday = new(2026, 2, 19, 10, 0, 0);

    public static void Walk(TourLeg tour)
    {
        using var game = TestGame.AtHome(wins: 6, tour.Options with { Date = sToday });
        // Each pair is days ago and levels won. Two days ago is missing, which leaves Day17
        // without a win for the repair picture, while Day18 has one. The wins from 10 and 12 days
        // ago are entered as not won on the day itself.
        foreach (var (daysAgo, levels) in new[] { (1, 1), (3, 3), (4, 2), (6, 3), (7, 1), (10, 3), (12, 2) })
            DailyHistory.Win(sToday.AddDays(-daysAgo), levels, onTheDay: daysAgo < 10);

        game.OpenPage(ResName.DailyEntryPage, [null]);
        tour.Shot(game, ResName.DailyEntryPage);
        game.Tap("BtnPlay");
        // Waits for TapContinue as well as the page, so that the picture shows the page complete.
        game.WaitUntil(() => game.Find("TapContinue") != null);
        tour.Shot(game, ResName.DailyFirstPage);
        game.Tap("BtnClose");
        game.WaitForPage(ResName.DailyCalendarPage);
        tour.Shot(game, ResName.DailyCalendarPage);
        game.Tap("Day17");
        game.Advance(0.5);
        tour.Shot(game, "DailyCalendarPage-Repair");
        game.Tap("Day18");
        game.Tap("BtnPlay");
        tour.Shot(game, ResName.DailyNewGamePage);
        game.Tap("Btn_Normal");
        game.DismissPagesBefore(ResName.DailyTutorialPage);
        game.Advance(0.6);
        tour.ShotNow(game, ResName.DailyTutorialPage);
        game.WaitForPlay().Tap("Btn_Home");
        tour.Shot(game, nameof(DailyPausePage));
        game.Tap("ExitBtn");
        game.WaitForPage(ResName.DailyCalendarPage);
        // Clears the screen first, because the calendar is opened a second time below, now as if
        // coming from a won game.
        game.CloseAllPages();
        game.DismissPopUps();

        // Today's win has to be in the history before the calendar opens. The strip follows at
        // once, to catch the stars while they move.
        DailyHistory.Win(sToday, levels: 2);
        game.OpenPage(
            ResName.DailyCalendarPage, "", sToday, DailyCalendarPage.From.Settlement, null,
            ELevelStartFrom.VictoryStart, 3);
        tour.Strip(game, "DailyCalendarPage-Stars", 2.4);
        game.WaitForPage(ResName.DailyMedalPage);
        tour.Shot(game, ResName.DailyMedalPage);
        game.Tap("BtnClose");
        Archives.User.UnlockAllLevel();
        game.Tap("BtnAward");
        tour.Shot(game, "Awards-Daily");
    }

    public static void WalkStreaks(TourLeg tour)
    {
        using var game = TestGame.AtHome(wins: 6, tour.Options with { Date = sToday });
        // A streak of 0 and one of 3 give the two looks of the warning page.
        foreach (var streak in new[] { 0, 3 })
        {
            game.OpenPage(ResName.DailyWarningPage, new DailyWarningPage.Args(sToday, streak, null));
            tour.Shot(game, streak > 0 ? ResName.DailyWarningPage : "DailyWarningPage-NoStreak");
            game.CloseAllPages();
        }

        // Each entry is a look, how many days ago the win counts for, and the days of the streak
        // before and after it. The page also gets the total with that day itself: 2 + 1 + 0 = 3
        // for Today, 2 + 1 + 1 = 4 for Repair and 9 + 1 + 0 = 10 for Long.
        var runs = new[] { ("Today", 0, 2, 0), ("Repair", 2, 2, 1), ("Long", 0, 9, 0) };
        foreach (var (look, daysAgo, before, after) in runs)
        {
            var day = Utils.ToDayNumber(sToday.AddDays(-daysAgo));
            game.OpenPage(ResName.DailyStreakPage, day, before, after, before + 1 + after, null);
            // Has to come before the wait for TxtTapContinue, by which time the opening animation
            // would be missed.
            if (look == "Long")
                tour.Strip(game, "DailyStreakPage-Ignition", 1.8);
            game.WaitUntil(() => game.Find("TxtTapContinue") != null);
            tour.Shot(game, look == "Today" ? ResName.DailyStreakPage : $"DailyStreakPage-{look}");
            game.Tap("BtnPage");
        }
    }
}
