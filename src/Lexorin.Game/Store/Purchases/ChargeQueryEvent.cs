namespace Lexorin.Game.Store;

/// <summary>Waits for an answer that prices all of the items, whose ids are joined by commas.</summary>
public sealed class ChargeQueryEvent(string items, Action<List<ChargeGoodsSDKInfo>> callback)
    : ChargeBaseEvent<List<ChargeGoodsSDKInfo>>
{
    public override bool IsHandleable(List<ChargeGoodsSDKInfo> data) =>
        items.Split(',').All(id => data.Any(goods => goods.itemID == id));

    protected override void OnActivate() => Interface.IAPQuery(items);

    protected override void OnTrigger(List<ChargeGoodsSDKInfo> data)
    {
        callback(data);
        Deactivate();
    }
}
