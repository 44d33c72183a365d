/*
 * Sells one non-consumable product and keeps its ownership in the charge archive. ChargeManager
 * asks it for prices, has it deliver through OnWriteOffOrder, and calls OnChargeSuccess only for a
 * purchase that was waiting for its order. Restored orders therefore switch ads off without
 * opening the reward page.
 */
namespace Lexorin.Game.Store;

/// <summary>Sells the ads remover, which turns interstitials and banners off for good.</summary>
public sealed class AdsRemoverModule(ChargeManager manager) : ChargeModule(manager)
{
    public const string cItemID = "com.lexorin.adsfree.new";
    public const string cRemark = "AdsRemover";
    public const float cDefaultPrice = 9.99f;

    public static bool IsOwned => ChargeManager.Instance.Handler.IsAdsRemoverActive;

    /// <summary>The remover as it is offered; null while not even its default price is known.</summary>
    public static ChargeGoodsInfo? Goods =>
        ChargeManager.Instance.TryGetChargeGoodsInfo(cItemID, cRemark, out var price) ? new(price, cRemark) : null;

    public override bool ExistGoods(string itemID, string? remark) => itemID == cItemID;

    public override void OnInitDefaultGoods(Dictionary<string, ChargeGoodsSDKInfo> prices) =>
        prices[cItemID] = ChargeGoodsSDKInfo.InDollars(cItemID, cDefaultPrice);

    /// <summary>
    /// The refresh event is pushed after the answer's prices are stored, so listeners can read
    /// them.
    /// </summary>
    public override void OnQueryGoods(Dictionary<string, ChargeGoodsSDKInfo> prices) =>
        QueryPrices([cItemID], isConsumable: false, prices, PushRefresh);

    public override void OnWriteOffOrder(string itemID, string? remark)
    {
        // Setting a flag can be repeated without harm, which lets a restore deliver the same order
        // again.
        Mgr.Handler.RefreshAdsRemoverActive(true);
        PushRefresh();
        Interface.HideBannerAd(true);
    }

    public override void OnChargeSuccess(Action? cb, Action? cb2)
    {
        // The first callback lets the offer page close before the reward page opens; the second
        // waits for that page to close.
        cb?.Invoke();
        Interface.RemoveQuickAction(QuickActionsManager.TYPE_REMOVEADS);
        AdsRemoverRewardPage.Open(new AdsRemoverRewardPage.Args(cb2));
    }

    private static void PushRefresh() => EventManager.Instance.PushEvent(EventID.AdsRemoverRefresh);
}
