namespace Lexorin.Game.Platform;

// Ads. The rules behind these members are in the store's Ads folder.
public static partial class Interface
{
    public static double RewardedRevenue => AdRevenue.Instance.Rewarded;

    public static double InterRevenue => AdRevenue.Instance.Interstitial;

    public static bool HasRewardAD() => Platform.HasRewardAD();

    public static bool HasInterstitialAD() => Platform.HasInterstitialAD();

    /// <summary>Plays a rewarded ad. The failure callback runs only when the player gives up waiting for one.</summary>
    public static void ShowRewardedAd(
        Action? successCallBack,
        Action? failedCallBack,
        LevelMode levelMode,
        string scene,
        Dictionary<string, object>? data = null) =>
        RewardedAds.Instance.Show(successCallBack, failedCallBack, levelMode, scene, data ?? []);

    /// <summary>
    /// Offers an interstitial opportunity of the given weight. Success means that the caller may go on, with or
    /// without an ad; failure, that an ad was due and could not be shown.
    /// </summary>
    public static void ShowInterAd(
        int InterstitialNum,
        Action? successCallBack,
        Action? failedCallBack,
        string scene,
        Dictionary<string, object>? data = null,
        bool needAdBreak = false,
        Action? onShowAdsBreak = null) =>
        InterstitialAds.Instance.Offer(
            new InterstitialOffer(InterstitialNum, scene, data ?? [], successCallBack, failedCallBack),
            needAdBreak,
            onShowAdsBreak);

    public static void ShowBannerAd() => BannerAds.Show();

    /// <summary>
    /// Hides the banner; its strip and the room made for it go too only with <paramref name="hideBg"/>.
    /// </summary>
    public static void HideBannerAd(bool hideBg) => BannerAds.Hide(hideBg);

    public static void CheckAdNotCorrectlyClosed() => InterstitialAds.ReportInterruptedAd();

    public static void ShowMediationDebugger() => Platform.ShowMediationDebugger();

    public static void ShowLoading() => UIRoot.Instance.ShowCommonLoading();

    public static void HideLoading() => UIRoot.Instance.HideCommonLoading();

    public static void rewardVideoShowed() => RewardedAds.Instance.OnShown();

    public static void playRewardVideoSuccess() => RewardedAds.Instance.OnRewardEarned();

    public static void rewardVideoClosed() => RewardedAds.OnClosed();

    public static void interVideoShowSuccess() => InterstitialAds.Instance.OnShown();

    public static void interShowFailed() => InterstitialAds.Instance.OnShowFailed();

    public static void interClosed() => InterstitialAds.Instance.OnClosed();

    public static void OnEcpmCallback(string json) => AdRevenue.Instance.Record(json);
}
