/*
 * Starts a purchase when activated and ends with the first order that has its item id and remark,
 * paid or not.
 */
namespace Lexorin.Game.Store;

/// <summary>One purchase, waiting for the order with its item id and remark.</summary>
public sealed class ChargePayEvent(
    string itemID, string remark, int productType, string scene, Action<ChargeOrderInfo> callback)
    : ChargePayBaseEvent
{
    public override bool IsHandleable(ChargeOrderInfo data) =>
        IsActivated && data.itemID == itemID && data.remark == remark;

    protected override void OnActivate() => Interface.IAPStartPay(itemID, remark, productType, scene);

    protected override void OnTrigger(ChargeOrderInfo data)
    {
        // Delivery comes before the callback, which may already celebrate the goods. Once
        // deactivated, the request accepts no further order.
        ChargeManager.Instance.WriteOffOrder(data);
        callback(data);
        Deactivate();
    }
}
