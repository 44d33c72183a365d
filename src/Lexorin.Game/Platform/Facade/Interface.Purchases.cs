/*
 * Forwards purchase requests to the platform and hands the store's JSON answers to ChargeManager's
 * event center. Requests such as IAPQuery and IAPStartPay return no result; the answers come back
 * separately through OnIAPQuery and OnIAPPay.
 */
namespace Lexorin.Game.Platform;

// The store's billing. ChargeManager decides what to ask and what to do with the answers.
public static partial class Interface
{
    public static bool IsIAPCanPay()
    {
        var canPay = Platform.IAP_CanPay();
        Logger.LogIF("[IAP] IAP Can Pay: {0}", canPay);
        return canPay;
    }

    public static void IAPQuery(string itemIDs)
    {
        Logger.LogIF("[IAP] IAP Query: {0}", itemIDs);
        Platform.IAP_Query(itemIDs);
    }

    public static void IAPStartPay(string itemID, string remark, int productType, string scene)
    {
        Logger.LogIF("[IAP] IAP Start Pay, ID:{0}, remark: {1}", itemID, remark);
        // The scene travels as a JSON object with the single key purchase_scene, next to the plain
        // remark.
        Platform.IAP_StartPay(itemID, remark, productType, BridgeJson.Object(("purchase_scene", scene)));
    }

    /// <summary>
    /// One restore call goes out for each item, with an empty JSON object in place of the scene
    /// that IAPStartPay sends; an empty list does nothing.
    /// </summary>
    public static void RestorePurchase(List<ChargeGoodsInfo> infos)
    {
        foreach (var goods in infos)
            Platform.IAP_RestorePay(goods.Info.itemID, goods.Remark, "{}");
    }

    public static void IAPQueryUnshipped()
    {
        Logger.LogIF("[IAP] IAP QueryUnshipped");
        Platform.IAP_QueryUnshipped();
    }

    public static void IAPFinish(string orderID)
    {
        Logger.LogIF("[IAP] IAP Finish:{0}", orderID);
        Platform.IAP_Finish(orderID);
    }

    public static void IAPSetProducts(List<string> items, bool isConsumable) =>
        Platform.IAP_SetProducts(items, isConsumable);

    /// <summary>
    /// Takes the answer text and passes it on unparsed.
    /// </summary>
    public static void OnIAPQuery(string json)
    {
        Logger.LogIF("[IAP] IAPQuery: {0}", json);
        ChargeManager.Instance.EventCenter.HandleIAPQuery(json);
    }

    public static void OnIAPPay(string json)
    {
        Logger.LogIF("[IAP] IAP Pay: {0}", json);
        ChargeManager.Instance.EventCenter.HandleIAPPay(json);
    }
}
