/*
 * Declares the native methods as typed wrappers, each of which passes a native name and key-value
 * pairs to Call. Call makes a dictionary of the pairs and hands it to NativeCall, which signs and
 * sends it. Wrappers that return a value read the immediate answer through a Parse method, so a
 * failed call gives "" or false; the void ones drop the answer. Names and keys are plain text to
 * the compiler, and several differ from the C# names.
 */
namespace Lexorin.Game.Platform;

// The native methods with their parameters, whose order is part of what is signed.
public static partial class Android_TolvaSDKUtil
{
    public static void init(bool isDev) => Call("init", ("isDev", isDev));

    /// <summary>
    /// The native name and its key are both "bizUid", so uid "7" is sent as the parameters
    /// {"bizUid":"7"}.
    /// </summary>
    public static void setYUID(string uid) => Call("bizUid", ("bizUid", uid));

    public static string showVer() => ParseStringResult(Call("showVer"));

    public static string taDistinctId() => ParseStringResult(Call("taDistinctId"));

    /// <summary>
    /// The native name is spelled differently from the C# one and must be kept letter for letter.
    /// </summary>
    public static void ADDebugger() => Call("showTolDebuger");

    /// <summary>
    /// False means either that no ad is ready or that the call failed; the caller can't tell the
    /// two apart.
    /// </summary>
    public static bool hasRewardAD() => ParseBoolResult(Call("hasReward"));

    public static void showRewardAD(string showParams) => Call("showReward", ("showParams", showParams));

    public static bool hasInterstitialAD() => ParseBoolResult(Call("hasInter"));

    public static void showInterstitialAD(string showParams) => Call("showInter", ("showParams", showParams));

    public static void showBannerAD(string showParams) => Call("showBanner", ("showParams", showParams));

    public static void hideBannerAD() => Call("hideBanner");

    public static void eventLog(string eventName, string eventValue) =>
        Call("event", ("eventName", eventName), ("eventValue", eventValue));

    public static void adjustEventLog(string eventName) => Call("adjustEvent", ("eventName", eventName));

    public static void facebookEventLog(string eventName) => Call("facebookEvent", ("eventName", eventName));

    public static void firebaseEventLog(string eventName, string eventValue) =>
        Call("firebaseEvent", ("eventName", eventName), ("eventValue", eventValue));

    /// <summary>
    /// A finite revenue crosses as a JSON number, 1.5 as 1.5, whatever the device's culture.
    /// </summary>
    public static void adjustRevenueEventLog(string eventName, double revenue, string currency) =>
        Call("adjustRevenueEvent", ("eventName", eventName), ("revenue", revenue), ("currency", currency));

    public static void appsflyerLog(string eventName) => Call("appsflyerLog", ("eventName", eventName));

    public static void appsflyerRevenueLog(string eventName, double revenue, string currency) =>
        Call("appsflyerRevenueLog", ("eventName", eventName), ("revenue", revenue), ("currency", currency));

    public static void tdUserSet(string userAttributes) => Call("tdUserSet", ("userAttributes", userAttributes));

    public static void tdUserSetOnce(string userAttributes) =>
        Call("tdUserSetOnce", ("userAttributes", userAttributes));

    public static void setTDSuperProperties(string commonAttributes) =>
        Call("setTDSuperProperties", ("commonAttributes", commonAttributes));

    public static void setTDDynamicSuperProperties(string commonAttributes) =>
        Call("setTDDynamicSuperProperties", ("commonAttributes", commonAttributes));

    public static bool IAP_CanPay() => ParseBoolResult(Call("googleBillingIsReady"));

    /// <summary>
    /// The key here is "productID", while the payment calls use "productId"; the product type is
    /// fixed at 0.
    /// </summary>
    public static void IAP_Query(string itemIDs) =>
        Call("queryProductDetails", ("productID", itemIDs), ("productType", 0));

    /// <summary>
    /// The pairs are sent as id, type, remark, json, which is not the order of the C# parameters.
    /// </summary>
    public static void IAP_StartPay(string itemID, string remark, int productType, string json) =>
        Call("startGooglePay", ("productId", itemID), ("productType", productType), ("remark", remark), ("json", json));

    public static void IAP_QueryUnshipped() => Call("queryUnshippedOrder");

    public static void IAP_RestorePay(string itemID, string remark, string json) =>
        Call("restoreGooglePay", ("productId", itemID), ("remark", remark), ("json", json));

    public static void IAP_Finish(string orderID) => Call("completedShip", ("orderID", orderID));

    public static void IAP_RetryConnection() => Call("retryBillingServiceConnection");

    public static void IAP_Subscribe_Query() => Call("IAP_Subscribe_Query");

    public static void debugView() => Call("debugView");

    public static void closeFire() => Call("closeFire");

    public static void googlePlayAuth() => Call("googlePlayAuth");

    public static void appCrash() => Call("appCrash");

    /// <summary>
    /// Without pairs the dictionary is empty and the parameters are sent as {}. A key given twice
    /// makes ToDictionary throw.
    /// </summary>
    private static string Call(string method, params (string Key, object Value)[] parameters) =>
        NativeCall(method, parameters.ToDictionary(entry => entry.Key, entry => entry.Value));
}
