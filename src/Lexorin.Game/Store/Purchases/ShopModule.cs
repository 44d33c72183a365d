namespace Lexorin.Game.Store;

/// <summary>Sells packs of hints, as the server's settings list them.</summary>
public sealed class ShopModule(ChargeManager manager) : ChargeModule(manager)
{
    private List<ShopItemCfg> mItemCfgs = [];

    /// <summary>The shop's packs and, after them, the one that is sold inside levels.</summary>
    private List<ShopItemCfg> mAllPacks = [];

    public int ItemCount => mItemCfgs.Count;

    public static string GetItemID(ShopItemCfg cfg) => cfg.Android_ItemID;

    /// <summary>Adds hints and reports where they came from.</summary>
    public static void GrantHints(int count, string source)
    {
        var user = Archives.User;
        user.AddHintItem(count);
        DataReport.ReportItemGet("magic", "magic", source, count, user.FreeHintItemCnt);
    }

    public ShopItemCfg GetItemCfg(int index) => mItemCfgs[index];

    /// <summary>A pack as it is offered: at the store's price when that is known, else at its default.</summary>
    public ChargeGoodsInfo GetGoods(ShopItemCfg cfg) => new(
        Mgr.TryGetChargeGoodsInfo(GetItemID(cfg), cfg.Remark, out var price) ? price : DefaultPrice(cfg),
        cfg.Remark);

    public override bool ExistGoods(string itemID, string? remark) => mAllPacks.Any(pack => GetItemID(pack) == itemID);

    public override void OnInitAfterLogin()
    {
        var settings = AccountManager.Instance.GameSettingsInfo.ShopSetting;
        mItemCfgs = [.. settings.Cfgs];
        mAllPacks = settings.MagicPropIAPCfg is { Remark.Length: > 0 } inLevel ? [.. mItemCfgs, inLevel] : mItemCfgs;
    }

    public override void OnInitDefaultGoods(Dictionary<string, ChargeGoodsSDKInfo> prices)
    {
        foreach (var pack in mAllPacks)
            prices[GetItemID(pack)] = DefaultPrice(pack);
    }

    public override void OnQueryGoods(Dictionary<string, ChargeGoodsSDKInfo> prices)
    {
        if (mAllPacks.Count > 0)
            QueryPrices([.. mAllPacks.Select(GetItemID).Distinct()], isConsumable: true, prices);
    }

    public override void OnWriteOffOrder(string itemID, string? remark)
    {
        var bought = mAllPacks.LastOrDefault(pack => !string.IsNullOrEmpty(remark) && pack.Remark == remark)
            ?? mAllPacks.FirstOrDefault(pack => GetItemID(pack) == itemID);
        if (bought is { MagicCnt: > 0 })
            GrantHints(bought.MagicCnt, "内购");
    }

    public override void OnChargeSuccess(Action? cb, Action? cb2) => cb?.Invoke();

    private static ChargeGoodsSDKInfo DefaultPrice(ShopItemCfg cfg) =>
        ChargeGoodsSDKInfo.InDollars(GetItemID(cfg), cfg.DefaultPrice);
}
