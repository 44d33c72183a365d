/*
 * Gives the game static access to one PlatformInterface, chosen when the shared State of the
 * current Runtime is created: the Android one if a native helper is found, otherwise the neutral
 * one. Many calls pass straight through, but GetSystemStyle translates a number into an enum, and
 * Shake checks level and setting before it picks the pulse. The SDK's answers enter by OnSDKInit
 * and OnSDKLogin, and the two finish flags they raise can be read here.
 */
using System.Text.Json.Nodes;

namespace Lexorin.Game.Platform;

/// <summary>Whether the system is set to a light or a dark look.</summary>
public enum ESystemStyle
{
    /// <summary>
    /// 0 and 1 match the numbers of the platform's GetSystemStyle; Unknown stands for whatever else
    /// it returns.
    /// </summary>
    Light = 0,
    Dark = 1,
    Unknown = 2,
}

/// <summary>The facade through which the game reaches the device: services, analytics, ads and purchases.</summary>
public static partial class Interface
{
    private const int cStrongestPulse = 6;
    private const int cPixelAmplitude = 30;

    public static bool SdkInitFinish => Platform.SDKInitFinish;

    public static bool SdkLoginFinish => Platform.SDKLoginFinish;

    /// <summary>Whether the game server's login request has been sent in this run.</summary>
    public static bool IsLoginReq
    {
        get => Shared.IsLoginReq;
        set => Shared.IsLoginReq = value;
    }

    public static string DeviceModel => Platform.DeviceModel;

    public static string OperatingSystem => Platform.OperatingSystem;

    internal static PlatformInterface Platform => Shared.mInterface;

    /// <summary>
    /// Looked up on every access, so the state follows the current Runtime and is not held in a
    /// static field.
    /// </summary>
    private static State Shared => Runtime.Current.Shared<State>();

    public static void SDKInit()
    {
        Platform.SDKInit();
        // The id follows directly, without waiting for SDKInitFinish, which on a device is raised
        // by a later message.
        SetYUID(AccountManager.Instance.Uid);
    }

    public static void SetYUID(string uid) => Platform.SetYUID(uid);

    public static void OnSDKInit(string json) => Platform.OnSDKInit(json);

    public static void OnSDKLogin(string json) => Platform.OnSDKLogin(json);

    public static bool IsDebugMode() => Platform.IsDebugMode();

    public static string GetLanguageCode() => Platform.GetLanguageCode();

    public static string GetCountryCode() => Platform.GetCountryCode();

    public static string GetDeviceInfo() => Platform.GetDeviceInfo();

    public static ESystemStyle GetSystemStyle() => Platform.GetSystemStyle() switch
    {
        0 => ESystemStyle.Light,
        1 => ESystemStyle.Dark,
        _ => ESystemStyle.Unknown,
    };

    /// <summary>
    /// Takes the time first, whereas the platform method takes the format first.
    /// </summary>
    public static string DateTimeStr(long time, string format) => Platform.DateTimeStr(format, time);

    public static bool SendFeedBackByEmail(string to, string title, string content) =>
        Platform.SendEmail(to, title, content);

    public static bool OpenBrowser(string address) => Platform.OpenBrowser(address);

    public static void RateApp() => Platform.RateApp();

    public static void ShareAction() => Platform.ShareAction();

    public static void UpdateApp(string appID) => Platform.UpdateApp(appID);

    public static void PostLocalNotification(string messageID, string title, string content, float delayTime) =>
        Platform.PostLocalNotification(messageID, title, content, delayTime);

    public static void CancelLocalNotification(string messageID) => Platform.CancelLocalNotification(messageID);

    public static bool CanPostNotification() => Platform.CanPostNotification();

    public static bool GetADTrackState() => Platform.GetADTrackState();

    public static void OpenADTrackSetting() => Platform.OpenADTrackSetting();

    public static void AddQuickAction(string type, string localizedTitle, string localizedSubTitle, string iconName) =>
        Platform.AddQuickAction(type, localizedTitle, localizedSubTitle, iconName);

    public static void RemoveQuickAction(string type) => Platform.RemoveQuickAction(type);

    /// <summary>Plays a vibration pattern. This is the overload for buttons, pages and cards.</summary>
    public static void Shake(EVibrateID id) => VibrateManager.Instance.Vibrate((int)id);

    /// <summary>Sends a single pulse of a level from 1 to 6.</summary>
    public static void Shake(int level)
    {
        // Levels such as 0 and 7 are ignored, as is any level while the vibration setting is off.
        if (level is < 1 or > cStrongestPulse || !SettingManager.Instance.Get(SettingKey.cVibration))
            return;

        var pulse = VibrateManager.Instance.GetVibrateAndroidData(level);
        // A duration of 0 or less means no pulse for this level, and the device is not called.
        if (pulse.AndroidMill > 0)
        {
            var isPixel = DeviceModel.Contains("pixel", StringComparison.OrdinalIgnoreCase);
            // The model changes the amplitude alone; the duration comes from the vibration data
            // either way.
            Platform.Shake(isPixel ? cPixelAmplitude : pulse.AndroidAmplitude, pulse.AndroidMill);
        }
    }

    public static void UpdateURL(JsonObject? home) => Platform.UpdateURL(home);

    public static void OnEnterBackground() => Platform.OnEnterBackground();

    public static void OnEnterForeground() => Platform.OnEnterForeground();

    public static void AppCrash() => Platform.AppCrash();

    public static bool HasDefinitionFor(string word) => Platform.HasDefinitionFor(word);

    public static void ShowDefinitionFor(string word) => Platform.ShowDefinitionFor(word);

    public static void UpdateGKAccessPointActive(bool bActive) => Platform.UpdateGKAccessPointActive(bActive);

    /// <summary>
    /// Holds what belongs to one Runtime. The platform is picked once, when the state is created,
    /// so a helper registered later is not noticed.
    /// </summary>
    private sealed class State
    {
        // A tool that runs the game without a device gets the neutral platform.
        public readonly PlatformInterface mInterface = Runtime.Current.FindService<IWordOrvoCallNative>() is { } helper
            ? new AndroidPlatformInterface(helper)
            : new PlatformInterface();

        /// <summary>
        /// Tells AdoptSdkUid whether the server must be sent the SDK's id separately: true, with no
        /// id stored yet, leads to an update request.
        /// </summary>
        public bool IsLoginReq { get; set; }
    }
}
