namespace Lexorin.Game.Store;

/// <summary>
/// The latest orders whose goods were handed out. They reach the disk together with the goods, so an order that the
/// store offers again, because its confirmation was lost, is recognised.
/// </summary>
internal static class DeliveredOrders
{
    private const string cKey = "delivered_orders";
    private const int cRemembered = 50;

    /// <summary>Notes the order down; false when it was delivered before.</summary>
    public static bool TryAdd(string orderID)
    {
        if (string.IsNullOrEmpty(orderID))
            return true;

        var known = PlayerPrefsUtils.GetList<string>(cKey);
        var entry = Uri.EscapeDataString(orderID);
        if (known.Contains(entry))
            return false;

        PlayerPrefsUtils.SetList(cKey, known.Append(entry).TakeLast(cRemembered));
        return true;
    }
}
