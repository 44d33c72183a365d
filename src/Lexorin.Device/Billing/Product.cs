using System.Globalization;

namespace Lexorin.Device;

/// <summary>Something that the device's store sells: a number of hints, or with none, the ads remover.</summary>
internal sealed record Product(string ItemID, float Price, int Hints)
{
    public bool IsConsumable => ItemID != AdsRemoverModule.cItemID;

    public string DisplayPrice => Price.ToString("$0.00", CultureInfo.InvariantCulture);

    /// <summary>
    /// The store has no catalogue of its own: it stocks what the game's settings list, at their prices.
    /// </summary>
    public static Product? Find(string itemID)
    {
        if (itemID == AdsRemoverModule.cItemID)
            return new Product(itemID, AdsRemoverModule.cDefaultPrice, Hints: 0);

        var shop = AccountManager.Instance.GameSettingsInfo.ShopSetting;
        var pack = shop.Cfgs.Append(shop.MagicPropIAPCfg).FirstOrDefault(cfg => cfg?.Android_ItemID == itemID);
        return pack is null ? null : new Product(itemID, pack.DefaultPrice, pack.MagicCnt);
    }
}
