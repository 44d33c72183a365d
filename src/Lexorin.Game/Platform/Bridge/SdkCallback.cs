/*
 * Routes each message from the device by its name to the matching Interface method, with the
 * payload passed on as raw text where that method takes one. Payments are checked in OnIAPPay
 * first, and subscription messages are only logged. The names are matched exactly, including
 * letter case, so a misspelt one is dropped without a trace.
 */
namespace Lexorin.Game.Platform;

/// <summary>Receives what the device has to tell after a call: in order, on the main thread, between frames.</summary>
public sealed class SdkCallback : PureSingleton<SdkCallback>
{
    /// <summary>Messages that are not listed, such as clicks and revenue, are accepted and ignored.</summary>
    public void Receive(string message, string payload)
    {
        switch (message)
        {
            case "onSdkInit":
                Interface.OnSDKInit(payload);
                break;
            case "onLogin":
                Interface.OnSDKLogin(payload);
                break;
            case "onIAPQuery":
                Interface.OnIAPQuery(payload);
                break;
            case "onIAPPay":
                OnIAPPay(payload);
                break;
            case "onIAPSubscribe":
                EngineLog.Debug($"SdkCallback.onIAPSubscribe: {payload}");
                EngineLog.Debug("SdkCallback.onIAPSubscribe end ");
                break;
            case "onRewardADShow":
                Interface.rewardVideoShowed();
                break;
            case "onRewardAD":
                Interface.playRewardVideoSuccess();
                break;
            case "onRewardADHide":
                Interface.rewardVideoClosed();
                break;
            case "onInterstitialADShow":
                Interface.interVideoShowSuccess();
                break;
            case "onInterstitialADShowFailed":
                Interface.interShowFailed();
                break;
            case "onInterstitialADHide":
                Interface.interClosed();
                break;
            case "ecpmCallback":
                Interface.OnEcpmCallback(payload);
                break;
        }
    }

    /// <summary>
    /// Goes on only if the payload is a JSON object whose "code" reads as an integer; both 0 and
    /// "0" pass, while a missing code drops the message.
    /// </summary>
    private static void OnIAPPay(string payload)
    {
        var order = BridgeJson.ReadObject(payload);
        if (order is null || BridgeJson.ReadInt(order, "code") is not { } code)
            return;

        // Code 0 only adds a log line with the order. Every other integer code is forwarded too,
        // so Interface.OnIAPPay has to tell the results apart.
        if (code == 0)
            EngineLog.Debug($"SdkCallback.onIAPPay orderID: {order["orderID"]}");

        Interface.OnIAPPay(payload);
    }
}
