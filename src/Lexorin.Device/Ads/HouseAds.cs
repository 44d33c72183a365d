/*
 * Offers ads that are HouseAdCard screens and a HouseBanner, and reports them to the game through
 * the Messenger. IsLoaded tells whether an ad could be shown; the private Show then stays mute,
 * refuses with a ShowFailed message, or puts up the card, whose callback sends the closing
 * messages. The conditions are read afresh on each call, so the answer can change between the
 * question and the show.
 */
namespace Lexorin.Device;

/// <summary>The ad service. Its ads are the game's own cards, announced in the order of an ad network's.</summary>
public sealed class HouseAds
{
    private readonly Dictionary<EDeviceService, double> mFirstAsked = [];
    private readonly Messenger mMessenger;
    private readonly DeviceConditions mConditions;
    private Node? mBanner;
    private int mShownCount;

    internal HouseAds(Messenger messenger, DeviceConditions conditions)
    {
        mMessenger = messenger;
        mConditions = conditions;
    }

    public bool IsAdOnScreen { get; private set; }

    public bool IsBannerOnScreen => mBanner is not null;

    /// <summary>
    /// Failing and Silent count as loaded, so that the game goes on to ask for the ad and meets the
    /// condition there.
    /// </summary>
    internal bool IsLoaded(EDeviceService kind)
    {
        if (mConditions[kind] != ECondition.Slow)
            return mConditions[kind] != ECondition.Empty;

        // Under Slow, the first question starts the wait and later ones leave it alone: first
        // asked at second 10 with SlowSeconds at 3, the ad is loaded from second 13.
        mFirstAsked.TryAdd(kind, Time.Real);
        return Time.Real - mFirstAsked[kind] >= mConditions.SlowSeconds;
    }

    // The game asks for a rewarded ad when either kind is loaded, and counts on an interstitial standing in.
    internal void ShowRewarded() => Show(
        IsLoaded(EDeviceService.RewardedAds) ? EDeviceService.RewardedAds : EDeviceService.Interstitials,
        isRewarded: true);

    internal void ShowInterstitial() => Show(EDeviceService.Interstitials, isRewarded: false);

    internal void ShowBanner()
    {
        if (mBanner is null)
        {
            mBanner = HouseBanner.Show();
            mMessenger.Send("onBannerADShow");
        }
    }

    internal void HideBanner()
    {
        mBanner?.Destroy();
        mBanner = null;
    }

    internal void ShowStatus() => FactsSheet.Show(
        "Ad sources",
        "House cards only; no ad network is connected.",
        [
            ("Rewarded", IsLoaded(EDeviceService.RewardedAds) ? "loaded" : "not loaded"),
            ("Interstitial", IsLoaded(EDeviceService.Interstitials) ? "loaded" : "not loaded"),
            ("Banner", IsBannerOnScreen ? "shown" : "hidden"),
            ("Shown in this run", $"{mShownCount}"),
        ]);

    private void Show(EDeviceService source, bool isRewarded)
    {
        var message = isRewarded ? "onRewardAD" : "onInterstitialAD";
        if (mConditions[source] == ECondition.Silent)
            return;

        if (IsAdOnScreen || !IsLoaded(source) || mConditions[source] == ECondition.Failing)
        {
            mMessenger.Send(message + "ShowFailed");
            return;
        }

        IsAdOnScreen = true;
        // The ad is used up: under Slow, the next one has to wait again from its own first
        // question.
        mFirstAsked.Remove(source);
        mMessenger.Send(message + "Show");
        mMessenger.Send(
            "ecpmCallback", BridgeJson.Object(("adType", isRewarded ? "rewarded" : "interstitial"), ("ecpm", 0)));
        // The flag is cleared before the messages go out, and a reward comes before its Hide.
        // Closing a rewarded card early sends the Hide alone.
        HouseAdCard.Show(mShownCount++, isRewarded, watchedToEnd =>
        {
            IsAdOnScreen = false;
            if (isRewarded && watchedToEnd)
                mMessenger.Send("onRewardAD");

            mMessenger.Send(message + "Hide");
        });
    }
}
