namespace Lexorin.Wire;

/// <summary>The account's facts, the settings and the copies of the archives. Times are Unix seconds.</summary>
public sealed class LoginRespData
{
    public string uid { get; set; } = "";
    public string invite_code { get; set; } = "";
    public long last_login { get; set; }
    public int login_cnt { get; set; }
    public int login_days { get; set; }
    public int cons_login_days { get; set; }
    public int cons_active_days { get; set; }
    public long now { get; set; }
    public int tz { get; set; }
    public string ip_country { get; set; } = "";
    public string country { get; set; } = "";
    public long reg_time { get; set; }
    public long offline_timelen { get; set; }
    public PreferencesData? preferences { get; set; }
    public int video_cnt { get; set; }
    public LoginRespBasicData? basic { get; set; }
    public LoginRespGameSettings? game_settings_info { get; set; }
    public LoginRespTagsData? tags { get; set; }
    public bool gm_user { get; set; }
    public List<string> userGroup { get; set; } = [];
}

/// <summary>Each archive's JSON text as last uploaded.</summary>
public sealed class PreferencesData
{
    public string? user { get; set; }
    public string? mission { get; set; }
    public string? daily { get; set; }
    public string? JigsawActivity { get; set; }
    public string? theme { get; set; }
    public string? festival { get; set; }
    public string? charge { get; set; }
    public string? ad { get; set; }
    public string? task { get; set; }
}

/// <summary>The settings' hash and, when the device lacks them, their compressed text in Base64.</summary>
public sealed class LoginRespGameSettings
{
    public string hash { get; set; } = "";
    public string zip { get; set; } = "";
}

/// <summary>Invitation credits, which the game does not use.</summary>
public sealed class LoginRespBasicData
{
    public bool show_invite { get; set; }
    public int all_credit { get; set; }
    public int credit { get; set; }
}

/// <summary>The player's audience tags, which the game does not use.</summary>
public sealed class LoginRespTagsData
{
    public string? income { get; set; }
    public string? pg_ver { get; set; }
    public string? uv { get; set; }
    public string? country { get; set; }
    public string? os { get; set; }
    public string? currency { get; set; }
    public string? regday { get; set; }
}
