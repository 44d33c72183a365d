namespace Lexorin.Game.Account;

/// <summary>What the login tells the server about this device.</summary>
internal static class LoginDevice
{
    private const string cIdentifierFile = "device-id";
    private const int cIdentifierLength = 32;

    public static LoginInfo Describe() => new()
    {
        pg_ver = BuildSettings.AppVersion,
        uid = KeyChainManager.Instance.GetKeyChainUID(),
        aid = Identifier(),
        tz = Utils.GetTimeZoneOffset(),
        mrf = Interface.DeviceModel,
        model = Interface.DeviceModel,
        originalModel = Interface.DeviceModel,
        os_ver = Interface.OperatingSystem,
        resolution = Invariant($"{Screen.Width},{Screen.Height}"),
        lang = Interface.GetLanguageCode(),
        network = Utils.IsNetworkAvailable() ? "WIFI" : "UNKNOWN",
        country = Interface.GetCountryCode(),
        gcid = AccountManager.Instance.Gcid is { Length: > 0 } gcid ? gcid : null,
    };

    // It lies beside the preferences and not in them, so that the server still knows a player who has lost those.
    private static string Identifier()
    {
        var path = Path.Combine(Runtime.Current.Host.ProfileDirectory, cIdentifierFile);
        try
        {
            if (new FileInfo(path) is not { Exists: true, Length: > 0 })
                File.WriteAllText(path, Utils.GenRandomStr(cIdentifierLength));
            return File.ReadAllText(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Logger.LogEF("[Network]no device identifier, err={0}", error.Message);
            return "";
        }
    }
}
