/*
 * Registers a builder under each template name, so that pages and items can be created by name.
 * Only the methods are handed over here; none of them is called.
 */
namespace Lexorin.Game.Store;

/// <summary>The templates of the shop and the ads' pages.</summary>
public static class StoreTemplates
{
    public static void Register(TemplateRegistry registry)
    {
        registry.Add(ResName.AdsLoadingPage, AdsLoadingPage.Build);
        registry.Add(ResName.AdsInGamePage, AdsInGamePage.Build);
        registry.Add(ResName.RemoveBannerAdPage, RemoveBannerAdPage.Build);
        registry.Add(ResName.AdsRemoverPage, AdsRemoverPage.Build);
        registry.Add(ResName.AdsRemoverFullPage, AdsRemoverFullPage.Build);
        registry.Add(ResName.AdsRemoverRewardPage, AdsRemoverRewardPage.Build);
        registry.Add(ResName.ShopPage, ShopPage.Build);
        registry.Add(ResName.ShopRewardPage, ShopRewardPage.Build);
        // ShopPage instantiates its packs by this same constant, so the key and the builder's
        // component must stay matched.
        registry.Add(ShopItemUI.cTemplate, ShopItemUI.Build);
        registry.Add(NiceInputPop.cTemplate, NiceInputPop.Build);
    }
}
