/*
 * Tests both directions of the SDK bridge during a running level: messages from the SDK to the
 * game, and calls from the game to the device. A case sends one damaged input, lets the game run
 * briefly, ends a pause that an ad may have left, and closes the pages. Progress and the cards on
 * the board must then be what they were before. One game serves many cases in a row, so a case has
 * to leave it playable.
 */
using Lexorin.Tools.Driver;
using Lexorin.Tools.Soak;

namespace Lexorin.Tools.Fuzz;

/// <summary>Sends the game damaged and unasked-for messages of the SDK, and the device damaged calls.</summary>
internal sealed class SdkTarget : IFuzzTarget
{
    private const string cItem = "lexorin.magic.5";

    /// <summary>
    /// The order matters: TellGame takes the lower of two draws, so entry 0 of these 13 comes up in
    /// 25 of 169 draws and the last in 1.
    /// </summary>
    private static readonly (string Name, string Payload)[] sMessages =
    [
        ("onSdkInit", "{}"),
        ("onLogin", """{"code":0,"inviteCode":"ABCD2345","uid":"0123abcd"}"""),
        ("onIAPQuery", $$"""[{"itemID":"{{cItem}}","price":0.99,"currency":"USD","display":"$0.99"}]"""),
        ("onIAPPay", $$"""{"itemID":"{{cItem}}","orderID":"LOCAL-000001","code":0,"remark":"Magic5"}"""),
        ("onIAPPay", $$"""{"itemID":"{{cItem}}","orderID":"","code":1,"remark":"Magic5"}"""),
        ("ecpmCallback", """{"adType":"rewarded","ecpm":12.5}"""),
        ("onIAPSubscribe", "{}"), ("onRewardAD", ""), ("onRewardADShow", ""), ("onRewardADHide", ""),
        ("onInterstitialADShow", ""), ("onInterstitialADShowFailed", ""), ("onInterstitialADHide", ""),
    ];

    private static readonly (string Method, string Parameters)[] sCalls =
    [
        ("bizUid", """{"bizUid":"1"}"""),
        ("queryProductDetails", $$"""{"productID":"{{cItem}}"}"""),
        ("restoreGooglePay", $$"""{"productId":"{{cItem}}","remark":"Magic5"}"""),
        ("completedShip", """{"orderID":"LOCAL-000001"}"""),
        ("event", """{"eventName":"level","eventValue":"{\"a\":1,\"b\":2}"}"""),
        ("setTDSuperProperties", """{"commonAttributes":"{\"a\":1,\"b\":2}"}"""),
    ];

    // Its store never answers by itself, so that requests are waiting when the damaged answers come.
    private readonly TestGame mGame = TestGame.AtLevel(LevelMode.Easy, 5, new TestGameOptions
    {
        SetConditions = conditions => conditions[Device.EDeviceService.Billing] = Device.ECondition.Silent,
    });

    public string Input { get; private set; } = "";

    public void Try(Random random)
    {
        var (progress, cards) = (Progress.Now(), mGame.Board.ToString());
        if (random.OneIn(4))
            CallDevice(random);
        else
            TellGame(random);

        // Time stands still from an ad's announcement until its end.
        mGame.Advance(0.3);
        if (Time.Scale == 0)
            SdkCallback.Instance.Receive("onRewardADHide", "");
        mGame.CloseAllPages();
        Progress.Now().MustKeep(progress);
        if (mGame.Board.ToString() != cards)
            throw new SoakFailure("The level on the table has changed.");
    }

    public void Dispose() => mGame.Dispose();

    private void TellGame(Random random)
    {
        // Some messages thus arrive while the shop is open, and meet a page as well as the level.
        if (random.OneIn(10))
            mGame.OpenPage(nameof(ShopPage));

        // The first ones have something to damage.
        var (name, payload) = sMessages[Math.Min(random.Next(sMessages.Length), random.Next(sMessages.Length))];
        (name, payload) = random.OneIn(20) ? (random.Mutate(name), payload) : (name, random.MutateJson(payload));
        Input = $"{name} {payload}";
        SdkCallback.Instance.Receive(name, payload);
    }

    private void CallDevice(Random random)
    {
        var (method, parameters) = random.Pick(sCalls);
        // Damage before signing gives a valid signature over bad parameters, which exercises what
        // lies behind a signature check. Otherwise sound parameters are signed and the finished
        // envelope is damaged.
        var isSignedAfterwards = random.OneIn(2);
        parameters = isSignedAfterwards ? random.MutateJson(parameters) : parameters;
        // The signature is made from the method, parameters, timestamp and nonce, so the values in
        // the envelope must equal those passed to GenerateSignature.
        var envelope = BridgeJson.Object(
            ("method", method), ("params", parameters), ("timestamp", 1), ("nonce", "n"),
            ("signature", Android_TolvaSDKUtil.GenerateSignature(method, parameters, 1, "n")));
        Input = isSignedAfterwards ? envelope : random.MutateJson(envelope);
        mGame.Runtime.Service<ITolvaSdk>().nativeCall(Input);
    }
}
