/*
 * Builds the shop's row for a free hint; a click asks for a rewarded ad, with Grant as its
 * callback. Grant credits the hint first and then animates a picture of it, so the flight is only
 * for show.
 */
namespace Lexorin.Game.Store;

/// <summary>The shop's free hint, for a rewarded ad.</summary>
public static class ShopAdsMagicUI
{
    public const string cScene = "商城magic";

    private const int AdMagicRewardCnt = 1;
    private const float FlyDuration = 0.6f;
    private const float FlyEndScale = 0.3f;

    public static IElement Build() => Stack.Row(Space.M,
            Art.Picture("magic_wand", 120, 120),
            Stack.Column(0,
                Text.Body("ui_shop_free_hint").Heavy().Aligned(Anchor.Left).OneLine().Tall(58),
                Text.Small("ui_shop_free_hint_text").Aligned(Anchor.Left).OneLine().Tall(44)).Flexible(),
            Buttons.Go("ui_shop_watch", "ad").Named("Btn_Claim").Sized(360, 104).OnClick(Claim))
        .Padded(Space.M).On(Shapes.Well).Named("AdsMagic");

    private static void Claim() => Interface.ShowRewardedAd(Grant, null, RewardedAds.CurrentLevelMode, cScene);

    private static void Grant()
    {
        ShopModule.GrantHints(AdMagicRewardCnt, "商城广告magic");
        var item = RewardArt.FreeItem(AdMagicRewardCnt, out var counter).Under(UIRoot.Instance.FlyNode);
        counter.Alpha = 1;
        // Destroying the picture is the arrival step, which HintFlight runs before it pushes the
        // refresh event, or at once when no counter is on screen.
        HintFlight.Start(item, FlyDuration, FlyEndScale, item.DestroyLater);
    }
}
