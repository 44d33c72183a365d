namespace Lexorin.Game.Platform;

/// <summary>What the game asks of the games service: sign-in, the player's id and achievement progress.</summary>
public sealed class GameCenterHelper
{
    private const string cProgressKeyPrefix = "gc_progress_";
    private const float cSameProgress = 0.0001f;
    private const float cComplete = 100;

    private static IGamesService? Service => Runtime.Current.FindService<IGamesService>();

    public static GameCenterHelper GetInstance() => Runtime.Current.Shared<GameCenterHelper>();

    /// <summary>Calls back only on success; whoever waits for a sign-in needs a time-out of their own.</summary>
    public void Authenticate(Action<bool> callback)
    {
        if (Service?.PlayerID is not null)
        {
            callback(true);
            return;
        }

        Service?.SignIn(success =>
        {
            if (success)
                callback(true);
        });
    }

    public string GCUserID() => Service?.PlayerID ?? "";

    public void ShowGameCenterLogin(Action? callback) => Authenticate(_ =>
    {
        AccountManager.Instance.Gcid = GCUserID();
        callback?.Invoke();
    });

    public void UnlockAchievement(string achievementID, float progress = cComplete)
    {
        var key = cProgressKeyPrefix + achievementID;
        if (Math.Abs(progress - PlayerPrefsUtils.GetFloat(key)) < cSameProgress)
            return;

        Authenticate(_ => Service?.ReportProgress(achievementID, progress, accepted =>
        {
            if (accepted)
                PlayerPrefsUtils.SetFloat(key, progress);
        }));
    }

    public void ShowLeaderboardUI() => Service?.ShowLeaderboards();

    public void ShowAchievementsUI() => Service?.ShowAchievements();

    public void ShowAllInfo() => Authenticate(_ =>
    {
        Service?.LoadAchievements(_ => { });
        Service?.LoadScores("week", _ => { });
        Service?.LoadScores("world", _ => { });
    });

    /// <summary>Scores live on the game's own server, so the service is told nothing.</summary>
    public void ReportLeaderboardScore(string leaderboardID, long score, bool bClassic) { }

    /// <summary>This platform's service has no access point to show.</summary>
    public void ShowGameCenterAccessPoint(bool bShow) { }
}
