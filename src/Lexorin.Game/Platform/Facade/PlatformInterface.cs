/*
 * Serves both as the platform for runs without a device and as the base that
 * AndroidPlatformInterface overrides in part. Actions do nothing, and queries give fixed answers:
 * no ads, no payment, empty texts. A few members do real work: language and country come from the
 * host's locale, dates are formatted through Utils, and SDKInit, OnSDKInit and OnSDKLogin raise
 * the finish flags.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Lexorin.Game.Platform;

/// <summary>Everything a platform can do for the game, each operation with a neutral default.</summary>
public class PlatformInterface
{
    public bool SDKInitFinish { get; protected set; }

    public bool SDKLoginFinish { get; protected set; }

    public virtual string DeviceModel => "";

    public virtual string OperatingSystem => "";

    public virtual string? LaunchAddress => null;

    /// <summary>
    /// No SDK will answer here, so both flags are raised at once; code that waits for them would
    /// otherwise wait forever.
    /// </summary>
    public virtual void SDKInit()
    {
        SDKInitFinish = true;
        SDKLoginFinish = true;
    }

    public virtual void SetYUID(string uid) { }

    public virtual void OnSDKInit(string json) => SDKInitFinish = true;

    public virtual void OnSDKLogin(string json) => SDKLoginFinish = true;

    public virtual bool IsDebugMode() => false;

    /// <summary>
    /// Takes the part before the first hyphen: "en-US" gives "en", and a locale without a hyphen is
    /// returned whole.
    /// </summary>
    public virtual string GetLanguageCode() => Runtime.Current.Host.Locale.Split('-')[0];

    public virtual void Shake(int type, int level) { }

    /// <summary>
    /// Interface.GetSystemStyle turns this 1 into Dark.
    /// </summary>
    public virtual int GetSystemStyle() => 1;

    public virtual bool SendEmail(string to, string title, string content) => false;

    public virtual bool OpenBrowser(string address) => false;

    public virtual void RateApp() { }

    public virtual void ShareAction() { }

    public virtual void PostLocalNotification(string messageID, string title, string content, float delayTime) { }

    public virtual void CancelLocalNotification(string messageID) { }

    public virtual bool CanPostNotification() => true;

    /// <summary>
    /// Takes the second part: "en-US" gives "US", while "en" has none and gives an empty text
    /// instead of an exception.
    /// </summary>
    public virtual string GetCountryCode() => Runtime.Current.Host.Locale.Split('-').ElementAtOrDefault(1) ?? "";

    public virtual string GetDeviceInfo() => "";

    public virtual void UpdateApp(string appID) { }

    public virtual bool GetADTrackState() => true;

    public virtual void OpenADTrackSetting() { }

    public virtual void AddQuickAction(string type, string title, string subTitle, string iconName) { }

    public virtual void RemoveQuickAction(string type) { }

    /// <summary>
    /// The invariant culture keeps month names and separators the same whatever the device's
    /// language.
    /// </summary>
    public virtual string DateTimeStr(string format, long time) =>
        Utils.GetLocalDateTime(time).ToString(format, CultureInfo.InvariantCulture);

    /// <summary>
    /// With no ad ever ready, ShowRewardAD below has nothing to do and raises no callback.
    /// </summary>
    public virtual bool HasRewardAD() => false;

    public virtual void ShowRewardAD(Dictionary<string, object> data) { }

    public virtual bool HasInterstitialAD() => false;

    public virtual void ShowInterstitialAD(Dictionary<string, object> data) { }

    public virtual void ShowBanner(bool isTop, Dictionary<string, object> data) { }

    public virtual void HideBanner() { }

    public virtual Rect GetBannerRect() => default;

    public virtual void UpdateECPM(double revenue) { }

    public virtual void ShowMediationDebugger() { }

    public virtual void TDSetSuperProperties(Dictionary<string, object> data) { }

    public virtual void TDUserSet(Dictionary<string, object> data) { }

    public virtual void TDUserSetOnce(Dictionary<string, object> data) { }

    public virtual void FBDataReport(string dataKey) { }

    public virtual void AdjustDataReport(string dataKey) { }

    public virtual void CustomDataReport(string dataKey, Dictionary<string, object> data) { }

    public virtual void UpdateURL(JsonObject? url) { }

    public virtual void OnEnterBackground() { }

    public virtual void OnEnterForeground() { }

    public virtual void AppCrash() { }

    /// <summary>
    /// Refuses payment, in keeping with the empty billing methods that follow, which never lead to
    /// an answer.
    /// </summary>
    public virtual bool IAP_CanPay() => false;

    public virtual void IAP_Query(string itemIDs) { }

    public virtual void IAP_StartPay(string itemID, string remark, int productType, string json) { }

    public virtual void IAP_QueryUnshipped() { }

    public virtual void IAP_Finish(string orderID) { }

    public virtual void IAP_RestorePay(string itemID, string remark, string json) { }

    public virtual void IAP_SetProducts(List<string> itemIDs, bool isConsumable) { }

    /// <summary>
    /// Goes with ShowDefinitionFor: a subclass that answers true here must override that method as
    /// well, or the promised definition would not appear.
    /// </summary>
    public virtual bool HasDefinitionFor(string word) => false;

    public virtual void ShowDefinitionFor(string word) { }

    public virtual void UpdateGKAccessPointActive(bool bActive) { }
}
