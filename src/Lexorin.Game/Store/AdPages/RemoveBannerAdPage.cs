/*
 * Lets the player trade a rewarded ad for a pause of the banner, or go on to buy the ads remover.
 * OnClickWatch requests the ad, and its success callback OnPaid stores the pause, hides the banner
 * and closes the page. The purchase runs in a page of its own, which reports back through a
 * callback.
 */
namespace Lexorin.Game.Store;

/// <summary>Offers a day without the banner for a rewarded ad, and the ads remover once more.</summary>
public sealed class RemoveBannerAdPage : PageBase
{
    private const long cSecondsWithoutBanner = 86_400;

    private AdsRemoverCard Card_AdsRemover = null!;

    public static Node Build()
    {
        var page = new RemoveBannerAdPage();
        var more = Buttons.Go("ui_removebanner_more").Named("BtnAdsRemover").OnClick(page.OnClickAdsRemoverBtn);
        return Sheet.Dialog(
                Sheet.Header(Text.Title("ui_removebanner_title"), out var close),
                Text.Body("ui_removebanner_text").Quiet(),
                Buttons.Primary("ui_shop_watch", "ad").Named("BtnRemoveBannerAd").OnClick(page.OnClickWatch),
                AdsRemoverCard.Build(more).Named("GoAdsRemover").As(out page.Card_AdsRemover))
            .Set(_ => close.Named("BtnClose").OnClick(page.SlideOut))
            .TappableVeil(out var veil).Set(_ => veil.OnClick(page.SlideOut))
            .With(page);
    }

    public static void TryRemoveBannerAd()
    {
        // The pause counts from now: at 1,000,000 the time passed on is 1,086,400. BannerAds
        // compares strictly, so the banner is refused up to and including that second.
        Archives.Ad.UpdateNoBannerTime(AdState.Now + cSecondsWithoutBanner);
        Interface.HideBannerAd(true);
    }

    protected override void OnOpen(object?[] args)
    {
        DataReport.ReportRewardPageShow("移除banner页");
        Card_AdsRemover.Node.Active = !AdsRemoverModule.IsOwned;
        if (Card_AdsRemover.Node.Active)
            Card_AdsRemover.Show();
    }

    /// <summary>
    /// No failure callback is given, so without a reward this page simply stays open.
    /// </summary>
    private void OnClickWatch() => Interface.ShowRewardedAd(OnPaid, null, RewardedAds.CurrentLevelMode, "移除Banner");

    private void OnPaid()
    {
        TryRemoveBannerAd();
        SlideOut();
    }

    /// <summary>
    /// This page remains open behind the offer and closes only once the purchase succeeds.
    /// </summary>
    private void OnClickAdsRemoverBtn() => PageControl.Instance.Open(
        ResName.AdsRemoverFullPage,
        PageDirection.None,
        new AdsRemoverFullPage.Args(OnPurchaseSuccess: () => ClosePage(PageDirection.None)));

    private void SlideOut() => ClosePage(PageDirection.Bottom);
}
