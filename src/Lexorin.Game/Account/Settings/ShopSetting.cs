using MessagePack;

namespace Lexorin.Game.Account;

/// <summary>The shop's hint packs, and the one that is offered inside a level.</summary>
[MessagePackObject]
public sealed class ShopSetting
{
    [Key(0)] public ShopItemCfg[] Cfgs { get; set; } = [];
    [Key(1)] public ShopItemCfg MagicPropIAPCfg { get; set; } = new();
}

/// <summary>A pack of hint items. The remark is the game's own key for it.</summary>
[MessagePackObject]
public sealed class ShopItemCfg
{
    [Key(0)] public string iOS_ItemID { get; set; } = "";
    [Key(1)] public string Android_ItemID { get; set; } = "";
    [Key(2)] public string Remark { get; set; } = "";
    [Key(3)] public int MagicCnt { get; set; }
    [Key(4)] public float DefaultPrice { get; set; }
    [Key(5)] public int LabelType { get; set; }
}
