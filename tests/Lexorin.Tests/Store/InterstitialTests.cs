/*
 * Checks when an interstitial ad is due and when the caller gets to go on. The constructor starts
 * a game at home with ads switched on and keeps the settings object in mAds, which the tests
 * change. Offer asks for an ad with a weight of 10 and records the callback in mOutcomes, while
 * Archives.Ad holds the weight, count and times the rules depend on. In this basic state the first
 * Offer brings an ad, so a test need change only the rule it is about.
 */
using Lexorin.Device;
using Lexorin.Tools.Driver;

namespace Lexorin.Tests.Store;

public sealed class InterstitialTests : IDisposable
{
    private readonly TestGame mGame = TestGame.AtHome();
    private readonly List<string> mOutcomes = [];
    private readonly AdSetting mAds;

    public InterstitialTests() => mAds = mGame.SwitchAllAdsOn();

    private static long Now => ServerTimerMgr.Instance.CurServerTime;

    private IEnumerable<string> Reports =>
        mGame.Device.Analytics.Events("interstital_ad_monitor").Select(report => $"{report["start_end"]}");

    public void Dispose() => mGame.Dispose();

    [Theory]
    [InlineData("weight one short", false)]
    [InlineData("weight reached", true)]
    [InlineData("last threshold on later days", false)]
    [InlineData("skip weight taken", false)]
    [InlineData("pause just met", false)]
    [InlineData("pause passed", true)]
    [InlineData("window just met", false)]
    [InlineData("window passed", true)]
    [InlineData("clock set back", true)]
    [InlineData("protection just met", false)]
    [InlineData("protection passed", true)]
    [InlineData("no ads allowed in a window", false)]
    [InlineData("no thresholds", false)]
    [InlineData("no skip weights", false)]
    public void An_ad_is_due_only_when_every_rule_allows(string situation, bool isDue)
    {
        // With an offer of 10, a threshold of 11 is one short and 10 is enough. Login day 9 is
        // past the end of [1, 11], so the last value, 11, applies. On day 1 a skip weight of 10
        // uses up the whole offer. The time rules want more than 60 seconds: 60 is refused and 61
        // passes. A last ad five seconds in the future does not block.
        Action arrange = situation switch
        {
            "weight one short" => () => mAds.interAdShowMax = [11],
            "weight reached" => () => mAds.interAdShowMax = [10, 99],
            "last threshold on later days" => () =>
                (mAds.interAdShowMax, AccountManager.Instance.LoginDays) = ([1, 11], 9),
            "skip weight taken" => () => (mAds.interSkipWeight, AccountManager.Instance.LoginDays) = ([10], 1),
            "pause just met" => () => LastAd(60),
            "pause passed" => () => LastAd(61),
            "window just met" => () => FullWindow(60),
            "window passed" => () => FullWindow(61),
            "clock set back" => () => FullWindow(-5),
            "protection just met" => () => (mAds.interProtectTime, AccountManager.Instance.RegTime) = (60, Now - 60),
            "protection passed" => () => (mAds.interProtectTime, AccountManager.Instance.RegTime) = (60, Now - 61),
            "no ads allowed in a window" => () => mAds.interAdTimeLimit.max_amount = 0,
            "no thresholds" => () => mAds.interAdShowMax = [],
            _ => () => mAds.interSkipWeight = [],
        };
        arrange();
        Offer();

        Assert.Equal(isDue, mGame.Device.Ads.IsAdOnScreen);
        // Without an ad the caller goes on at once; with one, it hears nothing until the ad is
        // over.
        Assert.Equal(isDue ? [] : ["go on"], mOutcomes);
    }

    [Fact]
    public void Weight_builds_up_until_an_ad_which_stops_time_and_lets_the_caller_on_afterwards()
    {
        // The first offer brings the weight to 10 and goes on. The second reaches 20, shows the
        // ad, sets the weight back to 0 and stops time.
        mAds.interAdShowMax = [20];
        Offer();
        Assert.Equal(10, Archives.Ad.InterWeight);
        Offer();
        mGame.Advance(1);
        Assert.Equal((0, 0), (Time.Scale, Archives.Ad.InterWeight));
        Assert.Single(mOutcomes);

        mGame.WatchAd();
        Assert.Equal(["go on", "go on"], mOutcomes);
        Assert.Equal((1, 1), (Time.Scale, Archives.Ad.InterCnt));
        Assert.Equal(["插屏播放条件达到", "插屏正常播放"], Reports);

        Archives.Charge.RefreshAdsRemoverActive(true);
        Offer();
        // With the remover active the caller goes on at once and no weight builds up.
        Assert.Equal((3, 0), (mOutcomes.Count, Archives.Ad.InterWeight));
    }

    [Theory]
    [InlineData(ECondition.Empty)]
    [InlineData(ECondition.Failing)]
    public void An_ad_that_cannot_be_shown_fails_the_caller_and_leaves_no_false_quit(ECondition condition)
    {
        mGame.Conditions[EDeviceService.Interstitials] = condition;
        Offer();
        mGame.Advance(1);
        Assert.Equal(["failed"], mOutcomes);
        mGame.Relaunch();
        // The failed attempt must leave no mark of a playing ad behind, or the next start would
        // report a quit that never happened.
        Assert.DoesNotContain("上次播放期间退出游戏", Reports);
    }

    [Fact]
    public void Quitting_under_an_ad_is_reported_once()
    {
        Offer();
        mGame.Advance(1);
        mGame.Relaunch();
        // The first relaunch reports the quit and must clear its mark, so the second has nothing
        // to report.
        mGame.Relaunch();
        Assert.Single(Reports, "上次播放期间退出游戏");
    }

    [Fact]
    public void Buying_the_remover_from_the_offer_skips_the_ad_once_the_reward_page_is_closed()
    {
        // Puts the remover page before the first ad.
        AccountManager.Instance.GameSettingsInfo.GameSetting.ShowRemoveAdsBeforeInterCount = [1];
        Offer();
        mGame.WaitForPage(ResName.AdsRemoverPage);
        mGame.Advance(2.5);
        Assert.False(mGame.CanTap("AdsRemoverPage/BtnClose"));
        mGame.Buy("BtnPurchase");
        mGame.WaitForPage(ResName.AdsRemoverRewardPage);
        // The purchase alone does not release the caller; that waits until the reward page is
        // closed.
        Assert.Empty(mOutcomes);

        mGame.Tap("BtnGreat");
        Assert.Equal(["go on"], mOutcomes);
        // The weight stays at 10 and the count at 0 because no ad was played.
        Assert.Equal((10, 0), (Archives.Ad.InterWeight, Archives.Ad.InterCnt));
    }

    [Fact]
    public void A_break_in_a_level_runs_mask_page_offer_and_ad_when_a_percentage_is_crossed()
    {
        mGame.StartLevel(LevelMode.Easy, 2);
        AccountManager.Instance.GameSettingsInfo.GameSetting.ShowRemoveAdsBeforeInterCount = [1];
        var thisGame = Archives.User.TodayPlayCount + 1;
        (mAds.GameInterWeightProgress, mAds.GameInterDailyLimit) = ([30, 60], 1);
        mAds.GameInterWeightDailyAddOrder = [50, thisGame, 90];
        // Progress 3 of 10 reaches 30 percent, but this game's number stands before the 90. The
        // same progress is accepted below, where it is the last entry.
        Assert.False(BreaksAt(3));
        mAds.GameInterWeightDailyAddOrder = [50, thisGame];
        // Going from 3 to 4 of 10 crosses neither 30 nor 60 percent.
        Assert.False(BreaksAt(4));
        Assert.True(BreaksAt(3));

        mGame.WaitForPage(ResName.AdsInGamePage);
        Assert.Empty(UIRoot.Instance.RaisedMasks);
        mGame.Tap("BtnContinueWithAds");
        mGame.WatchAd();
        Assert.Equal(20, Archives.Level.NiceInputScore);
        // This reaches 60 percent, but the daily limit of one break is used up.
        Assert.False(BreaksAt(6));

        static bool BreaksAt(int progress)
        {
            AdsInGamePage.Ext.ShowAdsInGamePage(progress, 10, UIRoot.Instance.FlyNode);
            // The mask goes up within the call, so the answer can be read without advancing the
            // game.
            return UIRoot.Instance.RaisedMasks.Contains(EMaskType.ADBreak);
        }
    }

    private void Offer() =>
        Interface.ShowInterAd(10, () => mOutcomes.Add("go on"), () => mOutcomes.Add("failed"), "test");

    private void LastAd(int secondsAgo)
    {
        mAds.showNextInterAdDiffTime = 60;
        Archives.Ad.SetLastAdTime(Now - secondsAgo);
    }

    private void FullWindow(int secondsAgo)
    {
        (mAds.interAdTimeLimit.max_amount, mAds.interAdTimeLimit.time_window_seconds) = (1, 60);
        // One ad with a maximum of one fills the window.
        Archives.Ad.AddInterTimeAndSetLastAdTime(Now - secondsAgo);
        // Recording the ad also set the last ad time. Clearing it keeps the pause rule out, so
        // that the window alone decides.
        Archives.Ad.SetLastAdTime(0);
    }
}
