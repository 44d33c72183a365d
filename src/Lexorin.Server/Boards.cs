/*
 * Builds the answers about rankings: a page of a board with the caller's own row, the best places
 * of each week, and one player's standing in a week. Places come from Board or the ranks view, and
 * Describe joins each with the stored profile and with the totals that LoadHonours gathers once
 * per request. Nothing is kept between calls. Board leaves out players without a profile while the
 * ranks view doesn't, so the two can number places differently.
 */
namespace Lexorin.Server;

/// <summary>Answers questions about the boards.</summary>
internal sealed class Boards(Database database)
{
    private const int cMaxRows = 100;
    private const int cCelebrityPlaces = 3;
    private const int cWeeklyTopPlaces = 100;
    /// <summary>
    /// The one field name that Trim acts on; other names in a request's list have no effect.
    /// </summary>
    private const string cWeeklyWonField = "weekly_won";

    public GetRankingListRespData GetList(long uid, GetRankingListReqData request)
    {
        // A null country means the world. A malformed code lists the players kept under ZZ instead
        // of failing.
        var board = Board.Load(database, request.week, request.country is { } code ? Board.Country(code) : null);
        var honours = LoadHonours(request.current_week);
        var (first, count) = Page(request.start, request.end);
        // Lazy, so profiles are loaded only for the rows of the page, once Trim makes the list.
        // Index must come before Skip, so that later pages keep their true ranks.
        var rows = board.Rows.Index().Skip(first).Take(count)
            .Select(row => Describe(row.Item.Uid, row.Index + 1, row.Item.Score, honours));
        // The own row is described afresh, so it is sent even when it lies off the page, and Trim
        // doesn't touch its profile.
        var myRank = board.RankOf(uid);
        return new GetRankingListRespData
        {
            rankList = Trim(rows, request.list_user_excluded_fields),
            my = myRank > 0 ? AsOwn(Describe(uid, myRank, board.ScoreAt(myRank), honours)) : null,
        };
    }

    public GetCelebrityRespData GetCelebrities(GetCelebrityReqData request)
    {
        // LoadHonours counts only weeks before its argument, so the 1 lets the requested week
        // count too. The long keeps the sum from overflowing.
        var honours = LoadHonours(request.week + 1L);
        var (first, count) = Page(request.start, request.end);
        // Week 0 is left out, being all time. GroupBy keeps the order of these rows, and the page
        // counts weeks here, not rows.
        var places = database.Query(
            "SELECT week, uid, rank, score FROM ranks WHERE week BETWEEN 1 AND $1 AND rank <= $2 ORDER BY 1 DESC, 3",
            row => (Week: row.GetInt32(0), Uid: row.GetInt64(1), Rank: row.GetInt32(2), Score: row.GetInt32(3)),
            request.week, cCelebrityPlaces);
        var weeks = places.GroupBy(place => place.Week).Skip(first).Take(count).Select(week => new CelebrityData
        {
            week = week.Key,
            top3 = Trim(
                week.Select(place => Describe(place.Uid, place.Rank, place.Score, honours)),
                request.list_user_excluded_fields),
        });
        return new GetCelebrityRespData { celebrities = [.. weeks] };
    }

    public GetWeekRespData GetWeek(long uid, int week)
    {
        var board = Board.Load(database, week);
        var rank = board.RankOf(uid);
        return new GetWeekRespData
        {
            user = new User { profile = LoadProfile(uid).profile },
            world_rank = rank,
            week_total_score = board.ScoreAt(rank),
        };
    }

    /// <summary>
    /// Start counts from 0 and end is included: 20 to 29 skips 20 and takes 10. An end before the
    /// start takes none.
    /// </summary>
    private static (int First, int Count) Page(int start, int end) =>
        (start, (int)Math.Clamp((long)end - start + 1, 0, cMaxRows));

    private static List<RankData> Trim(IEnumerable<RankData> rows, string[]? excludedFields)
    {
        // The list must exist before rows are changed, since a lazy query would build them anew.
        var list = rows.ToList();
        if (excludedFields?.Contains(cWeeklyWonField) == true)
            list.ForEach(row => row.profile?.weekly_won = null);
        return list;
    }

    private static MyRankData AsOwn(RankData row) => new()
    {
        rank = row.rank,
        limit = cMaxRows,
        score = row.score,
        country = row.country,
        name = row.name,
        profile = row.profile,
        user_total_score = row.user_total_score,
        enter_celebrity_times = row.enter_celebrity_times,
        enter_week100_times = row.enter_week100_times,
        world_rank = row.world_rank,
    };

    /// <summary>
    /// The uid must have a row in scores, or the lookup in honours throws.
    /// </summary>
    private RankData Describe(long uid, int rank, int score, Dictionary<long, Honours> honours)
    {
        var row = LoadProfile(uid);
        row.rank = rank;
        row.score = score;
        (row.world_rank, row.user_total_score, row.enter_celebrity_times, row.enter_week100_times) = honours[uid];
        return row;
    }

    private RankData LoadProfile(long uid) => database.Query(
        "SELECT name, country, lv, json FROM profiles WHERE uid = $1",
        row => new RankData
        {
            uid = uid,
            name = row.GetString(0),
            country = row.GetString(1),
            lv = row.GetInt32(2),
            profile = JsonFormat.Wire.Read<ReportScoreProfile>(row.GetString(3)),
        },
        uid).FirstOrDefault(new RankData { uid = uid });

    // A place in a week counts only once that week is over.
    private Dictionary<long, Honours> LoadHonours(long currentWeek) => database.Query(
        """
        SELECT uid, max(iif(week = 0, rank, 0)), max(iif(week = 0, score, 0)),
            sum(week > 0 AND week < $1 AND rank <= $2), sum(week > 0 AND week < $1 AND rank <= $3)
        FROM ranks GROUP BY uid
        """,
        row => (row.GetInt64(0), new Honours(row.GetInt32(1), row.GetInt32(2), row.GetInt32(3), row.GetInt32(4))),
        currentWeek, cCelebrityPlaces, cWeeklyTopPlaces).ToDictionary();

    private sealed record Honours(int WorldRank, int TotalScore, int CelebrityTimes, int WeeklyTopTimes);
}
