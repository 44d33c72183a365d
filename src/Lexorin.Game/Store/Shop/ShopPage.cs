/*
 * Puts the shop's goods in a scrolling drawer. Build makes the fixed parts and leaves the pack
 * grid empty; OnOpen adds one ShopItemUI for each configured pack, then sizes the shelf. The ads
 * remover is refreshed on opening and on each AdsRemoverRefresh event, and the shelf is measured
 * again each time.
 */
namespace Lexorin.Game.Store;

/// <summary>The shop: the ads remover, a free hint, and the packs of hints.</summary>
public sealed class ShopPage : PageBase
{
    public const string cPurchaseScene = "商店商品点击";

    private const float cTallestShelf = 1420;

    /// <summary>
    /// Three packs and the two gaps between them fill the drawer's inner width exactly, so the
    /// column count and this sum must change together.
    /// </summary>
    private static readonly Vector2 sPackSize = new((Sheet.cDrawerInnerWidth - 2 * Space.M) / 3, 420);

    private ShopAdsRemoverItemUI AdsRemover = null!;
    private Node Tf_ShopItems = null!;
    private Node mGoods = null!;
    private Node mShelf = null!;

    public static Node Build()
    {
        var page = new ShopPage();
        var counter = HintCounter.Build();
        var goods = Stack.Column(Space.M,
            ShopAdsRemoverItemUI.Build().As(out page.AdsRemover),
            ShopAdsMagicUI.Build(),
            Stack.Grid(3, sPackSize, Space.M).Named("Tf_ShopItems").AsNode(out page.Tf_ShopItems));
        return Sheet.Drawer(
                Sheet.Header(Text.Title("ui_shop_title"), out var close).Holding(counter.Floating().Pin(Anchor.Left)),
                new Node("Shelf", Scroller.Around(goods.AsNode(out page.mGoods))).As(out page.mShelf))
            .Set(_ => close.OnClick(page.SlideOut))
            .TappableVeil(out var veil).Set(_ => veil.OnClick(page.SlideOut))
            .With(page);
    }

    protected override void OnRegisterEvent() => Listeners.On(EventID.AdsRemoverRefresh, RefreshAdsRemover);

    protected override void OnOpen(object?[] args)
    {
        var shop = ChargeManager.Instance.Shop;
        for (var index = 0; index < shop.ItemCount; index++)
        {
            AssetLoader.Instantiate<ShopItemUI>(ShopItemUI.cTemplate, Tf_ShopItems)
                .Refresh(shop.GetItemCfg(index), index);
        }
        // Runs after the packs are added, because the shelf's height depends on them.
        RefreshAdsRemover();
        DataReport.ReportPurchasePageArise("商城页");
        DataReport.ReportRewardPageShow(ShopAdsMagicUI.cScene);
    }

    private void RefreshAdsRemover()
    {
        AdsRemover.Refresh();
        // The card may just have appeared or vanished, so the layout is rebuilt before its height
        // is read. Goods 900 tall get a shelf of 900; goods 1600 tall get 1420 and scroll.
        mGoods.RebuildLayout();
        mShelf.Tall(MathF.Min(mGoods.Height, cTallestShelf));
    }

    private void SlideOut() => ClosePage(PageDirection.Bottom);
}
