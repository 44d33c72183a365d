namespace Lexorin.Game.Store;

/// <summary>One kind of goods: which items it has, what they cost, and what a paid order delivers.</summary>
public abstract class ChargeModule
{
    protected ChargeModule(ChargeManager manager)
    {
        Mgr = manager;
        manager.AddModule(this);
    }

    protected ChargeManager Mgr { get; }

    public abstract bool ExistGoods(string itemID, string? remark);

    public virtual void OnInitAfterLogin() { }

    public virtual void OnInitDefaultGoods(Dictionary<string, ChargeGoodsSDKInfo> prices) { }

    public virtual void OnQueryGoods(Dictionary<string, ChargeGoodsSDKInfo> prices) { }

    /// <summary>Shows the player a purchase that has just been delivered.</summary>
    public virtual void OnChargeSuccess(Action? cb, Action? cb2) { }

    /// <summary>Delivers the goods of a paid order.</summary>
    public virtual void OnWriteOffOrder(string itemID, string? remark) { }

    protected void QueryPrices(
        List<string> itemIDs, bool isConsumable, Dictionary<string, ChargeGoodsSDKInfo> prices, Action? priced = null)
    {
        Interface.IAPSetProducts(itemIDs, isConsumable);
        Mgr.EventCenter.ExecuteQuery(string.Join(',', itemIDs), answer =>
        {
            foreach (var goods in answer)
                prices[goods.itemID] = goods;

            priced?.Invoke();
        });
    }
}
