using static Lexorin.Game.Core.SettingKey;

namespace Lexorin.Game.Core;

/// <summary>Every switch of the game, by name. A change is stored at once and announced with its key.</summary>
public sealed class SettingManager : PureSingleton<SettingManager>
{
    private const string cStoreKey = "local_setting";

    private readonly Dictionary<string, bool> mDefaultSettings = new()
    {
        [cSound] = true,
        [cVibration] = true,
        [cSmartMove] = false,
        [cEndGameAlert] = true,
        [cShowBeatPlayers] = true,
        [cAutoLock] = false,
        [cLeftHanded] = false,
        [cProgressTime] = true,
        [cDailyQuote] = true,
        [cCanRedealCards] = true,
        [cCardCounts] = true,
        [cMatchHint] = true,
        [cContentFilter] = true,
        [cDrawCard] = true,
        [cDisplayZoom] = false,
        [cWordAssistant] = true,
        [cGMKey_ModelMonitor] = true,
        [cGMKey_GMH5] = true,
        [cGMKey_SkipAD] = false,
        [cGMKey_OneTapWin] = false,
        [cGMKey_ShowReportLog] = false,
        [cGMKey_ShowLog] = false,
        [cGMKey_UseLocalTime] = false,
        [cGMKey_InterAdToast] = false,
        [cGMKey_ShowFps] = false,
        [cGMKey_CategoryTip] = false,
        [cGMKey_ForceInter] = false,
    };

    private Dictionary<string, bool>? mSettings;

    // A read that comes before Init must not save an empty map over the stored one.
    private Dictionary<string, bool> Values => mSettings ??= Load();

    public void Init() => mSettings = Load();

    /// <summary>Gives a new player the defaults that the server chose.</summary>
    public void InitNewUser()
    {
        var server = AccountManager.Instance.GameSettingsInfo.WordOrvoSetting;
        Values[cSmartMove] = server.isSmartModeDefaultOn;
        Values[cCanRedealCards] = server.canRedealCards;
        Values[cMatchHint] = server.MatchHintDefaultOn;
        Values[cContentFilter] = server.ContentFilterDefaultOn;
        Values[cDrawCard] = server.DrawCardDefaultMode;
        Values[cWordAssistant] = server.WordAssistantDefaultOn;
    }

    /// <summary>The first read fixes the default, so that a later change of it leaves this player alone.</summary>
    public bool Get(string key)
    {
        if (Values.TryGetValue(key, out var value))
            return value;

        Store(key, GetDefault(key));
        return Values[key];
    }

    public bool GetDefault(string key) => mDefaultSettings[key];

    public void Switch(string key) => Change(key, !InForce(key));

    public void TurnOn(string key) => Change(key, true);

    public void TurnOff(string key) => Change(key, false);

    private static Dictionary<string, bool> Load() =>
        PlayerPrefsUtils.GetMessagePackOrDefault<Dictionary<string, bool>>(cStoreKey) ?? [];

    private bool InForce(string key) => Values.TryGetValue(key, out var value) ? value : GetDefault(key);

    private void Change(string key, bool value)
    {
        if (InForce(key) == value)
            return;

        Store(key, value);
        EventManager.Instance.PushEvent(EventID.SettingChanged, key);
    }

    private void Store(string key, bool value)
    {
        Values[key] = value;
        PlayerPrefsUtils.SetMessagePack(cStoreKey, Values);
    }
}
