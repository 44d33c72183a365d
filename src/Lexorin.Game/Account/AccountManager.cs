namespace Lexorin.Game.Account;

/// <summary>
/// Owns everything of the player's account on this device: the archives, the facts that the login delivers, and the
/// server's settings. The rest of this folder keeps them in step with the server and shows the rankings.
/// </summary>
public sealed partial class AccountManager : PureSingleton<AccountManager>
{
    private const string cDefaultSettingsAsset = "local_game_settings";
    private const int cUploadToServerInterval = 30000;
    private const string cGameSettingInfoKey = "setting_info";
    private const string cGameSettingVersionKey = "gamesetting_version_record";

    private readonly OrderedDictionary<Type, IArchiveHandler> mHandlerDic = [];
    private GameSettingsInfo? mGameSettingsInfo;

    /// <summary>The settings last received from the server, or else those that ship with the game.</summary>
    public GameSettingsInfo GameSettingsInfo => mGameSettingsInfo ??= LoadSettings();

    public IEnumerable<IArchiveHandler> Handlers => mHandlerDic.Values;

    /// <summary>The JSON text of the settings that ship with the game, which its own server also serves.</summary>
    public static string? ShippedSettings(ContentPack content) =>
        content.Data(cDefaultSettingsAsset) is { } bytes ? new DataAsset(bytes).Text : null;

    public void Init(IArchiveHandler[] handlers)
    {
        foreach (var handler in handlers)
            mHandlerDic.Add(handler.GetType(), handler);
        TryResetLocalData();
    }

    public void LoadDataFromLocal()
    {
        foreach (var handler in mHandlerDic.Values)
            handler.ReadFromLocal();
    }

    public void Setup()
    {
        TimerManager.Instance.DoFrameLoop(1, Flush);
        TimerManager.Instance.DoLoop(cUploadToServerInterval, Upload);
    }

    public T GetHandler<T>() where T : IArchiveHandler => (T)mHandlerDic[typeof(T)];

    /// <summary>Writes the archives that have changed, and sends the uploads that can't wait.</summary>
    public void Flush()
    {
        foreach (var (_, handler) in mHandlerDic)
        {
            if (handler.IsDirty)
                handler.UpdateToLocal();
            if (handler.NeedUpload && handler.ImmediatelyUpload)
                handler.UploadToServer();
        }
    }

    public void ResetAllArchiveData()
    {
        foreach (var handler in mHandlerDic.Values)
            handler.ResetData();
    }

    public void CheckTodayFirstLogin()
    {
        var now = ServerTimerMgr.Instance.CurServerTime;
        IsTodayFirstLogin = !Utils.IsSameDay(now, LastLocalLoginTime);
        LastLocalLoginTime = now;
        if (!IsTodayFirstLogin)
            return;

        Archives.User.CleanTodayInGameInterCount();
        Archives.User.CleanTodayPlayCount();
    }

    /// <summary>Replaces the settings by a JSON text. One that doesn't parse throws and changes nothing.</summary>
    public void SaveRawGameSettingsStr(string rawGameSettingsStr)
    {
        mGameSettingsInfo = AccountJson.Format.Read<GameSettingsInfo>(rawGameSettingsStr);
        PlayerPrefsUtils.SetEncrypted(cGameSettingInfoKey, mGameSettingsInfo);
    }

    public void ResetGameSettingsInfoBeforeLogin()
    {
        PlayerPrefsUtils.Delete(cGameSettingHashKey);
        PlayerPrefsUtils.Delete(cGameSettingInfoKey);
        mGameSettingsInfo = null;
    }

    /// <summary>Drops settings that another version of the game stored, and says whether it did.</summary>
    public bool TryResetLocalData()
    {
        if (PlayerPrefsUtils.GetString(cGameSettingVersionKey) == BuildSettings.AppVersion)
            return false;

        PlayerPrefsUtils.SetString(cGameSettingVersionKey, BuildSettings.AppVersion);
        ResetGameSettingsInfoBeforeLogin();
        return true;
    }

    private void Upload()
    {
        foreach (var handler in mHandlerDic.Values.Where(handler => handler.NeedUpload))
            handler.UploadToServer();
    }

    private static GameSettingsInfo LoadSettings()
    {
        var wasStored = PlayerPrefsUtils.HasKey(cGameSettingInfoKey);
        if (ProtectedRecord.ReadOrSetAside<GameSettingsInfo>(cGameSettingInfoKey, AccountJson.IsWhole) is { } stored)
            return stored;

        // With the hash of lost settings, the server would never send them again.
        if (wasStored)
            PlayerPrefsUtils.Delete(cGameSettingHashKey);
        var text = ShippedSettings(Runtime.Current.Content);
        return string.IsNullOrEmpty(text) ? new GameSettingsInfo() : AccountJson.Format.Read<GameSettingsInfo>(text);
    }
}
