/*
 * Builds the requests of the ranking protocol and hands the answers to the caller's callbacks.
 * Both kinds of score report pass through Fill, which adds the player's saved state and remembers
 * the country sent. The board requests ask for a range of places and leave out the weekly history
 * of each user. Weeks are worked out from the server's clock, not the device's.
 */
namespace Lexorin.Game.Account;

/// <summary>Reports the player's score, and fetches the server's boards. Nothing is cached.</summary>
public sealed partial class RankingListMgr : PureSingleton<RankingListMgr>
{
    private const string cKeyRankingListCountry = "ranking_list_country";
    private const int cSecondsPerWeek = 604800;

    // No list shows a row's weekly history.
    private static readonly string[] sExcludedFields = ["weekly_won"];

    public int RankShowLimit => 100;

    /// <summary>The country that was last reported.</summary>
    public string RankingListCountry
    {
        get => PlayerPrefsUtils.GetString(cKeyRankingListCountry);
        set => PlayerPrefsUtils.SetString(cKeyRankingListCountry, value);
    }

    private static string Country => Interface.GetCountryCode();
    private static NetworkManager Network => NetworkManager.Instance;
    private static long Now => ServerTimerMgr.Instance.CurServerTime;

    public void ReportScore() => Network.Request(Protocol.cReportReq, Fill(new ReportScoreReqData()));

    /// <summary>Reports a win. One of the callbacks runs: the first with an answer, the second without.</summary>
    public void ReportScore(
        LevelMode mode, long time, int daily, PuzzleReportData puzzle, Action<ReportScoreRespData>? cb,
        Action<int, string>? failCb = null)
    {
        // The daily value counts only in daily mode; other modes send 0.
        var win = new ReportScoreReqData2 { time = time, daily = mode == LevelMode.Daily ? daily : 0, qstat = puzzle };
        Network.Request(Protocol.cReportReq, Fill(win), cb, failCb);
    }

    public void CheckIfRankingListCountryChange()
    {
        // Reporting stores the new country, so this stays quiet until the country changes again. A
        // player without a score is not reported.
        if (Country != RankingListCountry && Archives.User.Score > 0)
            ReportScore();
    }

    /// <summary>Fetches the top of a board. Week 0 is all time, and a null country is the world.</summary>
    public void RequestRankingList(
        int week,
        int current_week,
        string? country,
        Action<GetRankingListRespData>? successCb,
        Action<int, string>? failCb,
        int getCount = -1)
    {
        var request = new GetRankingListReqData
        {
            week = week,
            country = country,
            end = (getCount == -1 ? RankShowLimit : getCount) - 1,
            current_week = current_week,
            list_user_excluded_fields = sExcludedFields,
        };
        Network.Request(Protocol.cGetRankingListReq, request, successCb, failCb);
    }

    public void RequestPlayerRank(Action<int>? successCb)
    {
        // Only the player's own entry in the answer is used, so the range is kept tiny.
        var request = new GetRankingListReqData { end = 1 };
        Network.Request<GetRankingListRespData>(Protocol.cGetRankingListReq, request, OnAnswer, null);

        void OnAnswer(GetRankingListRespData answer)
        {
            // Without an own entry the callback does not run at all, so a caller can't count on
            // being called.
            if (answer.my is { } my)
                successCb?.Invoke(my.rank);
        }
    }

    public void RequestCelebrities(Action<List<CelebrityData>>? successCb, Action<int, string>? failCb)
    {
        var request = new GetCelebrityReqData
        {
            week = Utils.GetWeekStartDay(Now - cSecondsPerWeek),
            end = RankShowLimit - 1,
            list_user_excluded_fields = sExcludedFields,
        };
        Network.Request<GetCelebrityRespData>(
            Protocol.cGetCelebrityReq, request, answer => successCb?.Invoke(answer.celebrities), failCb);
    }

    public void RequestWeekData(
        string uid, int week, Action<GetWeekRespData>? successCb, Action<int, string>? failCb) =>
        Network.Request(Protocol.cGetWeekData, new GetWeekReqData { uid = uid, week = week }, successCb, failCb);

    public void CheckWeekScore() => Archives.User.CheckWeekScore(Now);

    public ReportScoreProfile GetPlayerCurProfile() => new()
    {
        total_won = Archives.User.TotalWinRecord,
        best_daily_streak = Archives.Daily.GetUserFireCount(),
        challenge_trophy = Archives.Daily.GetAllTrophyCount(),
        achievements = MissionMgr.Instance.GetAllMedalCount(),
        explore_collections = Archives.Jigsaw.GetCompletedPeriods().Count,
        weekly_won = GetPlayerWeekDataList(),
    };

    /// <summary>
    /// Copies the saved weeks into the type that is sent, keeping their order.
    /// </summary>
    public List<WeeklyData> GetPlayerWeekDataList() =>
        [.. Archives.User.WeekTotalCount.Select(week => new WeeklyData { date = week.date, count = week.count })];

    /// <summary>
    /// Fills the given report in place and returns the same object, so a report of a derived type
    /// keeps its extra fields.
    /// </summary>
    private ReportScoreReqData Fill(ReportScoreReqData report)
    {
        // Runs before the week's score and the weekly counts are read below, so that whatever it
        // changes is in this report.
        CheckWeekScore();
        var user = Archives.User;
        // Names travel in Base64. The saved name is sent as it stands, but the invite code that
        // replaces an empty one has to be encoded here.
        report.name = user.Name.Length > 0 ? user.Name : Utils.StringToBase64(AccountManager.Instance.InviteCode);
        // Also saves the country, which CheckIfRankingListCountryChange compares with later. It is
        // saved when the report is built, not when the server answers.
        report.country = RankingListCountry = Country;
        report.week = Utils.GetWeekStartDay(Now);
        report.totalScore = user.Score;
        report.weekScore = user.WeekScore;
        report.lv = (int)user.Level;
        report.profile = GetPlayerCurProfile();
        return report;
    }
}
