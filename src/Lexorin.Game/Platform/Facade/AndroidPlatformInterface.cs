/*
 * Forwards the game's requests to two places: small services go straight to the helper, while ads,
 * billing and identity go through TolvaSDKUtil, with dictionaries turned into JSON text on the
 * way. Analytics calls are handed to SDKEventHandler. SDKInit merely starts the SDK; the finish
 * flags are raised later, when OnSDKInit and OnSDKLogin receive its answers. Operations not
 * overridden here, such as CanPostNotification, keep the neutral defaults of the base class.
 */
namespace Lexorin.Game.Platform;

/// <summary>The platform as a device supplies it: small services from its helper, the rest from its SDK.</summary>
public sealed class AndroidPlatformInterface(IWordOrvoCallNative helper) : PlatformInterface
{
    private const string cFirstRateKey = "android_first_rate";

    public override string DeviceModel => helper.DeviceModel;

    public override string OperatingSystem => helper.OperatingSystem;

    public override string? LaunchAddress => helper.LaunchAddress;

    private static bool IsNotFirstRate
    {
        get => PlayerPrefsUtils.GetBool(cFirstRateKey);
        set => PlayerPrefsUtils.SetBool(cFirstRateKey, value);
    }

    public override void SDKInit() => TolvaSDKUtil.init(false);

    public override void SetYUID(string uid) => TolvaSDKUtil.setYUID(uid);

    public override void OnSDKInit(string json)
    {
        SDKInitFinish = true;
        Logger.LogIF("[Interface] OnSDKInit json={0}", json);
    }

    public override void OnSDKLogin(string json)
    {
        Logger.LogIF("[Interface] OnSDKLogin json={0}", json);
        // Text that yields no object, or a code other than 0, ends here, so SDKLoginFinish stays
        // as it was and neither invite code nor id is taken over.
        if (BridgeJson.ReadObject(json) is not { } login || BridgeJson.ReadInt(login, "code") != 0)
            return;

        // Both fields are optional: a missing or null one leaves the account's value untouched.
        if (login["inviteCode"] is { } inviteCode)
            AccountManager.Instance.SdkInviteCode = inviteCode.ToString();

        if (login["uid"] is { } uid)
            AdoptSdkUid(uid.ToString());

        // Raised last, so that code which sees the flag finds the account already updated.
        SDKLoginFinish = true;
    }

    public override bool IsDebugMode() => helper.isDebug();

    public override string GetLanguageCode() => helper.getLocaleLanguage();

    /// <summary>
    /// Here type carries the amplitude and level the duration in milliseconds, as doShakeAction
    /// expects and Interface.Shake passes them.
    /// </summary>
    public override void Shake(int type, int level) => helper.doShakeAction(type, level);

    public override int GetSystemStyle() => helper.getSystemStyle();

    public override bool SendEmail(string to, string title, string content) =>
        helper.actionEmailSendTo(to, title, content);

    public override bool OpenBrowser(string address) => helper.OpenBrowser(address);

    public override void RateApp()
    {
        // The first call asks through the helper's doRating; later calls open the store page of
        // the configured bundle id instead.
        if (IsNotFirstRate)
        {
            helper.openGoogleStore(AccountManager.Instance.GameSettingsInfo.GameSetting.appBundleID);
            return;
        }

        helper.doRating();
        IsNotFirstRate = true;
    }

    public override void ShareAction() => helper.shareGameTo();

    public override void PostLocalNotification(string messageID, string title, string content, float delayTime) =>
        helper.sendNotification(messageID, title, content, delayTime);

    /// <summary>
    /// The helper reads "/" as a separator between ids, so an id such as "a/b" would cancel both a
    /// and b.
    /// </summary>
    public override void CancelLocalNotification(string messageID) => helper.delectNotification(messageID);

    public override string GetCountryCode() => helper.getLocaleCode();

    public override string GetDeviceInfo() => helper.getPhoneData();

    public override void UpdateApp(string appID) => helper.openGoogleStore(appID);

    public override string DateTimeStr(string format, long time) => helper.getFormatterDate(format, time);

    public override bool HasRewardAD() => TolvaSDKUtil.hasRewardAD();

    public override void ShowRewardAD(Dictionary<string, object> data) =>
        TolvaSDKUtil.showRewardAD(BridgeJson.Write(data));

    public override bool HasInterstitialAD() => TolvaSDKUtil.hasInterstitialAD();

    public override void ShowInterstitialAD(Dictionary<string, object> data) =>
        TolvaSDKUtil.showInterstitialAD(BridgeJson.Write(data));

    public override void ShowBanner(bool isTop, Dictionary<string, object> data)
    {
        // Adds to the caller's own dictionary, and an isTop entry that is already there wins over
        // the parameter.
        data.TryAdd("isTop", isTop);
        TolvaSDKUtil.showBannerAD(BridgeJson.Write(data));
    }

    public override void HideBanner() => TolvaSDKUtil.hideBannerAD();

    public override void ShowMediationDebugger() => TolvaSDKUtil.ADDebugger();

    /// <summary>
    /// The JSON is written inside the deferred call, so changes made to the dictionary before it
    /// runs are still sent. The same holds for the two user methods below.
    /// </summary>
    public override void TDSetSuperProperties(Dictionary<string, object> data) =>
        Defer(() => TolvaSDKUtil.setTDSuperProperties(BridgeJson.Write(data)));

    public override void TDUserSet(Dictionary<string, object> data) =>
        Defer(() => TolvaSDKUtil.tdUserSet(BridgeJson.Write(data)));

    public override void TDUserSetOnce(Dictionary<string, object> data) =>
        Defer(() => TolvaSDKUtil.tdUserSetOnce(BridgeJson.Write(data)));

    /// <summary>
    /// Makes three separate calls, one for each service. Adjust is among them, so calling
    /// AdjustDataReport with the same key as well would report it there twice.
    /// </summary>
    public override void FBDataReport(string dataKey)
    {
        Defer(() => TolvaSDKUtil.adjustEventLog(dataKey));
        Defer(() => TolvaSDKUtil.facebookEventLog(dataKey));
        Defer(() => TolvaSDKUtil.firebaseEventLog(dataKey, ""));
    }

    public override void AdjustDataReport(string dataKey) => Defer(() => TolvaSDKUtil.adjustEventLog(dataKey));

    /// <summary>
    /// Unlike the deferred calls, this one writes the JSON at once, so later changes to the
    /// dictionary have no effect on the event.
    /// </summary>
    public override void CustomDataReport(string dataKey, Dictionary<string, object> data) =>
        SDKEventHandler.Instance.ExecuteEvent(dataKey, BridgeJson.Write(data));

    public override void AppCrash() => TolvaSDKUtil.appCrash();

    public override bool IAP_CanPay() => TolvaSDKUtil.IAP_CanPay();

    public override void IAP_Query(string itemIDs) => TolvaSDKUtil.IAP_Query(itemIDs);

    public override void IAP_StartPay(string itemID, string remark, int productType, string json) =>
        TolvaSDKUtil.IAP_StartPay(itemID, remark, productType, json);

    public override void IAP_QueryUnshipped() => TolvaSDKUtil.IAP_QueryUnshipped();

    public override void IAP_Finish(string orderID) => TolvaSDKUtil.IAP_Finish(orderID);

    public override void IAP_RestorePay(string itemID, string remark, string json) =>
        TolvaSDKUtil.IAP_RestorePay(itemID, remark, json);

    public override bool HasDefinitionFor(string word) => true;

    public override void ShowDefinitionFor(string word) => WordAssistantWebPage.Search(word);

    private static void Defer(Action call) => SDKEventHandler.Instance.Execute(call);

    private static void AdoptSdkUid(string sdkUid)
    {
        var account = AccountManager.Instance;

        // A login that went out before the id was known did not carry it, so the server is told now.
        if (Interface.IsLoginReq && string.IsNullOrEmpty(account.SdkUid))
        {
            var request = new UpdateUserReqData { uid = account.Uid, sdk_uid = sdkUid };
            NetworkManager.Instance.Request(Protocol.cUpdateUserReq, request);
        }

        // Assigned after the check above, which relies on the old value: a non-empty id stored
        // earlier would fail that test and the server would not be told.
        account.SdkUid = sdkUid;
    }
}
