namespace Lexorin.Device;

/// <summary>A paid order. It is unshipped until the game confirms that it has delivered the goods.</summary>
public sealed record Order(string OrderID, string ItemID, string Remark, bool IsShipped);

/// <summary>Every order ever paid on this device. An order counts only once it is safely on the disk.</summary>
internal sealed class Ledger
{
    private readonly DeviceFile<List<Order>> mFile;
    private List<Order> mOrders;

    public Ledger(string folder)
    {
        mFile = new(folder, "ledger.json", DeviceJson.Default.ListOrder);
        mOrders = mFile.Load() ?? [];
    }

    public IReadOnlyList<Order> Orders => mOrders;

    /// <summary>The new order, or null when it could not be written down.</summary>
    public Order? Add(string itemID, string remark)
    {
        // Not a running number: after a lost ledger, the game would take a new order for one that it has delivered.
        var order = new Order($"LOCAL-{Guid.NewGuid():N}", itemID, remark, IsShipped: false);
        return Replace([.. mOrders, order]) ? order : null;
    }

    public void MarkShipped(string orderID) =>
        Replace([.. mOrders.Select(order => order.OrderID == orderID ? order with { IsShipped = true } : order)]);

    private bool Replace(List<Order> orders)
    {
        var isSaved = mFile.Save(orders, durable: true);
        mOrders = isSaved ? orders : mOrders;
        return isSaved;
    }
}
