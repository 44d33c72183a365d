namespace Lexorin.Wire;

/// <summary>Logs in, or makes an account for a device that has none.</summary>
public sealed class LoginReqData : ReqData
{
    public LoginInfo info { get; set; } = new();
    public bool relogin { get; set; } = true;
    public LoginGameSettingsInfo game_settings_info { get; set; } = new();
}

/// <summary>Which settings the device holds.</summary>
public sealed class LoginGameSettingsInfo
{
    public string hash { get; set; } = "";
}

/// <summary>The device and its player.</summary>
public sealed class LoginInfo
{
    public string pg_ver { get; set; } = "";
    public string uid { get; set; } = "";

    /// <summary>The identifier of the device.</summary>
    public string aid { get; set; } = "";

    /// <summary>Whole hours ahead of UTC.</summary>
    public int tz { get; set; }

    public string mrf { get; set; } = "";
    public string model { get; set; } = "";
    public string originalModel { get; set; } = "";
    public string os_ver { get; set; } = "";
    public int root { get; set; }
    public string resolution { get; set; } = "";
    public int sdk_ver { get; set; } = 19;
    public string lang { get; set; } = "";
    public string network { get; set; } = "";
    public string country { get; set; } = "";
    public string? bVPN { get; set; }
    public string? bProxy { get; set; }
    public string? gcid { get; set; }
}
