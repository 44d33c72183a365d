namespace Lexorin.Game.Platform;

/// <summary>The device's games service: a player identity and achievements. Answers come on the main thread.</summary>
public interface IGamesService
{
    /// <summary>The signed-in player's id, or null while nobody is signed in.</summary>
    string? PlayerID { get; }

    void SignIn(Action<bool> done);

    void ReportProgress(string achievementID, float percent, Action<bool> done);

    void LoadAchievements(Action<IReadOnlyDictionary<string, float>> done);

    void LoadScores(string leaderboardID, Action<IReadOnlyList<long>> done);

    void ShowAchievements();

    void ShowLeaderboards();
}
