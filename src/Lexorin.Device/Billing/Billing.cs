/*
 * Answers the game's store calls from Product, BillingSheet and the Ledger. A purchase goes from
 * StartPay through the player's choice to Pay, which writes the order down before it is reported;
 * the order then stays unshipped until Finish. Purchases, restores and unshipped orders all come
 * back as the same onIAPPay message, told apart by outcome and order ID. The conditions act twice:
 * here on what is answered, and in the Messenger on whether and when it arrives.
 */
using System.Text.Json;

namespace Lexorin.Device;

/// <summary>The device's store. It takes no money, but keeps its orders as carefully as one that does.</summary>
public sealed class Billing
{
    private const EDeviceService cService = EDeviceService.Billing;

    private readonly Ledger mLedger;
    private readonly Messenger mMessenger;
    private readonly DeviceConditions mConditions;

    internal Billing(Ledger ledger, Messenger messenger, DeviceConditions conditions)
    {
        mLedger = ledger;
        mMessenger = messenger;
        mConditions = conditions;
    }

    /// <summary>
    /// The numbers go to the game as they are, through the cast in Answer, so they must not be
    /// reordered.
    /// </summary>
    private enum EOutcome
    {
        Paid = 0,
        Cancelled = 1,
        Unavailable = 2,
        Failed = 3,
        NotOwned = 4,
    }

    public IReadOnlyList<Order> Orders => mLedger.Orders;

    /// <summary>
    /// A Failing store still calls itself ready, so that the game asks and gets the failure as its
    /// answer.
    /// </summary>
    internal bool IsReady => mConditions[cService] != ECondition.Empty;

    private bool IsWorking => IsReady && mConditions[cService] != ECondition.Failing;

    internal void Query(string[] itemIDs)
    {
        // Unknown IDs drop out of the list, and a store that is not working answers with an empty
        // list, not with silence.
        var prices = itemIDs.Where(_ => IsWorking)
            .Select(Product.Find)
            .OfType<Product>()
            .Select(product => new ChargeGoodsSDKInfo(product.ItemID, product.Price, "USD", product.DisplayPrice));
        mMessenger.Answer(
            cService, "onIAPQuery", JsonSerializer.Serialize([.. prices], StoreJson.Default.ListChargeGoodsSDKInfo));
    }

    internal void StartPay(string itemID, string remark)
    {
        if (!IsWorking || Product.Find(itemID) is not { } product)
        {
            Answer(itemID, remark, EOutcome.Unavailable);
            return;
        }

        // Under Silent the sheet still opens and a confirmed order is still recorded; only the
        // answer is lost. SendUnshipped can report that order later.
        BillingSheet.Show(product, confirmed =>
        {
            if (confirmed)
                Pay(product, remark);
            else
                Answer(itemID, remark, EOutcome.Cancelled);
        });
    }

    internal void Restore(string itemID, string remark)
    {
        // Consumables are never restored: Owned gives null for them, which is answered as
        // NotOwned.
        var owned = IsWorking && Product.Find(itemID) is { } product ? Owned(product) : null;
        Answer(itemID, remark, owned is null ? EOutcome.NotOwned : EOutcome.Paid, owned?.OrderID);
    }

    internal void SendUnshipped()
    {
        // The remark is the one stored with the order, since no caller supplies one here. The
        // Ledger replaces its list instead of changing it, so a Finish cannot disturb this loop.
        foreach (var order in Orders.Where(order => IsWorking && !order.IsShipped))
            Answer(order.ItemID, order.Remark, EOutcome.Paid, order.OrderID);
    }

    internal void Finish(string orderID) => mLedger.MarkShipped(orderID);

    private Order? Owned(Product product) =>
        product.IsConsumable ? null : Orders.FirstOrDefault(order => order.ItemID == product.ItemID);

    private void Pay(Product product, string remark)
    {
        // What is owned for good is not sold twice: its first order is handed out again.
        var order = Owned(product) ?? mLedger.Add(product.ItemID, remark);
        Answer(product.ItemID, remark, order is null ? EOutcome.Failed : EOutcome.Paid, order?.OrderID);
    }

    private void Answer(string itemID, string remark, EOutcome outcome, string? orderID = null)
    {
        var order = new ChargeOrderInfo(itemID, orderID ?? "", (int)outcome, remark);
        mMessenger.Answer(cService, "onIAPPay", JsonSerializer.Serialize(order, StoreJson.Default.ChargeOrderInfo));
    }
}
