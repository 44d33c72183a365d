/*
 * Draws one hint pack and sells it. Build creates the parts and stores them in the component's
 * fields, and Refresh then fills them from a config row and the pack's position in the list. A
 * successful purchase opens ShopRewardPage with the same hint count.
 */
namespace Lexorin.Game.Store;

/// <summary>One pack of hints in the shop.</summary>
public sealed class ShopItemUI : Component
{
    public const string cTemplate = "p_shop_item";

    private const int cLargestPile = 5;

    private Image Img_Icon = null!;
    private Label Txt_Des = null!;
    private Image Img_Label = null!;
    private Label Txt_Label = null!;
    private ChargeButton Btn_Charge = null!;

    public static Node Build()
    {
        var item = new ShopItemUI();
        return Art.Box(Shapes.Well,
                Art.Picture(null, 240, 210).Pin(Anchor.Top, 0, -Space.M).As(out item.Img_Icon),
                Text.Heading().Named("Txt_Des").Pin(Anchor.Bottom, 0, 124).As(out item.Txt_Des),
                ChargeButton.Build().AlongBottom(100, Space.S, Space.S).As(out item.Btn_Charge),
                Art.Picture(null, 230, 58).Pin(Anchor.Top, 0, Space.S).As(out item.Img_Label)
                    .Holding(Text.Small().Heavy().Tinted(Palette.OnTable).OneLine().Fill(new Insets(Space.S, 4))
                        .As(out item.Txt_Label)))
            .With(item).Node;
    }

    /// <summary>
    /// Later packs share the largest pile: index 3 gives t_shop_coinpile_3, and index 7 gives
    /// t_shop_coinpile_5.
    /// </summary>
    public static string GetIconRes(int index) => $"t_shop_coinpile_{Math.Clamp(index, 0, cLargestPile)}";

    /// <summary>
    /// Label types start at 1 but sprites at 0, so type 2 gives t_shop_label_1. A type without a
    /// text key has no sprite either.
    /// </summary>
    public static string? GetLabelRes(int labelType) =>
        GetLabelTxtKey(labelType) == null ? null : $"t_shop_label_{labelType - 1}";

    public static string? GetLabelTxtKey(int labelType) => labelType switch
    {
        1 => "ui_free",
        2 => "ui_popular",
        3 => "ui_best_value",
        _ => null,
    };

    public void Refresh(ShopItemCfg cfg, int index)
    {
        Txt_Des.Text = $"x{cfg.MagicCnt}";
        UIUtils.SetSprite(Img_Icon, GetIconRes(index));
        UIUtils.SetSprite(Img_Label, GetLabelRes(cfg.LabelType));
        // An unlabelled pack hides the whole ribbon, its text included, so the text needs no
        // clearing.
        Img_Label.Node.Active = GetLabelRes(cfg.LabelType) != null;
        if (GetLabelTxtKey(cfg.LabelType) is { } key)
            UIUtils.Lang(Txt_Label, key);

        Btn_Charge.Init(
            ChargeManager.Instance.Shop.GetGoods(cfg),
            ShopPage.cPurchaseScene,
            () => ShopRewardPage.Open(new ShopRewardPage.Args(cfg.MagicCnt)));
    }
}
