using System.Globalization;
using System.Text.Json.Serialization;

namespace Lexorin.Game.Store;

/// <summary>A product as the store reports it; <paramref name="display"/> is the formatted price.</summary>
public sealed record ChargeGoodsSDKInfo(string itemID, float price, string currency, string? display)
{
    /// <summary>The record that stands in until the store has named a price.</summary>
    public static ChargeGoodsSDKInfo InDollars(string itemID, float price) =>
        new(itemID, price, "USD", "$" + price.ToString(CultureInfo.InvariantCulture));
}

/// <summary>A product as the game offers it; <paramref name="Remark"/> is the game's own key for it.</summary>
public sealed record ChargeGoodsInfo(ChargeGoodsSDKInfo Info, string Remark);

/// <summary>The store's answer about one order.</summary>
public sealed record ChargeOrderInfo(string itemID = "", string orderID = "", int code = 0, string? remark = null)
{
    [JsonIgnore]
    public bool IsPaid => code == 0;
}

/// <summary>The JSON of the store's and the ad SDK's messages.</summary>
[JsonSerializable(typeof(List<ChargeGoodsSDKInfo>))]
[JsonSerializable(typeof(ChargeOrderInfo))]
[JsonSerializable(typeof(EcpmInfo))]
[JsonSourceGenerationOptions(NumberHandling = JsonNumberHandling.AllowReadingFromString)]
public sealed partial class StoreJson : JsonSerializerContext;
