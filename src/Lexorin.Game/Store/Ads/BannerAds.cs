namespace Lexorin.Game.Store;

/// <summary>The rules of the banner at the top of a level.</summary>
internal static class BannerAds
{
    private static bool IsAllowed =>
        AdState.Settings.bannerAdSwitch
        && (Utils.IsHighScreen() || Utils.IsPadScreen())
        && Archives.Ad.NoBannerTime < AdState.Now
        && !AdState.AreSkipped
        && !AdsRemoverModule.IsOwned;

    public static void Show()
    {
        if (!IsAllowed)
            return;

        // The SDK knows the key by this spelling.
        Interface.Platform.ShowBanner(isTop: true, new() { ["scence"] = "banner" });
        if (AdState.Settings.bannerAdCanTurnOff)
            UIRoot.Instance.TopBannerAdArea.Show();
    }

    public static void Hide(bool hideBg)
    {
        Interface.Platform.HideBanner();
        UIRoot.Instance.TopBannerAdArea.Hide(hideBg);
    }
}
