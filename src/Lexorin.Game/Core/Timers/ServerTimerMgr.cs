namespace Lexorin.Game.Core;

/// <summary>The game's "now": the server's last word on the time, carried forward by real time.</summary>
public sealed class ServerTimerMgr : PureSingleton<ServerTimerMgr>
{
    private long mLastHeartServerTime;
    private long mLastRealTimeSinceStartup;
    private bool mIsReceivedHeart;

    /// <summary>Unix seconds. The device's clock answers until the server has.</summary>
    public long CurServerTime => mIsReceivedHeart && !SettingManager.Instance.Get(SettingKey.cGMKey_UseLocalTime)
        ? mLastHeartServerTime + (long)Time.Real - mLastRealTimeSinceStartup
        : Utils.GetCurTimestamp();

    public void SetHeartServerTime(long serverTime)
    {
        mIsReceivedHeart = true;
        mLastHeartServerTime = serverTime;
        mLastRealTimeSinceStartup = (long)Time.Real;
    }
}
