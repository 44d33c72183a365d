/*
 * Stores a player's report and returns the ranks before and after it on four boards: world and
 * country, each for all time and for the reported week. Report validates, reads the old ranks,
 * writes the profile and both scores, then reads the ranks again. A positive daily value also
 * records and ranks a time for that day. The steps belong in one transaction, so that no other
 * report moves the ranks between the two readings.
 */
using System.Globalization;
using System.Text;

namespace Lexorin.Server;

/// <summary>Takes players' reports, and tells them how far each one has moved them.</summary>
internal sealed class Scores(Database database)
{
    private const int cMaxNameLength = 512;
    private const int cMaxWeeksInProfile = 8;
    private const int cDayLength = 8;

    public ReportScoreRespData Report(long uid, ReportScoreReqData2 report)
    {
        Validate(report);
        var country = Board.Country(report.country);
        (int Week, string? Country)[] boards =
            [(Board.cAllTime, null), (report.week, null), (Board.cAllTime, country), (report.week, country)];
        // The country is the reported one, but boards go by the stored profile, so a player who
        // has just changed country gets 0 here.
        var before = Array.ConvertAll(boards, board => Standing(uid, board).Rank);

        // Boards join profiles, so this must be stored before the ranks are read again. StoreScore
        // gives a changed score a new row, even a lower one, and for 0 leaves no row.
        StoreProfile(uid, report, country);
        StoreScore(uid, Board.cAllTime, report.totalScore);
        StoreScore(uid, report.week, report.weekScore);

        var now = Array.ConvertAll(boards, board => Standing(uid, board));
        var ranks = new ReportScoreRankData();
        (ranks.world_before, (ranks.world, ranks.world_nextrank_score)) = (before[0], now[0]);
        (ranks.worldweek_before, (ranks.worldweek, ranks.worldweek_nextrank_score)) = (before[1], now[1]);
        (ranks.country_before, (ranks.country, ranks.country_nextrank_score)) = (before[2], now[2]);
        (ranks.countryweek_before, (ranks.countryweek, ranks.countryweek_nextrank_score)) = (before[3], now[3]);

        var (dailyRank, dailyOver) = report.daily > 0 ? RankDailyTime(uid, report.daily, report.time) : default;
        return new ReportScoreRespData { rank = ranks, dailyrank = dailyRank, dailyover = dailyOver };
    }

    private static void Validate(ReportScoreReqData2 report)
    {
        // A week is the date of its Monday as yyyyMMdd. That also shuts out 0, which would write
        // to the all-time board.
        var week = report.week.ToString(CultureInfo.InvariantCulture);
        var isDay = DateOnly.TryParseExact(week, "yyyyMMdd", CultureInfo.InvariantCulture, default, out var day);
        Refusal.Unless(isDay && day.DayOfWeek == DayOfWeek.Monday, "bad week");
        Refusal.Unless(report.name.Length <= cMaxNameLength, "name too long");
        Refusal.Unless(report is { totalScore: >= 0, weekScore: >= 0, time: >= 0 }, "negative score or time");
        // No list counts as an empty one. The pattern below also refuses an entry that is null or
        // has no date.
        var weeks = report.profile.weekly_won ?? [];
        Refusal.Unless(
            weeks.Count <= cMaxWeeksInProfile && weeks.All(entry => entry is { date.Length: <= cDayLength }),
            "bad profile");
    }

    private (int Rank, int NextScore) Standing(long uid, (int Week, string? Country) which)
    {
        var board = Board.Load(database, which.Week, which.Country);
        var rank = board.RankOf(uid);
        // The next score is that of the rank above: rank 5 asks for 4. Rank 1 asks for itself, and
        // rank 0 asks for 0, which scores 0.
        return (rank, board.ScoreAt(Math.Max(rank - 1, Math.Min(rank, 1))));
    }

    // A report that was queued before the first login has no name yet: the invite code stands in, as in later ones.
    private void StoreProfile(long uid, ReportScoreReqData report, string country)
    {
        var inviteCode = database.Query("SELECT invite_code FROM players WHERE uid = $1", row => row.GetString(0), uid);
        var name = report.name.Length > 0 ? report.name : Convert.ToBase64String(Encoding.UTF8.GetBytes(inviteCode[0]));
        // The values go in by position, in the column order of the profiles table.
        database.Execute(
            "REPLACE INTO profiles VALUES ($1, $2, $3, $4, $5)",
            uid, name, country, report.lv, JsonFormat.Wire.Write(report.profile));
    }

    // An unchanged score keeps its row, and with it its place among equals.
    private void StoreScore(long uid, int week, int score) => database.Execute(
        """
        DELETE FROM scores WHERE week = $1 AND uid = $2 AND score <> $3;
        INSERT OR IGNORE INTO scores (week, uid, score) SELECT $1, $2, $3 WHERE $3 > 0
        """,
        week, uid, score);

    private (int Rank, float Over) RankDailyTime(long uid, int day, long time)
    {
        // Keeps the player's best time of the day: 90 after 80 leaves 80.
        database.Execute(
            "INSERT INTO daily_times VALUES ($1, $2, $3) ON CONFLICT DO UPDATE SET time = min(time, $3)",
            day, uid, time);
        // Compares with the time just reported, not the best one, so the player's own row must not
        // count as faster. The insert above ensures at least one row, so players can't be 0.
        var (faster, players) = database.Query(
            "SELECT sum(time < $3 AND uid <> $2), count(*) FROM daily_times WHERE day = $1",
            row => (row.GetInt32(0), row.GetInt32(1)),
            day, uid, time)[0];
        // With 3 of 10 players faster, the rank is 4 and the share 0.7. Equal times share a rank.
        return (faster + 1, 1 - (float)faster / players);
    }
}
