/*
 * Leads one game with ads switched on through the banner, an ad break, a missing ad and the shop.
 * The steps share that game, so each leaves it fit for the next: house ads are watched, the
 * loading page is cancelled and the host goes back online. The shop comes last because it buys
 * AdsRemover, and the steps before it need ads to picture.
 */
using Lexorin.Device;
using Lexorin.Tools.Driver;

namespace Lexorin.Tools.Tour;

/// <summary>The ads and the shop, with every kind of ad switched on.</summary>
internal static class StoreTour
{
    public static void Walk(TourLeg tour)
    {
        using var game = TestGame.AtHome(options: tour.Options);
        var ads = game.SwitchAllAdsOn();
        ads.GameInterWeightDailyAddOrder = [1, 2];
        game.StartLevel(LevelMode.Easy, 2);
        Banner(tour, game);
        AdBreak(tour, game);
        NoAdLoaded(tour, game);
        Shop(tour, game);
    }

    private static void Banner(TourLeg tour, TestGame game)
    {
        tour.Shot(game, "Board-Banner");
        PageControl.Instance.Open(ResName.AdsRemoverFullPage, PageDirection.None);
        tour.Shot(game, ResName.AdsRemoverFullPage);
        game.CloseAllPages();
        game.OpenPage(ResName.RemoveBannerAdPage);
        tour.Shot(game, ResName.RemoveBannerAdPage);
        game.Tap("BtnRemoveBannerAd");
        game.Advance(1.2);
        // Taken without settling, as the ad is running at this point; WatchAd then sees it
        // through.
        tour.ShotNow(game, "Device-HouseAd");
        game.WatchAd();
        game.Advance(1);
    }

    private static void AdBreak(TourLeg tour, TestGame game)
    {
        // The setting and the cleared weight must be in place before the break starts, because the
        // steps below wait for AdsRemoverPage to come up ahead of the interstitial.
        AccountManager.Instance.GameSettingsInfo.GameSetting.ShowRemoveAdsBeforeInterCount = [1];
        Archives.Ad.ClearInterWeight();
        AdsInGamePage.Ext.ShowAdsInGamePage(1, 2, UIRoot.Instance.FlyNode);
        game.Advance(1.2);
        tour.ShotNow(game, "Board-AdBreak");
        // The same break is pictured twice, 1.2 and 2.5 seconds after it was started.
        game.Advance(1.3);
        tour.ShotNow(game, ResName.AdsInGamePage);
        game.WaitForPage(ResName.AdsRemoverPage);
        tour.Shot(game, ResName.AdsRemoverPage);
        game.Tap("BtnContinueWithAds");
        game.Advance(1.2);
        tour.ShotNow(game, "Device-HouseAd-interstitial");
        game.WatchAd();
    }

    private static void NoAdLoaded(TourLeg tour, TestGame game)
    {
        // Rewarded ads and interstitials are both emptied before the request, so there is nothing
        // to play and the loading page stays up. They remain empty for the rest of the leg; only
        // IsOnline is put back.
        game.Conditions[EDeviceService.RewardedAds] = game.Conditions[EDeviceService.Interstitials] = ECondition.Empty;
        Interface.ShowRewardedAd(null, null, LevelMode.Easy, "tour");
        tour.Shot(game, ResName.AdsLoadingPage);
        game.Advance(6);
        tour.Shot(game, $"{ResName.AdsLoadingPage}-retry");
        // Changed while the loading page is still open, so that the page itself has to turn from
        // its retry state to the offline one.
        game.Host.IsOnline = false;
        tour.Shot(game, $"{ResName.AdsLoadingPage}-offline");
        game.Tap("Btn_Cancel");
        game.Host.IsOnline = true;
    }

    private static void Shop(TourLeg tour, TestGame game)
    {
        game.OpenPage(ResName.ShopPage);
        game.Advance(1);
        tour.Shot(game, ResName.ShopPage);
        game.Tap("p_shop_item/Btn_Charge");
        tour.Shot(game, "Device-BillingSheet");
        game.Tap("Btn_Confirm");
        tour.Shot(game, ResName.ShopRewardPage);
        game.Tap("Btn_Collect");
        // The first purchase went tap by tap to picture the billing sheet; this one needs only its
        // result, so Buy does it in one call.
        game.Buy("AdsRemover/Btn_Charge");
        tour.Shot(game, ResName.AdsRemoverRewardPage);
        game.Tap("BtnGreat");
        tour.Shot(game, $"{ResName.ShopPage}-owned");
    }
}
