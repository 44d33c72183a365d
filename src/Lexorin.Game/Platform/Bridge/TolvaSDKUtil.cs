/*
 * Wraps the native methods so that calls leave readable lines in the debug log. Commands go
 * through Traced, which logs before and after the call, often by way of Show or Labelled, which
 * build the details. Questions go through Asked, which logs once and returns the answer. The
 * wrappers hold no state and add no checks, so exceptions from the native layer reach the caller.
 */
using Native = Lexorin.Game.Platform.Android_TolvaSDKUtil;

namespace Lexorin.Game.Platform;

/// <summary>The native methods as the game calls them, each traced in the engine's debug log.</summary>
public static class TolvaSDKUtil
{
    /// <summary>
    /// The log calls this SDKInit. The debug switch is set after the native call, so init's own
    /// envelope is logged only if the switch was on already.
    /// </summary>
    public static void init(bool isDev) => Traced("SDKInit", () =>
    {
        Native.init(isDev);
        Native.SetDebugLog(isDev);
    });

    public static void setYUID(string uid) => Traced("setYUID", () => Native.setYUID(uid), $"  uid:{uid}");

    /// <summary>
    /// Asked writes no end line, so this method adds its own.
    /// </summary>
    public static string showVer()
    {
        var version = Asked("showVer", Native.showVer);
        EngineLog.Debug("TolvaSDKUtil.showVer.end");
        return version;
    }

    public static void ADDebugger() => Traced("ADDebugger", Native.ADDebugger);

    public static bool hasRewardAD() => Asked("hasRewardAD", Native.hasRewardAD);

    /// <summary>
    /// The operation is logged as "showReward", without the AD that the other ad calls keep.
    /// </summary>
    public static void showRewardAD(string showParams) => Show("showReward", Native.showRewardAD, showParams);

    public static bool hasInterstitialAD() => Asked("hasInterstitialAD", Native.hasInterstitialAD);

    public static void showInterstitialAD(string showParams) =>
        Show("showInterstitialAD", Native.showInterstitialAD, showParams);

    public static void showBannerAD(string showParams) => Show("showBannerAD", Native.showBannerAD, showParams);

    /// <summary>
    /// The single space is the detail text, so both log lines end with a space.
    /// </summary>
    public static void hideBannerAD() => Traced("hideBannerAD", Native.hideBannerAD, " ");

    /// <summary>
    /// The two lines differ in spacing: "eventName: x" before the call and "eventName:x" after it.
    /// A search of the log has to allow for both.
    /// </summary>
    public static void eventLog(string eventName, string eventValue) => Traced(
        "eventLog",
        () => Native.eventLog(eventName, eventValue),
        $"  eventName: {eventName} eventValue: {eventValue}",
        $"  eventName:{eventName} eventValue:{eventValue}");

    public static void adjustEventLog(string eventName) =>
        Labelled("adjustEventLog", Native.adjustEventLog, "eventName", eventName);

    public static void facebookEventLog(string eventName) =>
        Labelled("facebookEventLog", Native.facebookEventLog, "eventName", eventName);

    /// <summary>
    /// Only the name is logged; the lambda carries eventValue to the native call unseen.
    /// </summary>
    public static void firebaseEventLog(string eventName, string eventValue) =>
        Labelled("firebaseEventLog", name => Native.firebaseEventLog(name, eventValue), "eventName", eventName);

    public static void appsflyerLog(string eventName) =>
        Labelled("appsflyerLog", Native.appsflyerLog, "eventName", eventName);

    public static void adjustRevenueEventLog(string eventName, double revenue, string currency) => Traced(
        "adjustRevenueEventLog",
        () => Native.adjustRevenueEventLog(eventName, revenue, currency),
        RevenueDetails(eventName, revenue, currency));

    public static void appsflyerRevenueLog(string eventName, double revenue, string currency) => Traced(
        "appsflyerRevenueLog",
        () => Native.appsflyerRevenueLog(eventName, revenue, currency),
        RevenueDetails(eventName, revenue, currency));

    public static void tdUserSet(string userAttributes) =>
        Labelled("tdUserSet", Native.tdUserSet, "userAttributes", userAttributes);

    public static void tdUserSetOnce(string userAttributes) =>
        Labelled("tdUserSetOnce", Native.tdUserSetOnce, "userAttributes", userAttributes);

    public static void setTDSuperProperties(string commonAttributes) =>
        Labelled("setTDSuperProperties", Native.setTDSuperProperties, "commonAttributes", commonAttributes);

    public static void setTDDynamicSuperProperties(string commonAttributes) => Labelled(
        "setTDDynamicSuperProperties", Native.setTDDynamicSuperProperties, "commonAttributes", commonAttributes);

    public static bool IAP_CanPay() => Asked("IAP_CanPay", Native.IAP_CanPay);

    public static void IAP_Query(string itemIDs) =>
        Traced("IAP_Query", () => Native.IAP_Query(itemIDs), $"  itemIDs:{itemIDs}");

    /// <summary>
    /// The line before the call shows every argument, the end line only the item.
    /// </summary>
    public static void IAP_StartPay(string itemID, string remark, int productType, string json) => Traced(
        "IAP_StartPay",
        () => Native.IAP_StartPay(itemID, remark, productType, json),
        $"  itemID:{itemID} remark:{remark} productType:{productType} json:{json}",
        $"  itemID:{itemID}");

    public static void IAP_QueryUnshipped() => Traced("IAP_QueryUnshipped", Native.IAP_QueryUnshipped);

    public static void IAP_RestorePay(string itemID, string remark, string json) => Traced(
        "IAP_RestorePay",
        () => Native.IAP_RestorePay(itemID, remark, json),
        $"  itemID:{itemID} remark:{remark} json:{json}",
        $"  itemID:{itemID}");

    public static void IAP_Finish(string orderID) =>
        Traced("IAP_Finish", () => Native.IAP_Finish(orderID), $"  orderID:{orderID}");

    public static void IAP_RetryConnection() => Traced("IAP_RetryConnection", Native.IAP_RetryConnection);

    public static void IAP_Subscribe_Query() => Traced("IAP_Subscribe_Query", Native.IAP_Subscribe_Query);

    /// <summary>The game sells no subscription, so this only leaves its trace.</summary>
    public static void IAP_Subscribe(string itemID, string remark) =>
        Traced("IAP_Subscribe", () => { }, $"  itemID:{itemID}");

    /// <summary>
    /// This call and closeFire go straight to the native layer and leave no line from this class.
    /// </summary>
    public static void debugView() => Native.debugView();

    public static void closeFire() => Native.closeFire();

    public static void googlePlayAuth() => Traced("googlePlayAuth", Native.googlePlayAuth);

    public static void appCrash() => Traced("appCrash", Native.appCrash);

    /// <summary>
    /// Formatted without the device's culture, so a revenue of 1.5 is logged as 1.5 and not as 1,5.
    /// </summary>
    private static string RevenueDetails(string eventName, double revenue, string currency) =>
        Invariant($"  eventName: {eventName} revenue: {revenue} currency: {currency}");

    /// <summary>
    /// Uses the same details on both lines: "TolvaSDKUtil.showReward showParams: x", then
    /// "TolvaSDKUtil.showReward.end showParams: x".
    /// </summary>
    private static void Show(string operation, Action<string> call, string showParams) =>
        Traced(operation, () => call(showParams), $" showParams: {showParams}");

    /// <summary>
    /// Puts a space after the colon only on the first line: tdUserSet with {} logs "userAttributes:
    /// {}" and then "userAttributes:{}".
    /// </summary>
    private static void Labelled(string operation, Action<string> call, string label, string value) =>
        Traced(operation, () => call(value), $"  {label}: {value}", $"  {label}:{value}");

    /// <summary>
    /// Logs before asking and never logs the answer.
    /// </summary>
    private static T Asked<T>(string operation, Func<T> ask)
    {
        EngineLog.Debug($"TolvaSDKUtil.{operation}");
        return ask();
    }

    /// <summary>
    /// A null after repeats before on the end line, while an empty string would leave it bare. If
    /// the call throws, the end line is missing, which shows in the log where it stopped.
    /// </summary>
    private static void Traced(string operation, Action call, string before = "", string? after = null)
    {
        EngineLog.Debug($"TolvaSDKUtil.{operation}{before}");
        call();
        EngineLog.Debug($"TolvaSDKUtil.{operation}.end{after ?? before}");
    }
}
