/*
 * Walk runs a game against a test server over three weeks, reporting rivals and the player's own
 * score in each and relaunching seven days later to turn the week. WalkStatistics fills in starts
 * and wins by hand, then shows the update prompt and the recovery of a damaged archive. Both mark
 * the name prompt as shown before they open the statistics. Their order matters, because the pages
 * show what earlier steps reported or stored.
 */
using Lexorin.Tools.Driver;
using Lexorin.Tools.Serving;

namespace Lexorin.Tools.Tour;

/// <summary>The rankings in all their states, the player's own statistics, and the update prompt.</summary>
internal static class RankingTour
{
    /// <summary>
    /// The order is the ranking, since scores fall with the index, and a smaller count takes rivals
    /// from the top. Several scripts, a long name and an empty country try out the rows.
    /// </summary>
    private static readonly (string Name, string Country)[] sRivals =
    [
        ("Marguerite", "FR"), ("さくら", "JP"), ("Tomás", "BR"), ("Wortakrobatin aus Wuppertal", "DE"), ("Nadia", ""),
        ("Ярослав", "RU"), ("민준", "KR"), ("Priya", "IN"), ("Sam", "CA"), ("Elif", "TR"), ("Joost", "NL"),
    ];

    public static void Walk(TourLeg leg)
    {
        // Declared before the game so that it is disposed after it, as using declarations end in
        // reverse order.
        using var server = new TestServer();
        using var game = TestGame.AtHome(options: leg.Options with { Server = server });
        PlayerPrefsUtils.SetBool(RankingListSubPage.cKeyHasShownSetName, true);
        game.OpenPage(ResName.StatisticsPage);
        leg.Shot(game, "StatisticsPage-Empty");
        game.Tap("Tab_CelebrityPage");
        leg.Shot(game, "StatisticsPage-CelebritiesEmpty");

        PlayWeek(game, server, 0, 1800);
        game.OpenPage(ResName.StatisticsPage);
        leg.Shot(game, "StatisticsPage-Alone");
        ReportRivals(server, 2);
        game.Relaunch(TimeSpan.FromDays(7));
        PlayWeek(game, server, 1, 8600);
        game.Relaunch(TimeSpan.FromDays(7));
        // All eleven rivals report, and 5200 falls between the second with 7100 and the third with
        // 5033, so the player comes third.
        PlayWeek(game, server, sRivals.Length, 5200);
        game.OpenPage(ResName.StatisticsPage);
        game.Advance(1);
        leg.Shot(game, "StatisticsPage-LastWeek");
        // The page opens on last week's result, and this tap leads on to the current week.
        game.Tap("BtnContinue");
        leg.Shot(game, ResName.StatisticsPage);
        game.Tap("CellMe");
        game.WaitForPage(ResName.UserInfoPage);
        leg.Shot(game, ResName.UserInfoPage);
        game.Tap("UserInfoPage/Btn_Close");
        Archives.User.SetName("Robin");
        game.Tap("Tab_WorldPage");
        leg.Shot(game, "StatisticsPage-World");
        game.Tap("Tab_CelebrityPage");
        leg.Shot(game, "StatisticsPage-Celebrities");
        game.CloseAllPages();
        game.OpenPage(nameof(RankingListPage), 1, 1);
        leg.Shot(game, nameof(RankingListPage));
    }

    public static void WalkStatistics(TourLeg leg)
    {
        using var game = TestGame.AtHome(options: leg.Options);
        PlayerPrefsUtils.SetBool(RankingListSubPage.cKeyHasShownSetName, true);
        game.OpenPage(ResName.StatisticsPage);
        leg.Shot(game, "StatisticsPage-Loading");
        game.CloseAllPages();

        for (var play = 0; play < 7; play++)
            Archives.User.RecordNewGameStart(LevelMode.Easy, ELevelStartFrom.ManualStart);
        // Gives three wins of 95, 135 and 175 seconds against the seven starts above.
        for (var win = 0; win < 3; win++)
            WinHistory.Add(420, seconds: 95 + 40 * win);
        game.OpenPage(ResName.StatsPage);
        leg.Shot(game, ResName.StatsPage);
        game.Tap("TabChallenge");
        leg.Shot(game, "StatsPage-Challenge");
        game.CloseAllPages();

        AccountManager.Instance.GameSettingsInfo.GameSetting.latestVersion = "1.2.0";
        game.OpenPage(ResName.NewVersionPage);
        leg.Shot(game, ResName.NewVersionPage);

        // An archive that cannot be read at the next start, whose server copy brings it back.
        game.CloseAllPages();
        game.Advance(31);
        PlayerPrefsUtils.SetString("archive_user", "AAAA");
        game.Relaunch();
        game.WaitForPage(ResName.StoreRecoveredPage);
        game.Errors.Clear(); // the damage was staged, and its log line is expected
        leg.Shot(game, ResName.StoreRecoveredPage);
    }

    /// <summary>
    /// Adds to the week the game's clock is in, so a relaunch with a time span has to come between
    /// two weeks. Pages are closed first, so the next one opened shows the new scores.
    /// </summary>
    private static void PlayWeek(TestGame game, TestServer server, int rivals, int ownScore)
    {
        game.CloseAllPages();
        ReportRivals(server, rivals);
        WinHistory.Add(ownScore, seconds: 200);
        RankingListMgr.Instance.ReportScore();
        game.Advance(0.2);
    }

    private static void ReportRivals(TestServer server, int rivals)
    {
        var week = Utils.GetWeekStartDay(ServerTimerMgr.Instance.CurServerTime);
        foreach (var (index, (name, country)) in sRivals.Take(rivals).Index())
        {
            // Integer division gives 13300, 7100 and 5033 for the first three and 2027 for the
            // eleventh.
            var score = 12400 / (index + 1) + 900;
            Rivals.Report(server, Utils.StringToBase64(name), country, week, score, total: 14 * score);
        }
    }
}
