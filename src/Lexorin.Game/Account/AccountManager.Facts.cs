using System.Globalization;

namespace Lexorin.Game.Account;

// What the login and the device services tell about the account. Times are Unix seconds.
public sealed partial class AccountManager
{
    private const string cGameSettingHashKey = "setting_hash";

    /// <summary>With the month below, where the daily calendar begins.</summary>
    public int DailyStartYear => 2025;

    public int DailyStartMonth => 9;

    /// <summary>Whether the server has marked the player as a tester in this run.</summary>
    public bool GmUser { get; set; }

    /// <summary>The player's id with the device services, once they have reported it in this run.</summary>
    public string SdkUid { get; set; } = "";

    public bool IsTodayFirstLogin { get; private set; }

    public long UidLong => long.TryParse(Uid, CultureInfo.InvariantCulture, out var uid) ? uid : 0;

    public string Uid
    {
        get => PlayerPrefsUtils.GetString("uid");
        set => PlayerPrefsUtils.SetString("uid", value);
    }

    /// <summary>The player's id with the games service.</summary>
    public string Gcid
    {
        get => PlayerPrefsUtils.GetString("gcid");
        set => PlayerPrefsUtils.SetString("gcid", value);
    }

    public int LoginDays
    {
        get => PlayerPrefsUtils.GetInt("login_days");
        set => PlayerPrefsUtils.SetInt("login_days", value);
    }

    public int ConsLoginDays
    {
        get => PlayerPrefsUtils.GetInt("cons_login_days");
        set => PlayerPrefsUtils.SetInt("cons_login_days", value);
    }

    public List<string> UserGroup
    {
        get => PlayerPrefsUtils.GetList<string>("user_group");
        set => PlayerPrefsUtils.SetList("user_group", value);
    }

    public long LastLogin
    {
        get => PlayerPrefsUtils.GetLong("last_login");
        set => PlayerPrefsUtils.SetLong("last_login", value);
    }

    public string InviteCode
    {
        get => PlayerPrefsUtils.GetString("invite_code");
        set => PlayerPrefsUtils.SetString("invite_code", value);
    }

    public string SdkInviteCode
    {
        get => PlayerPrefsUtils.GetString("sdk_invite_code");
        set => PlayerPrefsUtils.SetString("sdk_invite_code", value);
    }

    /// <summary>The scene of the interstitial on screen. Found at start, the game was quit during it.</summary>
    public string PlayingInterAdScene
    {
        get => PlayerPrefsUtils.GetString("playing_inter_ad");
        set => PlayerPrefsUtils.SetString("playing_inter_ad", value);
    }

    public long RegTime
    {
        get => PlayerPrefsUtils.GetLong("reg_time");
        set => PlayerPrefsUtils.SetLong("reg_time", value);
    }

    /// <summary>When the game was last started; 0 on the first run.</summary>
    public long LastLocalLoginTime
    {
        get => PlayerPrefsUtils.GetLong("last_login_time");
        set => PlayerPrefsUtils.SetLong("last_login_time", value);
    }

    public string SettingsHash
    {
        get => PlayerPrefsUtils.GetString(cGameSettingHashKey);
        set => PlayerPrefsUtils.SetString(cGameSettingHashKey, value);
    }

    /// <summary>Whether a win has unlocked a difficulty and its button has yet to show it.</summary>
    public bool IsJustUnlock(int levelMode) => PlayerPrefsUtils.GetBool(JustUnlockKey(levelMode));

    public void SetJustUnlock(int levelMode, bool isUnlock) =>
        PlayerPrefsUtils.SetBool(JustUnlockKey(levelMode), isUnlock);

    private static string JustUnlockKey(int levelMode) => Invariant($"just_unlock_{levelMode}");
}
