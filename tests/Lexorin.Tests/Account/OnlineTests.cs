/*
 * Plays whole games against a TestServer and checks what the server keeps for them: accounts,
 * archives and weekly rankings. The archive tests make a change, advance the clock so that uploads
 * can go out, wipe PlayerPrefs to play a lost device, and relaunch, so what is there afterwards
 * came from the server. The ranking tests report scores with WinAndReport, open the board with
 * OpenRankings and read it with Rows. Archives, WinHistory and the managers are reached without
 * naming a game, so the order of launches and calls matters.
 */
using Lexorin.Tools.Driver;
using Lexorin.Tools.Serving;

namespace Lexorin.Tests.Account;

/// <summary>The whole game against the real server.</summary>
public class OnlineTests
{
    [Fact]
    public void A_first_login_brings_the_account_and_settings_that_outlast_the_server()
    {
        using var server = new TestServer("""{"WordOrvoSetting":{"intMagicHintCount":42}}""", marksTesters: true);
        using var game = TestGame.AtHome(options: new() { Server = server });
        var account = AccountManager.Instance;
        Assert.Equal((10001, 1, true), (account.UidLong, account.LoginDays, account.GmUser));
        Assert.Equal(42, Archives.User.FreeHintItemCnt);

        // With the server gone the relaunched game can't log in, so the 42 below must come from
        // what the first login stored on the device.
        server.Dispose();
        game.Relaunch();
        Assert.False(NetworkManager.Instance.LoginHandler.HasLogin);
        Assert.Equal(42, AccountManager.Instance.GameSettingsInfo.WordOrvoSetting.intMagicHintCount);
    }

    [Fact]
    public void Lost_archives_come_back_as_far_as_they_were_uploaded()
    {
        using var server = new TestServer();
        using var game = TestGame.AtHome(options: new() { Server = server });
        var uid = AccountManager.Instance.Uid;
        Archives.Theme.UnlockBack("7");
        Archives.Level.UpdateWeights(LevelMode.Easy, [new WordKVPInfo { Category = "birds" }]);
        // Back 7 has 31 seconds to be uploaded. Back 8 is unlocked after that and gets just half a
        // second, which is enough for the win but not for the theme archive.
        game.Advance(31);
        Archives.Theme.UnlockBack("8");
        WinHistory.Add(500, seconds: 60);
        game.Advance(0.5);

        PlayerPrefsUtils.DeleteAll();
        game.Relaunch();
        // PlayerPrefs was emptied, so the game must have been recognised as the same player by
        // something kept elsewhere.
        Assert.Equal((uid, 500), (AccountManager.Instance.Uid, Archives.User.Score));
        Assert.Equal((true, false), (Archives.Theme.IsBackUnlock("7"), Archives.Theme.IsBackUnlock("8")));
        // The weight was set before the 31 seconds and is gone all the same: it lives on the
        // device and is not uploaded.
        Assert.Equal(0, Archives.Level.GetWeight(LevelMode.Easy, "birds"));
    }

    [Fact]
    public void Wins_made_offline_reach_the_server_at_the_next_login()
    {
        using var server = new TestServer();
        using var game = TestGame.AtHome(options: new() { Server = server });
        WinHistory.Add(100, seconds: 60);
        game.Advance(0.5);
        NetworkManager.Instance.CloseSocket();
        // Endpoints without an address keep the game offline, so the 200 points stay on the device
        // for now.
        game.Runtime.Provide(new ServerEndpoints());
        WinHistory.Add(200, seconds: 60);
        game.Advance(0.5);

        // This first relaunch logs in and uploads the offline win. It has to come before the wipe,
        // which would otherwise take the 200 points with it. The second relaunch then reads 100 +
        // 200 from the server.
        game.Relaunch();
        PlayerPrefsUtils.DeleteAll();
        game.Relaunch();
        Assert.Equal(300, Archives.User.Score);
    }

    [Fact]
    public void After_a_lost_connection_the_game_still_speaks_for_its_player_and_a_stranger_does_not()
    {
        using var server = new TestServer();
        using var game = TestGame.AtHome(options: new() { Server = server });
        NetworkManager.Instance.CloseSocket();
        // The win is made on a closed connection, so it can reach the server only if the game
        // connects again and is still accepted as its player.
        WinHistory.Add(100, seconds: 60);
        game.Advance(0.5);
        using var stranger = new WireClient(server.Address).Register();
        // The stranger has registered but not logged in, and names the game's uid with a high
        // version. Had the server taken this, the score read back would be 1 and not 100.
        stranger.Send(Protocol.cPreferenceReq, new PreferenceReqData
        {
            uid = AccountManager.Instance.Uid, key = "user", value = """{"Score":1,"Version":99}""",
        });

        PlayerPrefsUtils.DeleteAll();
        game.Relaunch();
        Assert.Equal(100, Archives.User.Score);
    }

    [Fact]
    public void Two_games_on_one_server_rank_each_other()
    {
        using var server = new TestServer();
        using var ann = TestGame.AtHome(options: new() { Server = server });
        // SetName and WinHistory act on the game started last, so Ann's name and win must come
        // before Bob's game starts.
        Archives.User.SetName("Ann");
        WinAndReport(ann, 300);
        OpenRankings(ann);
        Assert.Equal(["Ann"], Rows(ann, "TxtName"));
        Assert.True(ann.Shows(UIUtils.Lang("ui_ranking_alone_title")));
        Assert.Equal("300 pts", ann.TextOf("CellMe/TxtLevel"));

        using var bob = TestGame.AtHome(options: new() { Server = server });
        Archives.User.SetName("Bob");
        WinAndReport(bob, 1500);

        OpenRankings(ann);
        // Bob's 1500 points put him above Ann once her page is opened anew. The cell for the
        // player's own result must go on showing hers.
        Assert.Equal(["Bob", "Ann"], Rows(ann, "TxtName"));
        Assert.Null(ann.Find("Alone"));
        Assert.Equal("300 pts", ann.TextOf("CellMe/TxtLevel"));
        ann.Tap(ann.Find("WeekPage/ScrollView")!.Require<RecyclingList>().RowAt(0)!);
        ann.WaitForPage(ResName.UserInfoPage);
        Assert.Equal(("Bob", "2"), (ann.TextOf("UserInfoPage/TxtName"), ann.TextOf("ui_user_total_won/Value")));
    }

    [Fact]
    public void A_board_copes_with_bad_names_caps_ranks_and_offers_naming_once()
    {
        using var server = new TestServer();
        using var game = TestGame.AtHome(options: new() { Server = server });
        // Four rivals with 900 points stand above the player's 10, which makes the true rank 5.
        // The cap of 4 turns it into "4+".
        AccountManager.Instance.GameSettingsInfo.WordOrvoSetting.WorldWeeklyRankFixed = 4;
        var week = Utils.GetWeekStartDay(ServerTimerMgr.Instance.CurServerTime);
        // Names travel as Base64. The first one can't be decoded and is shown as "--", and it must
        // not keep the other rows from appearing.
        foreach (var name in new[] { "not Base64!", "QQ==", "Qg==", "Qw==" })
            Rivals.Report(server, name, "?", week, 900, 900);
        WinAndReport(game, 10);

        // The first visit without a name brings up the naming page. The second one, through
        // OpenRankings, must stay on the board.
        game.OpenPage(ResName.StatisticsPage);
        game.WaitForPage(ResName.SetNamePage);
        game.CloseAllPages();
        OpenRankings(game);
        Assert.Equal(ResName.StatisticsPage, game.TopPage);
        Assert.Equal(["--", "A", "B", "C", AccountManager.Instance.InviteCode], Rows(game, "TxtName"));
        Assert.Equal("4+", game.TextOf("CellMe/TxtRank"));

        // The board is still open and has to take over the new name without being opened again.
        // The player's row is the last one.
        Archives.User.SetName("Robin");
        Assert.Equal(("Robin", "Robin"), (Rows(game, "TxtName")[^1], game.TextOf("CellMe/TxtName")));
        Assert.Null(game.Find("BtnSetName"));
    }

    [Fact]
    public void Last_weeks_result_shows_once_and_never_on_the_first_visit()
    {
        using var server = new TestServer();
        using var game = TestGame.AtHome(options: new() { Server = server });
        Archives.User.SetName("Robin");
        WinAndReport(game, 700);
        // A week later the 700 points belong to last week. The first visit shows no result, the
        // second shows it, and the third no longer does.
        game.Relaunch(TimeSpan.FromDays(7));

        OpenRankings(game);
        Assert.Null(game.Find("BtnContinue"));
        OpenRankings(game);
        Assert.Equal(("#1", "1", "700"), (game.TextOf("TxtRank"), game.TextOf("TxtWin"), game.TextOf("TxtPoint")));
        // While the result is shown the page can't be closed, so Continue has to be tapped first.
        Assert.Null(game.Find("StatisticsPage/Btn_Close"));
        game.Tap("BtnContinue");
        game.Tap("StatisticsPage/Btn_Close");
        OpenRankings(game);
        Assert.Null(game.Find("BtnContinue"));
    }

    [Fact]
    public void The_third_visit_points_a_hand_at_the_first_row()
    {
        using var server = new TestServer();
        using var game = TestGame.AtHome(options: new() { Server = server });
        Archives.User.SetName("Robin");
        WinAndReport(game, 700);
        OpenRankings(game);
        OpenRankings(game);
        Assert.Null(game.Find("sp_click_hand"));

        OpenRankings(game);
        Assert.True(game.Find("cell_ranking")!.WorldRect.Contains(game.Find("sp_click_hand")!.Position));
    }

    private static void WinAndReport(TestGame game, int score)
    {
        // The win is only recorded here. Sending it to the board is a step of its own, and the 0.2
        // seconds give the report time to arrive before a board is read.
        WinHistory.Add(score, seconds: 60);
        RankingListMgr.Instance.ReportScore();
        game.Advance(0.2);
    }

    private static void OpenRankings(TestGame game)
    {
        // Closing what is open makes this a fresh visit, which loads the board again and counts
        // for the tests that go by the number of visits.
        game.CloseAllPages();
        game.OpenPage(ResName.StatisticsPage);
        game.Advance(1);
    }

    private static List<string> Rows(TestGame game, string label) =>
    [
        .. game.FindAll("cell_ranking/" + label)
            .OrderByDescending(node => node.Position.Y).Select(node => node.Require<Label>().Text),
    ];
}
