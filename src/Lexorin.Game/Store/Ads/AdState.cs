namespace Lexorin.Game.Store;

/// <summary>What all ad rules read: the pacing values, the server's clock and the testers' switch.</summary>
internal static class AdState
{
    public static AdSetting Settings => AccountManager.Instance.GameSettingsInfo.AdSetting;

    public static long Now => ServerTimerMgr.Instance.CurServerTime;

    /// <summary>Whether a tester has switched ads off.</summary>
    public static bool AreSkipped => SettingManager.Instance.Get(SettingKey.cGMKey_SkipAD);
}
