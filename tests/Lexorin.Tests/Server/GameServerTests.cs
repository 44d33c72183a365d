/*
 * Talks to a running GameServer through WireClient and checks accounts, request checks, stored
 * copies, rankings and the isolation of connections. The constructor starts a server for each
 * test, whose clock reads mNow, so a test moves time by assigning that field. Player connects,
 * registers and logs in, in that order, because requests from an unregistered connection are
 * refused. Tests that need other options start a server of their own.
 */
using Lexorin.Server;
using Lexorin.Tools;
using Lexorin.Tools.Serving;

namespace Lexorin.Tests.Server;

public sealed class GameServerTests : IDisposable
{
    /// <summary>
    /// A week is named by its Monday, written as year, month and day; the second constant is the
    /// week that contains mNow.
    /// </summary>
    private const int cLastWeek = 20270503;
    private const int cThisWeek = 20270510;

    private readonly GameServer mServer;
    /// <summary>
    /// The server's clock reads this field at each call, so a new value takes effect without a
    /// restart.
    /// </summary>
    private DateTimeOffset mNow = new(2027, 5, 12, 10, 0, 0, TimeSpan.Zero);

    public GameServerTests() =>
        mServer = new GameServer(new ServerOptions(ServerEndpoints.Wire) { Clock = () => mNow });

    public void Dispose() => mServer.Dispose();

    [Fact]
    public void A_returning_device_keeps_its_account_and_counts_its_days()
    {
        var first = LoginAfterDays(0);
        // ToList runs the three logins once and in order. A lazy sequence would log in again, and
        // move the clock again, at each enumeration.
        var logins = new[] { 0, 1, 2 }.Select(LoginAfterDays).ToList();

        Assert.All(logins, login => Assert.Equal((first.uid, first.reg_time), (login.uid, login.reg_time)));
        // The steps add up, so the logins fall on days 0, 1 and 3. The second login of day 0
        // counts nothing, the next day gives (2, 2), and the skipped day resets the run of days to
        // 1.
        Assert.Equal([(1, 1), (2, 2), (3, 1)], logins.Select(login => (login.login_days, login.cons_login_days)));
        Assert.False(first.gm_user);

        LoginRespData LoginAfterDays(int days)
        {
            mNow = mNow.AddDays(days);
            using var client = Player("ann");
            return client.Account;
        }
    }

    [Fact]
    public void Forged_unregistered_and_foreign_requests_are_refused_under_their_seq()
    {
        using var client = new WireClient(mServer.Address);
        var beat = new WithUidReqData();
        Assert.Equal(401, client.Send(Protocol.cHeartBeatReq, beat)?.status);
        Assert.Equal(403, client.Send(Protocol.cRegisterReq, new RegisterReqData { appKey = "1" })?.status);

        client.Register();
        // The lambda changes the request that is sent. A foreign time, or one extra space in the
        // body, is enough to be refused.
        Assert.Equal(401, client.Send(Protocol.cHeartBeatReq, beat, sent => sent with { Time = 1 })?.status);
        var altered = client.Send(Protocol.cHeartBeatReq, beat, sent => sent with { Body = sent.Body + " " });
        Assert.Equal(401, altered?.status);
        Assert.Equal(401, client.Send(Protocol.cPreferenceReq, new PreferenceReqData { uid = "77" })?.status);
        var unknown = client.Send("C2S_other", beat)!;
        // This is the seventh request on the connection, counting the refused ones and the
        // registration, and the answer must carry that number.
        Assert.Equal((404, "7"), (unknown.status, unknown.body.seq));
    }

    [Fact]
    public void A_bad_frame_ends_only_its_own_connection()
    {
        using var bystander = Player("ann");
        // In turn: an empty frame, noise, a frame one byte over the limit, a small one that
        // inflates to eight times the allowed size, and a correctly encoded message without a
        // body.
        byte[][] frames =
        [
            [],
            [1, 2, 3, 4, 5, 6, 7, 8, 9],
            new byte[FrameCipher.cMaxFrameBytes + 1],
            Codecs.Zip(new byte[8 * Codecs.cMaxInflatedBytes]),
            ServerEndpoints.Wire.InitialCipher.Encode("""{"body":null}""", new Random(1)),
        ];
        foreach (var frame in frames)
        {
            using var vandal = new WireClient(mServer.Address);
            // Null means that the connection ended without an answer. Each frame gets a new
            // client, as the one before is of no more use.
            Assert.Null(vandal.SendFrame(frame));
        }
        var beat = bystander.Ask<HeartRespData>(Protocol.cHeartBeatReq, new WithUidReqData());
        Assert.Equal(mNow.ToUnixTimeSeconds(), beat.now);
    }

    [Theory]
    [InlineData(false, 500)]
    [InlineData(true, null)]
    public void A_failing_request_is_reported_even_when_it_escapes_its_connection_and_others_are_still_served(
        bool hookFailsOnce, int? status)
    {
        // The heartbeat reads the clock, so a clock that breaks is a request whose handler throws.
        var (clockBreaks, hookFails) = (false, hookFailsOnce);
        List<Exception> heard = [];
        using var server = new GameServer(new ServerOptions(ServerEndpoints.Wire)
        {
            Clock = () => clockBreaks ? throw new InvalidOperationException("the clock broke") : mNow,
            OnError = error =>
            {
                // Errors are reported from the server's threads while the test reads the list from
                // its own, so both sides take the lock.
                lock (heard)
                    heard.Add(error);
                if (!hookFails)
                    return;
                // Cleared before throwing, so that the report about this very failure is recorded
                // and does not throw again.
                hookFails = false;
                throw new InvalidOperationException("the log is gone");
            },
        });
        using var bystander = new WireClient(server.Address).Register().Login("ann");
        using var victim = new WireClient(server.Address).Register().Login("bob");

        clockBreaks = true;
        // The failed handler normally costs only a 500. If the error hook throws too, the
        // connection ends and no answer comes.
        Assert.Equal(status, victim.Send(Protocol.cHeartBeatReq, new WithUidReqData())?.status);
        // The bystander's heartbeat reads the same clock, so it has to work again first.
        clockBreaks = false;

        var beat = bystander.Ask<HeartRespData>(Protocol.cHeartBeatReq, new WithUidReqData());
        Assert.Equal(mNow.ToUnixTimeSeconds(), beat.now);
        lock (heard)
        {
            // What escaped the connection is the hook's own failure, which the server reports in its turn.
            string[] expected = hookFailsOnce ? ["the clock broke", "the log is gone"] : ["the clock broke"];
            Assert.Equal(expected, heard.Select(error => error.Message));
        }
    }

    [Fact]
    public void An_upload_goes_to_the_login_or_else_to_the_named_player_and_never_backwards()
    {
        using var ann = Player("ann");
        using var bob = Player("bob");
        using var annAgain = new WireClient(mServer.Address).Register();
        // An empty uid leaves the login to decide. Version 1 after 5 is ignored as older.
        Upload(ann, "", "user", """{"Version":5}""");
        Upload(ann, "", "user", """{"Version":1}""");
        // This connection is registered but not logged in, so the named uid counts. Bob is logged
        // in, so his upload goes to himself although he names Ann; otherwise version 9 would
        // replace her 2.
        Upload(annAgain, ann.Account.uid, "theme", """{"Version":2}""");
        Upload(bob, ann.Account.uid, "theme", """{"Version":9}""");

        var copies = ann.Login("ann").Account.preferences!;
        Assert.Equal(("""{"Version":5}""", """{"Version":2}"""), (copies.user, copies.theme));

        static void Upload(WireClient client, string uid, string key, string json) => client.Ask<EmptyRespData>(
            Protocol.cPreferenceReq, new PreferenceReqData { uid = uid, key = key, value = json });
    }

    [Theory]
    [InlineData("ann's ticket", 200)]
    [InlineData("a guess", 401)]
    [InlineData(null, 401)]
    public void A_new_connection_speaks_for_a_player_only_with_the_ticket_of_the_login(string? ticket, int status)
    {
        using var ann = new WireClient(mServer.Address, ticket: "ann's ticket").Register().Login("ann");
        // The claimant never logs in, so only a ticket equal to the one used at Ann's login lets
        // it upload in her name.
        using var claimant = new WireClient(mServer.Address, ticket: ticket).Register();
        var upload = new PreferenceReqData { uid = ann.Account.uid, key = "user", value = "{}" };

        Assert.Equal(status, claimant.Send(Protocol.cPreferenceReq, upload)?.status);
        // A fresh login returns the stored copies, which shows that a refused upload left nothing
        // behind.
        Assert.Equal(status == 200, ann.Login("ann").Account.preferences!.user is not null);
    }

    [Fact]
    public void Accounts_scores_and_tickets_outlast_a_restart()
    {
        using var data = new TempFolder();
        var options = new ServerOptions(ServerEndpoints.Wire) { DataDirectory = data.FullName };
        var request = new GetRankingListReqData();
        // The first server is disposed at the end of this block, before the second one opens the
        // same folder.
        using (var server = new GameServer(options))
        {
            using var ann = new WireClient(server.Address, ticket: "ticket").Register().Login("ann");
            Report(ann, "DE", cThisWeek, 900, 900);
            request.uid = ann.Account.uid;
        }

        using (var server = new GameServer(options))
        {
            // No login follows here, so the ranking is answered only if the ticket and the account
            // were both kept on disk.
            using var ann = new WireClient(server.Address, ticket: "ticket").Register();
            Assert.Equal(900, ann.Ask<GetRankingListRespData>(Protocol.cGetRankingListReq, request).my?.score);
        }
    }

    [Fact]
    public void Boards_rank_by_week_all_time_and_country_with_the_earlier_of_equals_first()
    {
        using var ann = Player("ann");
        using var bob = Player("bob");
        using var eva = Player("eva");
        Report(ann, "DE", cLastWeek, 900, 900);
        Report(bob, "FR", cLastWeek, 100, 100);
        Report(ann, "DE", cThisWeek, 1000, 100, dailyTime: 60);
        Report(bob, "FR", cThisWeek, 400, 300);
        Report(eva, "DE", cThisWeek, 50, 50);

        var answer = Report(eva, "DE", cThisWeek, 300, 300, dailyTime: 90);
        var rank = answer.rank;
        // Eva's 300 draws level with Bob's weekly score, but he had it earlier. She rises from
        // third to second, and the next score to reach is his 300.
        Assert.Equal((2, 3, 300), (rank.worldweek, rank.worldweek_before, rank.worldweek_nextrank_score));
        // By total she is third with 300 behind Bob's 400. Within DE she only meets Ann: second by
        // total, 300 to 1000, and first by week, 300 to 100.
        Assert.Equal((3, 400, 2, 1), (rank.world, rank.world_nextrank_score, rank.country, rank.countryweek));
        // Bob reported no daily time, so Eva's 90 ranks second behind Ann's 60.
        Assert.Equal((2, 0.5f), (answer.dailyrank, answer.dailyover));

        var list = eva.Ask<GetRankingListRespData>(
            Protocol.cGetRankingListReq, new GetRankingListReqData { end = 1, current_week = cThisWeek });
        // Two rows come back for end = 1, so the end is inclusive. Ann and Bob were among last
        // week's top three and have one entry each; Eva did not play that week and has none.
        Assert.Equal([(1000, 1), (400, 1)], list.rankList.Select(row => (row.score, row.enter_celebrity_times)));
        Assert.Equal((3, 0), (list.my?.rank, list.my?.enter_celebrity_times));

        var week = Assert.Single(eva.Ask<GetCelebrityRespData>(
            Protocol.cGetCelebrityReq, new GetCelebrityReqData { week = cLastWeek, end = 99 }).celebrities);
        Assert.Equal([900, 100], week.top3.Select(row => row.score));

        // Eva asks about Bob here, so the result has to follow the uid in the request and not the
        // login.
        var result = eva.Ask<GetWeekRespData>(
            Protocol.cGetWeekData, new GetWeekReqData { uid = bob.Account.uid, week = cLastWeek });
        Assert.Equal((2, 100), (result.world_rank, result.week_total_score));
    }

    private WireClient Player(string device) => new WireClient(mServer.Address).Register().Login(device);

    /// <summary>
    /// Total and weekly scores are sent as given, not added up. A daily time of 0 also sends 0 as
    /// the day, which stands for no daily result.
    /// </summary>
    private static ReportScoreRespData Report(
        WireClient player, string country, int week, int total, int weekly, int dailyTime = 0) =>
        player.Ask<ReportScoreRespData>(Protocol.cReportReq, new ReportScoreReqData2
        {
            country = country,
            week = week,
            totalScore = total,
            weekScore = weekly,
            daily = dailyTime > 0 ? 20270512 : 0,
            time = dailyTime,
        });
}
