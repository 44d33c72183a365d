namespace Lexorin.Tools.Driver;

/// <summary>Gives the current run's player wins on record, without a level being played.</summary>
public static class WinHistory
{
    /// <summary>Records a win at a timestamp, or else now by the server's clock.</summary>
    public static void Add(int score, long seconds, long? at = null, LevelMode mode = LevelMode.Easy) =>
        Archives.User.RecordGameWin(
            mode, score, at ?? ServerTimerMgr.Instance.CurServerTime, seconds, true, default, true);
}
