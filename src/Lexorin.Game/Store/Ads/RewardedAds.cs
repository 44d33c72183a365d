namespace Lexorin.Game.Store;

/// <summary>The rules of rewarded ads: asking for one, waiting when none is loaded, and paying out.</summary>
public sealed class RewardedAds : PureSingleton<RewardedAds>
{
    /// <summary>
    /// Game time stands still under an ad, so what waits this long runs just after the ad has closed.
    /// </summary>
    internal const int cAfterAdDelay = 200;

    private Action? VideoSuccessCallBack { get; set; }

    private Action? VideoFailedCallBack { get; set; }

    private string AwardScene { get; set; } = "";

    private LevelMode LevelMode { get; set; }

    /// <summary>
    /// Whether a request would be served now; the SDK may put an interstitial in a rewarded ad's place.
    /// </summary>
    public static bool IsAnyLoaded => Interface.HasRewardAD() || Interface.HasInterstitialAD();

    public static LevelMode CurrentLevelMode => GameplayManager.Instance.Controller.LevelMode;

    public void Show(
        Action? success, Action? failed, LevelMode levelMode, string scene, Dictionary<string, object> data)
    {
        data["scene"] = scene;
        if (AdState.AreSkipped)
        {
            success?.Invoke();
            return;
        }

        DataReport.ReportRewardAdClick(scene, levelMode, "广告按钮被点击");
        AwardScene = scene;
        LevelMode = levelMode;
        data["forceInter"] = ShouldForceInterstitial();
        VideoSuccessCallBack = success;
        VideoFailedCallBack = failed;

        if (IsAnyLoaded)
            Interface.Platform.ShowRewardAD(data);
        else
            WaitForAd(success, levelMode, scene, data);
    }

    public void OnShown()
    {
        Interface.HideLoading();
        DataReport.ReportRewardAdClick(AwardScene, LevelMode, "激励广告播放成功");
        GameApp.Instance.PauseGame();
    }

    public void OnRewardEarned()
    {
        Archives.Ad.SetLastAdTime(AdState.Now);
        Archives.Ad.AddInterWeight(AdState.Settings.interWeightRewardSub);
        TimerManager.Instance.DoOnce(cAfterAdDelay, () => Finish(VideoSuccessCallBack));
    }

    public static void OnClosed()
    {
        GameApp.Instance.ResumeGame();
        Interface.HideLoading();
    }

    private static bool ShouldForceInterstitial() =>
        SettingManager.Instance.Get(SettingKey.cGMKey_ForceInter)
        || (Archives.Ad.LastAdTime == 0
            && AdState.Settings.IsFirstRewardedReplaceInterOn
            && TolvaSDKUtil.hasInterstitialAD());

    private void WaitForAd(Action? success, LevelMode levelMode, string scene, Dictionary<string, object> data)
    {
        // Free rewards refill only online, where a changed device clock cannot fake a new day.
        if (NetworkManager.Instance.IsConnected() && Utils.IsNetworkAvailable())
            Archives.Ad.TryResetDailyFreeRewardAdCnt();

        AdsLoadingPage.Open(new AdsLoadingPage.Args(scene, Watch, GiveUp));

        void Watch(bool isRealWatch, string watchedScene)
        {
            if (isRealWatch)
            {
                data["scene"] = watchedScene;
                Interface.Platform.ShowRewardAD(data);
            }
            else
            {
                success?.Invoke();
            }
        }

        void GiveUp()
        {
            Finish(VideoFailedCallBack);
            DataReport.ReportRewardAdClick(scene, levelMode, "播放失败");
        }
    }

    private void Finish(Action? callback)
    {
        VideoSuccessCallBack = null;
        VideoFailedCallBack = null;
        callback?.Invoke();
    }
}
