using Lexorin.Tools.Driver;

namespace Lexorin.Tools.Serving;

/// <summary>Other players for tests and the tour, who report to the server as any game would.</summary>
public static class Rivals
{
    /// <summary>Reports the scores of the player with this name, which is sent as it is given.</summary>
    public static void Report(TestServer server, string encodedName, string country, int week, int score, int total)
    {
        using var client = new WireClient(server.Address).Register().Login(encodedName);
        client.Ask<ReportScoreRespData>(Protocol.cReportReq, new ReportScoreReqData
        {
            name = encodedName,
            country = country,
            week = week,
            weekScore = score,
            totalScore = total,
            profile = { total_won = total / 200, best_daily_streak = total / 3000, achievements = total / 5000 },
        });
    }
}
