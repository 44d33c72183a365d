/*
 * Decides at each offered moment whether an interstitial is shown, and sees it through to the
 * caller's callback. Offer adds weight, checks IsDue and availability, optionally takes an ad
 * break, lets the ads remover page step in, and then asks the platform for the ad. The outcome
 * comes back through OnShown, OnClosed or OnShowFailed, which rely on the callbacks and scene that
 * Offer stored. Weight, show times and the last ad time live in Archives.Ad, and rewarded ads
 * change some of them too.
 */
namespace Lexorin.Game.Store;

/// <summary>A moment at which an interstitial could be shown, and whom to tell how it went.</summary>
public sealed record InterstitialOffer(
    int Weight, string Scene, Dictionary<string, object> Data, Action? Success, Action? Failed);

/// <summary>The rules of interstitials: opportunities build up weight, and an ad is shown once one is due.</summary>
public sealed class InterstitialAds : PureSingleton<InterstitialAds>
{
    private const int cAdBreakDelay = 1500;

    /// <summary>A won level waits for its ad, so one that is silent for this long counts as failed.</summary>
    private const int cShowTimeOut = 5000;

    private int mTimeOutTimer = -1;

    private Action? InterSuccessCallBack { get; set; }

    private Action? InterFailedCallBack { get; set; }

    private string AwardScene { get; set; } = "";

    /// <summary>The clock has gone back behind the oldest stored show, so shows are not recorded.</summary>
    private bool isAbnormalAD { get; set; }

    private static AccountManager Account => AccountManager.Instance;

    /// <summary>Reports, once, that the last run ended while an interstitial was on screen.</summary>
    public static void ReportInterruptedAd()
    {
        // The scene is set just before the platform is asked for an ad and emptied on close or
        // failure, so a value found here belongs to an ad that did neither.
        if (!string.IsNullOrEmpty(Account.PlayingInterAdScene))
        {
            DataReport.ReportInterAdShow(Account.PlayingInterAdScene, "上次播放期间退出游戏");
            Account.PlayingInterAdScene = "";
        }
    }

    public void Offer(InterstitialOffer offer, bool needAdBreak, Action? onShowAdsBreak)
    {
        offer.Data["scene"] = offer.Scene;
        // Players without ads go straight on, and no weight builds up for them.
        if (AdState.AreSkipped || AdsRemoverModule.IsOwned)
        {
            offer.Success?.Invoke();
            return;
        }

        // Added before the check, so the current opportunity already counts towards the threshold.
        AddWeight(offer.Weight);
        if (!IsDue())
        {
            offer.Success?.Invoke();
            return;
        }

        AwardScene = offer.Scene;
        DataReport.ReportInterAdShow(offer.Scene, "插屏播放条件达到");
        // The weight is kept when no ad is loaded, so it still counts at the next offer.
        if (!Interface.HasInterstitialAD())
        {
            offer.Failed?.Invoke();
            DataReport.ReportInterAdShow(offer.Scene, "播放失败");
            return;
        }

        InterSuccessCallBack = offer.Success;
        InterFailedCallBack = offer.Failed;
        if (needAdBreak)
        {
            onShowAdsBreak?.Invoke();
            // The warning takes two stretches of 1500 ms, one with the event mask set and one with
            // AdsInGamePage open, so the next step comes after about 3 seconds.
            TakeAdBreak(() => OfferRemoverThenShow(offer));
        }
        else
        {
            OfferRemoverThenShow(offer);
        }
    }

    public void OnShown()
    {
        TimerManager.Instance.ClearTimer(mTimeOutTimer);
        var history = Archives.Ad;
        DataReport.ReportInterAdShow(AwardScene, "插屏正常播放");
        history.SetLastAdTime(AdState.Now);
        if (!isAbnormalAD)
        {
            // Makes room for the new entry: with a limit of 3 and 3 stored times, the oldest goes
            // and the count is 3 again. The check for an empty list ends the loop if the limit is
            // zero or less.
            while (history.InterTimes.Count > 0
                && history.InterTimes.Count >= AdState.Settings.interAdTimeLimit.max_amount)
            {
                history.RemoveFirstInterTime();
            }

            history.AddInterTimeAndSetLastAdTime(AdState.Now);
        }

        GameApp.Instance.PauseGame();
    }

    /// <summary>
    /// Also the handler of the show timeout, so a silent SDK and a reported failure end the same
    /// way.
    /// </summary>
    public void OnShowFailed()
    {
        Account.PlayingInterAdScene = "";
        Finish(InterFailedCallBack);
    }

    public void OnClosed()
    {
        GameApp.Instance.ResumeGame();
        Account.PlayingInterAdScene = "";
        // The callback is looked up when the delay ends, not when the ad closes.
        TimerManager.Instance.DoOnce(RewardedAds.cAfterAdDelay, () => Finish(InterSuccessCallBack));
    }

    /// <summary>Today's entry of a table by login day, whose last entry holds for all later days.</summary>
    private static int? ForToday(int[]? table) =>
        table is { Length: > 0 } ? table[Math.Clamp(Account.LoginDays - 1, 0, table.Length - 1)] : null;

    private static void AddWeight(int weight)
    {
        var history = Archives.Ad;
        history.AddInterWeight(weight);
        // A missing skip table counts as 0 here, whereas in IsDue it rules out an ad.
        history.UpdateWeightBeforeInterAd(
            Account.LoginDays, ForToday(AdState.Settings.interSkipWeight) ?? 0, AdState.Now, out var skipped);
        if (SettingManager.Instance.Get(SettingKey.cGMKey_InterAdToast))
        {
            UIRoot.Instance.ShowToast(
                $"@@Add Weight {weight}, Skip Weight {skipped}, current {history.InterWeight}, "
                + $"loginDays {Account.LoginDays}");
        }

        ReportWeight();
    }

    private static void ReportWeight() =>
        Interface.TDSetSuperProperties(new() { ["inter_w"] = Archives.Ad.InterWeight });

    private static void TakeAdBreak(Action then)
    {
        UIRoot.Instance.SetEventMask(EMaskType.ADBreak, true);
        TimerManager.Instance.DoOnce(cAdBreakDelay, () =>
        {
            UIRoot.Instance.SetEventMask(EMaskType.ADBreak, false);
            AdsInGamePage.Open(new AdsInGamePage.Args(then));
        });
    }

    private void OfferRemoverThenShow(InterstitialOffer offer) =>
        AdsRemoverPage.Ext.CheckAdsRemoverPageShow(goOn =>
        {
            // When the remover page answers false, the caller still gets Success, and the weight
            // stays as it is.
            if (!goOn)
            {
                offer.Success?.Invoke();
                return;
            }

            // The weight is spent on the request, not on the showing, so an ad that then fails has
            // used it up as well.
            Archives.Ad.ClearInterWeight();
            ReportWeight();
            Account.PlayingInterAdScene = offer.Scene;
            TimerManager.Instance.ClearTimer(mTimeOutTimer);
            mTimeOutTimer = TimerManager.Instance.DoOnce(cShowTimeOut, OnShowFailed);
            Interface.Platform.ShowInterstitialAD(offer.Data);
        });

    private bool IsDue()
    {
        var settings = AdState.Settings;
        var now = AdState.Now;
        // The gap must be exceeded, not just reached. LastAdTime is also set when a rewarded ad
        // pays out, so that postpones interstitials too.
        if (now - Archives.Ad.LastAdTime <= settings.showNextInterAdDiffTime)
            return false;

        // Protection for new accounts applies only if both the protection time and the
        // registration time are at least 1.
        var isProtected = settings.interProtectTime >= 1
            && Account.RegTime >= 1
            && now - Account.RegTime <= settings.interProtectTime;
        // ForToday gives null for a missing or empty table, and comparing with null is false, so
        // no threshold means no ad. With [10, 20, 30], login day 2 reads 20 and day 7 reads 30.
        return HasRoomInWindow(settings.interAdTimeLimit, now)
            && ForToday(settings.interSkipWeight) is not null
            && Archives.Ad.InterWeight >= ForToday(settings.interAdShowMax)
            && !isProtected;
    }

    /// <summary>
    /// Besides answering, sets isAbnormalAD, which OnShown reads later to decide whether to store
    /// the show.
    /// </summary>
    private bool HasRoomInWindow(InterAdTimeLimit limit, long now)
    {
        var times = Archives.Ad.InterTimes;
        isAbnormalAD = false;
        // A limit of zero or less forbids ads altogether; a list that is not yet full allows one
        // without looking at times.
        if (limit.max_amount <= 0 || times.Count < limit.max_amount)
            return limit.max_amount > 0;

        var age = now - times[0];
        isAbnormalAD = age < 0;
        // With a limit of 3, a window of 3600 and the oldest of 3 shows at 1000, time 4600 is
        // refused and 4601 allowed. A negative age is allowed too, as it could otherwise block ads
        // until the clock caught up.
        return isAbnormalAD || age > limit.time_window_seconds;
    }

    /// <summary>
    /// Both callbacks are cleared before the call, so one that makes a new offer does not have its
    /// fresh callbacks wiped, and a later Finish finds null and does nothing.
    /// </summary>
    private void Finish(Action? callback)
    {
        TimerManager.Instance.ClearTimer(mTimeOutTimer);
        InterSuccessCallBack = null;
        InterFailedCallBack = null;
        callback?.Invoke();
    }
}
