/*
 * Names each switch by the string under which SettingManager stores it. SettingManager uses these
 * strings as keys both in its table of defaults and in the map it saves, and passes them along
 * with its SettingChanged event. Changing a string therefore cuts players off from their stored
 * choice, and the next read stores the default instead. A new key also needs an entry in that
 * table, because GetDefault indexes it directly and throws for an unknown key.
 */
namespace Lexorin.Game.Core;

/// <summary>The names of the player's switches and of the developers'.</summary>
public static class SettingKey
{
    public const string cSound = "Setting_Sound";
    public const string cVibration = "Setting_Vibration";
    public const string cSmartMove = "Setting_SmartMove";
    public const string cEndGameAlert = "Setting_EndGameAlert";
    public const string cShowBeatPlayers = "Setting_ShowBeatPlayers";
    public const string cAutoLock = "Setting_AutoLock";
    public const string cLeftHanded = "Setting_LeftHanded";
    public const string cProgressTime = "Setting_ProgressTime";
    public const string cDailyQuote = "Setting_Daily_Quote";
    public const string cCanRedealCards = "Setting_CanRedealCards";
    public const string cCardCounts = "Setting_CardCounts";
    public const string cMatchHint = "Setting_MatchHint";
    public const string cContentFilter = "Setting_ContentFilter";
    public const string cDrawCard = "Setting_DrawCard";
    public const string cDisplayZoom = "Setting_Display_Zoom";
    public const string cWordAssistant = "Setting_WordAssistant";

    public const string cGMKey_ModelMonitor = "GMSetting_ModelMonitor";
    public const string cGMKey_GMH5 = "GMSetting_GMH5";
    public const string cGMKey_SkipAD = "GMSetting_SkipAD";
    public const string cGMKey_OneTapWin = "GMSetting_OneTapWin";
    /// <summary>
    /// The stored text says ShowUploadLog, unlike the constant's name, so saved data must be
    /// searched for that text.
    /// </summary>
    public const string cGMKey_ShowReportLog = "GMSetting_ShowUploadLog";
    public const string cGMKey_ShowLog = "GMSetting_ShowLog";
    public const string cGMKey_UseLocalTime = "GMSetting_UseLocalTime";
    public const string cGMKey_InterAdToast = "GMSetting_InterAdToast";
    public const string cGMKey_ShowFps = "GMSetting_ShowFps";
    public const string cGMKey_CategoryTip = "GMSetting_CategoryTip";
    public const string cGMKey_ForceInter = "GMSetting_ForceInter";
}
