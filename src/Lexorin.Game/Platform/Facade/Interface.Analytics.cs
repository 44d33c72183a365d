/*
 * Passes single events and property sets straight to the platform and builds two reports of its
 * own. ReportUserData gathers totals and streaks from the saved user record into one user-property
 * call. ReportUserDataOnLoginSuccess sends the account's codes as user properties, then the launch
 * address as a super property, both with the player's groups.
 */
namespace Lexorin.Game.Platform;

// Events and properties. All of them wait for the SDK's start.
public static partial class Interface
{
    /// <summary>
    /// Pairs a mode with the ending of its property names. Normal is reported as medium and Daily
    /// as challenge, so the enum names cannot be used directly; a mode not listed gets no streak
    /// properties.
    /// </summary>
    private static readonly (LevelMode Mode, string Suffix)[] sStreakModes =
    [
        (LevelMode.Easy, "easy"),
        (LevelMode.Normal, "medium"),
        (LevelMode.Hard, "hard"),
        (LevelMode.Daily, "challenge"),
    ];

    /// <summary>
    /// A comma follows each group, the last one too: groups a and b give "a,b,", and no groups give
    /// an empty text.
    /// </summary>
    private static string JoinedUserGroups =>
        string.Concat(AccountManager.Instance.UserGroup.Select(group => group + ","));

    public static void TDSetSuperProperties(Dictionary<string, object> data) => Platform.TDSetSuperProperties(data);

    public static void TDUserSet(Dictionary<string, object> data) => Platform.TDUserSet(data);

    public static void TDUserSetOnce(Dictionary<string, object> data) => Platform.TDUserSetOnce(data);

    public static void CustomDataReport(string dataKey, Dictionary<string, object> data) =>
        Platform.CustomDataReport(dataKey, data);

    public static void FBDataReport(string dataKey) => Platform.FBDataReport(dataKey);

    public static void AdjustDataReport(string dataKey) => Platform.AdjustDataReport(dataKey);

    /// <summary>Reports the player's totals, with the streaks of one mode or, for a full report, of all.</summary>
    public static void ReportUserData(bool allReport, LevelMode levelMode)
    {
        var user = Archives.User;
        var properties = new Dictionary<string, object>
        {
            ["total_playtime_count"] = user.PlayerTime,
            ["cumulative_score_count"] = user.Score,
            ["perfect_winning_count"] = user.PerfectWin,
            ["total_award_count"] = MissionMgr.Instance.GetAllMedalCount(),
            ["winning_days_count"] = user.CurWinDays,
        };

        // With allReport false and Hard, this adds just the two keys ending in _hard; with
        // allReport true it adds eight.
        foreach (var (mode, suffix) in sStreakModes.Where(entry => allReport || entry.Mode == levelMode))
        {
            var record = user.GetLevelData(mode)!;
            properties[$"winning_streak_count_{suffix}"] = record.BestWinStreak;
            properties[$"current_winning_streak_count_{suffix}"] = record.WinStreak;
        }

        if (allReport)
            properties["group_test"] = JoinedUserGroups;

        TDUserSet(properties);
    }

    public static void ReportUserDataOnLoginSuccess()
    {
        var account = AccountManager.Instance;
        var userProperties = new Dictionary<string, object> { ["group_test"] = JoinedUserGroups };
        if (!string.IsNullOrEmpty(account.InviteCode))
            userProperties["wps"] = account.InviteCode;

        userProperties["gcid"] = account.Gcid;
        TDUserSet(userProperties);

        var superProperties = new Dictionary<string, object> { ["group_test"] = JoinedUserGroups };
        // Null and empty are both skipped, so an ordinary start sends no universalLink.
        if (Platform.LaunchAddress is { Length: > 0 } link)
            superProperties["universalLink"] = link;

        TDSetSuperProperties(superProperties);
    }
}
