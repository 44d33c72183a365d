namespace Lexorin.Game.Account;

/// <summary>Guards the game's clock against a server's nonsense.</summary>
internal static class ServerClock
{
    private static readonly long sLatest = new DateTimeOffset(9000, 1, 1, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();

    /// <summary>Follows the server's time, unless it is missing or one that no calendar could show.</summary>
    public static void Adopt(long now)
    {
        if (now > 0 && now < sLatest)
            ServerTimerMgr.Instance.SetHeartServerTime(now);
    }
}
