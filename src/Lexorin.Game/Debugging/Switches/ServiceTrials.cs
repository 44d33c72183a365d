/*
 * Builds the card of buttons that call the ad, billing, games-service, dictionary and key-chain
 * interfaces directly, without a level or a shop page. Most handlers show the outcome in a toast,
 * and store answers are turned into JSON for it. Queries and purchases report through a callback,
 * so their toast appears only when the store calls back. The vibration panel belongs to the
 * caller, which passes in the action that opens it.
 */
using System.Text.Json;

namespace Lexorin.Game.Debugging;

/// <summary>The developer page's buttons that try the device: ads, billing, look-up and the games service.</summary>
internal static class ServiceTrials
{
    /// <summary>
    /// Looked up on each use, but a method group in Build, such as Games.ShowAllInfo, binds to the
    /// instance found while the card is built.
    /// </summary>
    private static GameCenterHelper Games => GameCenterHelper.GetInstance();

    private static ChargeEventCenter Store => ChargeManager.Instance.EventCenter;

    public static IElement Build(Action showVibrationPanel) => Sheet.Card(Space.M,
        DevKit.Note("Ads and purchases"),
        DevKit.Actions(
            DevKit.Action("Ad debugger", Interface.ShowMediationDebugger),
            DevKit.Action("Can pay?", () => DevKit.Toast($"Result:{Interface.IsIAPCanPay()}")),
            DevKit.Action("Query product", QueryProduct),
            DevKit.Action("Buy", Buy),
            DevKit.Action("Unfinished orders", Interface.IAPQueryUnshipped),
            DevKit.Action("Finish order", () => Interface.IAPFinish("")),
            DevKit.Action("Restore", ChargeManager.Instance.RestorePurchases)),
        DevKit.Note("Games service"),
        DevKit.Actions(
            DevKit.Action("Report world score", ToastPlayerID),
            DevKit.Action("Report week score", ToastPlayerID),
            DevKit.Action("Unlock achievement", UnlockAchievement),
            DevKit.Action("Leaderboards", Games.ShowLeaderboardUI),
            DevKit.Action("Achievements", Games.ShowAchievementsUI),
            DevKit.Action("All info", Games.ShowAllInfo)),
        DevKit.Note("Device"),
        DevKit.Actions(
            DevKit.Action("Has definition?", AskForDefinition),
            DevKit.Action("Show definition", () => Interface.ShowDefinitionFor("Test")),
            DevKit.Action("Copy SDK id", CopyUid),
            DevKit.Action("Vibration", showVibrationPanel),
            DevKit.Action("Clean key chain", CleanKeyChain),
            DevKit.Action("Crash", Interface.AppCrash, ButtonStyle.Coral)));

    /// <summary>
    /// Asks for the same product that Buy orders, so the two can be compared. The JSON goes through
    /// StoreJson's type metadata, and a new result type needs an entry there.
    /// </summary>
    private static void QueryProduct() => Store.ExecuteQuery(AdsRemoverModule.cItemID, goods =>
        DevKit.Toast($"Result:{JsonSerializer.Serialize(goods, StoreJson.Default.ListChargeGoodsSDKInfo)}"));

    private static void Buy() => Store.ExecutePay(
        AdsRemoverModule.cItemID, AdsRemoverModule.cRemark, ChargeManager.cNonConsumable, "GMSetting",
        order => DevKit.Toast($"Result:{JsonSerializer.Serialize(order, StoreJson.Default.ChargeOrderInfo)}"));

    private static void ToastPlayerID() => DevKit.Toast($"\"GC uid\" :{Games.GCUserID()}");

    /// <summary>
    /// Next(10) gives 0 to 9: the six values from 4 up pick test_first, and 0 to 3 pick
    /// test_second.
    /// </summary>
    private static void UnlockAchievement() =>
        Games.UnlockAchievement(Runtime.Current.Random.Next(10) > 3 ? "test_first" : "test_second");

    private static void AskForDefinition() =>
        DevKit.Toast($"\"Test\" Has Definition? Result:{Interface.HasDefinitionFor("Test")}");

    private static void CopyUid()
    {
        // Replaces whatever the clipboard held.
        Runtime.Current.Host.Clipboard = AccountManager.Instance.SdkUid;
        DevKit.Toast("Copy Successfully!");
    }

    private static void CleanKeyChain()
    {
        KeyChainManager.Instance.ClearKeyChain();
        DevKit.Toast("KeyChain Cleared!");
    }
}
