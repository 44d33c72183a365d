/*
 * Supplies the fuzz targets with one well-formed request per type, and with a server that has
 * ranking data to answer them from. ClientTarget records the server's answers to these requests,
 * while ServerTarget damages one and then sends sound ones for a second player.
 */
using Lexorin.Tools.Driver;
using Lexorin.Tools.Serving;

namespace Lexorin.Tools.Fuzz;

/// <summary>A sound request of every kind, and a server on which each has something to answer.</summary>
internal static class Conversation
{
    /// <summary>
    /// Weeks are named by the date of their Monday as year, month and day, so these two are
    /// adjacent and the daily 20270512 falls in the later one.
    /// </summary>
    private const int cWeek = 20270510;
    private const int cLastWeek = 20270503;

    /// <summary>
    /// The archive upload must stay first, because ServerTarget skips one entry to avoid
    /// overwriting the archive it checks.
    /// </summary>
    public static IReadOnlyList<(string Type, ReqData Data)> Requests(string device, string uid) =>
    [
        (Protocol.cPreferenceReq, new PreferenceReqData { uid = uid, key = "user", value = """{"Version":3}""" }),
        (Protocol.cLoginReq, new LoginReqData { info = { aid = device, tz = 1, country = "DE" } }),
        (Protocol.cHeartBeatReq, new WithUidReqData { uid = uid }),
        (Protocol.cUpdateUserReq, new UpdateUserReqData { uid = uid, sdk_uid = "sdk", purchase_cnt = 1 }),
        (Protocol.cReportReq, new ReportScoreReqData2
        {
            uid = uid, name = "QWRh", country = "DE", week = cWeek, weekScore = 70, totalScore = 700, lv = 2,
            time = 90, daily = 20270512, qstat = new PuzzleReportData(),
        }),
        (Protocol.cGetRankingListReq, new GetRankingListReqData { uid = uid, week = cWeek, start = 1, end = 100 }),
        (Protocol.cGetCelebrityReq, new GetCelebrityReqData { uid = uid, week = cWeek, start = 0, end = 10 }),
        (Protocol.cGetWeekData, new GetWeekReqData { uid = uid, week = cLastWeek }),
    ];

    public static TestServer StartServer()
    {
        var server = new TestServer(AccountManager.ShippedSettings(TestGame.Content));
        foreach (var (name, score) in new[] { ("Qm8=", 900), ("Q3k=", 500), ("RGk=", 100), ("RWQ=", 50) })
        {
            Rivals.Report(server, name, "DE", cLastWeek, score, score);
            Rivals.Report(server, name, "DE", cWeek, score, 2 * score);
        }

        return server;
    }
}
