/*
 * Takes the game's calls as signed envelopes and returns a JSON reply at once. Each call is opened
 * by SignedCall, tried as a Query, whose value goes into the reply, and then as a Command, which
 * is run. What a command leads to, such as a purchase or a login, reaches the game later through
 * the Messenger.
 */
namespace Lexorin.Device;

/// <summary>The SDK's entrance: checks each envelope and hands the call to the service that it is for.</summary>
internal sealed class DeviceSdk(DesktopDevice device, Identity identity, Messenger messenger) : ITolvaSdk
{
    private const string cVersion = "desktop-1";
    private const int cLoginFailed = 1;

    private static string Done => BridgeJson.Object(("success", true));

    public string nativeCall(string envelope)
    {
        // Malformed envelopes end here too, with the same reason as a wrong signature.
        if (SignedCall.Open(envelope) is not { } call)
            return Refused("bad signature");

        // The type of the value picks the reply's field: a bool goes into boolValue, a string into
        // stringValue. Null means that the method is no query, so a new query must not use null as
        // its answer.
        return Query(call) switch
        {
            bool flag => BridgeJson.Object(("success", true), ("boolValue", flag)),
            string text => BridgeJson.Object(("success", true), ("stringValue", text)),
            _ => Command(call) is { } command ? Run(command) : Refused($"{call.Method} is not available here"),
        };
    }

    private static string Refused(string reason) => BridgeJson.Object(("success", false), ("error", reason));

    /// <summary>
    /// Success says only that the command was accepted and returned: a showReward that ends in a
    /// ShowFailed message still gets it.
    /// </summary>
    private static string Run(Action command)
    {
        command();
        return Done;
    }

    private object? Query(SignedCall call) => call.Method switch
    {
        "showVer" => cVersion,
        "taDistinctId" => identity.SdkUid,
        "hasReward" => device.Ads.IsLoaded(EDeviceService.RewardedAds),
        "hasInter" => device.Ads.IsLoaded(EDeviceService.Interstitials),
        "googleBillingIsReady" => device.Billing.IsReady,
        _ => null,
    };

    /// <summary>
    /// Hands back the action without running it, so that null can mark an unknown method.
    /// Parameters that are missing read as empty strings.
    /// </summary>
    private Action? Command(SignedCall call) => call.Method switch
    {
        "init" => Start,
        "bizUid" => () => device.Analytics.AccountID = call["bizUid"],
        "appCrash" => () => Environment.FailFast("A tester asked for a crash."),

        "showReward" => device.Ads.ShowRewarded,
        "showInter" => device.Ads.ShowInterstitial,
        "showBanner" => device.Ads.ShowBanner,
        "hideBanner" => device.Ads.HideBanner,
        "showTolDebuger" => device.Ads.ShowStatus,

        "queryProductDetails" => () => device.Billing.Query(call["productID"].Split(',')),
        "startGooglePay" => () => device.Billing.StartPay(call["productId"], call["remark"]),
        "restoreGooglePay" => () => device.Billing.Restore(call["productId"], call["remark"]),
        "queryUnshippedOrder" => device.Billing.SendUnshipped,
        "completedShip" => () => device.Billing.Finish(call["orderID"]),

        "event" => () => device.Analytics.Write("event", call["eventName"], call["eventValue"]),
        "adjustEvent" or "facebookEvent" or "firebaseEvent" or "adjustRevenueEvent" or "appsflyerLog"
            or "appsflyerRevenueLog" =>
            () => device.Analytics.Write(call.Method, call["eventName"], call.Parameters.ToJsonString()),
        "tdUserSet" or "tdUserSetOnce" => () => device.Analytics.Write(call.Method, "", call["userAttributes"]),
        "setTDSuperProperties" or "setTDDynamicSuperProperties" =>
            () => device.Analytics.SetCommon(call["commonAttributes"]),
        _ => null,
    };

    private void Start()
    {
        // The game gets no message at all in these two cases, although the call itself is answered
        // with success.
        if (device.Conditions[EDeviceService.Start] is ECondition.Failing or ECondition.Empty)
            return;

        // The login is answered from inside the start's answer, so that onLogin follows onSdkInit.
        // With both services Slow and SlowSeconds at 3, the login comes after about six seconds.
        messenger.Answer(EDeviceService.Start, () =>
        {
            messenger.Send("onSdkInit", "{}");
            messenger.Answer(EDeviceService.Login, "onLogin", LoginAnswer());
        });
    }

    /// <summary>
    /// Empty is a login that succeeds without a user ID. Slow and Silent get the full answer here,
    /// because the Messenger delays or drops it.
    /// </summary>
    private string LoginAnswer() => device.Conditions[EDeviceService.Login] switch
    {
        ECondition.Failing => BridgeJson.Object(("code", cLoginFailed)),
        ECondition.Empty => BridgeJson.Object(("code", 0)),
        _ => BridgeJson.Object(("code", 0), ("inviteCode", identity.InviteCode), ("uid", identity.SdkUid)),
    };
}
