/*
 * Checks when a rewarded ad pays, what happens when none is available, and how the banner's room
 * is given to and taken from the game board. The reward tests call Ask, which records its two
 * callbacks as words in mOutcomes, and then move time forward or tap. Ad availability is set
 * through SetAds before asking. The banner tests compare the height of one board node before and
 * after the banner goes.
 */
using Lexorin.Device;
using Lexorin.Tools.Driver;

namespace Lexorin.Tests.Store;

public sealed class RewardedAdTests : IDisposable
{
    private readonly TestGame mGame = TestGame.AtHome();
    /// <summary>
    /// Kept as a list, not a flag, so that a callback that runs twice or out of order shows up in
    /// the comparison.
    /// </summary>
    private readonly List<string> mOutcomes = [];

    private static AdSetting Ads => AccountManager.Instance.GameSettingsInfo.AdSetting;

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void The_reward_comes_after_the_ad_has_closed_and_takes_weight_off()
    {
        Ask();
        mGame.WaitUntil(() => !mGame.Device.Ads.IsAdOnScreen);
        // Brackets the delay: nothing is paid 0.1 seconds after the ad has gone, and the reward is
        // there at 0.3.
        mGame.Advance(0.1);
        Assert.Empty(mOutcomes);
        mGame.Advance(0.2);
        Assert.Equal(["paid"], mOutcomes);
        Assert.Equal(Ads.interWeightRewardSub, Archives.Ad.InterWeight);
    }

    [Fact]
    public void An_ad_closed_early_pays_nothing_and_leaves_the_game_running()
    {
        Ask();
        mGame.Advance(1);
        // The game stands still under the ad, so the scale has to be back at 1 after the early
        // close, or the game would stay frozen.
        Assert.Equal(0, Time.Scale);
        mGame.Tap("HouseAd/Btn_Close");
        mGame.Advance(5);
        // Closing early calls neither callback: not the reward, and not the one for giving up.
        Assert.Empty(mOutcomes);
        Assert.Equal((1, 0), (Time.Scale, Archives.Ad.LastAdTime));
    }

    [Fact]
    public void With_no_ad_the_days_free_rewards_pay_and_then_the_player_may_retry_or_give_up()
    {
        SetAds(ECondition.Empty);
        // The limit is set before the day's count is reset, so the first request is paid without
        // an ad and the second finds the allowance used up.
        Ads.NoAdsFreeRewardDaily = 1;
        Archives.Ad.TryResetDailyFreeRewardAdCnt();
        Ask();
        mGame.Advance(Ads.NoAdsWaitTime + 0.1);
        Assert.Equal(["paid"], mOutcomes);

        Ask();
        mGame.Advance(Ads.NoAdsWaitTime + 0.1);
        mGame.Tap("Btn_TryAgain");
        // Going offline and back during the retry must leave the request alive, so that the player
        // can still cancel it.
        mGame.Host.IsOnline = false;
        mGame.Advance(10);
        mGame.Host.IsOnline = true;
        mGame.Tap("Btn_Cancel");
        Assert.Equal(["paid", "gave up"], mOutcomes);
        // The first request reports one Loading. The second accounts for the other five: Loading,
        // Retry, Loading after the tap, NetworkDisconnected while offline, and Loading once the
        // connection is back.
        Assert.Equal(
            ["Loading", "Loading", "Retry", "Loading", "NetworkDisconnected", "Loading"],
            mGame.Device.Analytics.Events("AdsLoading").Select(report => $"{report["info"]}"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_ad_that_loads_late_is_shown_by_itself_or_on_a_tap(bool autoShow)
    {
        SetAds(ECondition.Slow);
        Ads.NoAdsRefilledAutoShow = autoShow;
        Ask();
        // By now the slow ad has arrived. It is either on screen already or waiting for the tap
        // below, and both ways must pay once.
        mGame.Advance(4.1);
        Assert.Equal(autoShow, mGame.Device.Ads.IsAdOnScreen);
        if (!autoShow)
            mGame.Tap("Btn_TryAgain");
        mGame.WatchAd();
        Assert.Equal(["paid"], mOutcomes);
    }

    [Fact]
    public void The_banner_keeps_its_room_under_a_page_and_an_ad_removes_it_for_a_day()
    {
        mGame.SwitchAllAdsOn();
        mGame.StartLevel(LevelMode.Easy, 2);
        var board = mGame.Gameplay.GamePanel.Tf_GameBoard;
        var heightWithBanner = board.Height;
        Assert.True(mGame.Device.Ads.IsBannerOnScreen);

        mGame.Tap("BannerAdArea/BtnClose");
        mGame.Tap("AdsRemoverFullPage/BtnClose");
        mGame.WaitForPage(ResName.RemoveBannerAdPage);
        Assert.False(mGame.Device.Ads.IsBannerOnScreen);
        // The banner is hidden while the page is up but its room stays reserved, so the board does
        // not jump behind the page.
        Assert.Equal(heightWithBanner, board.Height);

        mGame.Tap("BtnRemoveBannerAd");
        mGame.WatchAd();
        mGame.Advance(1);
        Assert.False(mGame.Device.Ads.IsBannerOnScreen);
        // With the banner gone for the day, the board gains the 320 units it had given up.
        Assert.Equal(heightWithBanner + 320, board.Height, 0.1f);

        // Steps past the day that the ad bought; asking for the banner again then brings it back.
        mGame.Host.Clock.Advance(TimeSpan.FromDays(1));
        Interface.ShowBannerAd();
        Assert.True(mGame.Device.Ads.IsBannerOnScreen);
    }

    [Fact]
    public void Room_that_was_left_behind_at_home_is_given_back_in_the_next_level()
    {
        mGame.SwitchAllAdsOn();
        mGame.StartLevel(LevelMode.Easy, 2);
        var board = mGame.Gameplay.GamePanel.Tf_GameBoard;
        var heightWithBanner = board.Height;
        GameApp.Instance.StateMachine.ToNextState(EStateName.GlobalHome, new GlobalHomeState.Args(IgnoreAnim: true));
        // Ownership changes while the game is at home, with no level running to hand the room
        // back. The same board node must make up for it when the next level starts.
        Archives.Charge.RefreshAdsRemoverActive(true);
        mGame.StartLevel(LevelMode.Easy, 2);
        Assert.Equal(heightWithBanner + 320, board.Height, 0.1f);
    }

    private void Ask() =>
        Interface.ShowRewardedAd(() => mOutcomes.Add("paid"), () => mOutcomes.Add("gave up"), LevelMode.None, "test");

    /// <summary>
    /// Sets both services together, so that a test without rewarded ads does not leave
    /// interstitials in their normal state.
    /// </summary>
    private void SetAds(ECondition condition) =>
        mGame.Conditions[EDeviceService.RewardedAds] = mGame.Conditions[EDeviceService.Interstitials] = condition;
}
