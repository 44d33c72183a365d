/*
 * Bridges the time until a rewarded ad is available, as a small state machine. OnOpen enters
 * Loading or NetworkDisconnected; from then on the global tick runs the countdown, the update
 * event follows the network, and the buttons react to the player. Enter makes the changes between
 * visible states, while Leave sets None and closes the page. The caller gets its answer through
 * Args after Leave: SuccessCB for a real ad or a free reward, FailCB for a cancel.
 */
namespace Lexorin.Game.Store;

/// <summary>
/// Waits for a rewarded ad that is not loaded yet. When none comes, one of the day's free rewards may.
/// </summary>
public sealed class AdsLoadingPage : PageBase
{
    private const float cPictureSize = 260;

    private Args mArgs;
    private EState mState;
    /// <summary>
    /// Ticks left to wait; Enter refills it and OnTick counts it down.
    /// </summary>
    private int mLoadingTickTime;
    private Button Btn_TryAgain = null!;
    private Label Txt_LoadingTime = null!;
    private Node Go_LoadingTime = null!;
    private Node Go_Ad = null!;
    private Node Go_NoWifi = null!;

    /// <summary>
    /// The names are also data: Enter builds the button's text key and the reported value from
    /// them, so renaming a member changes both.
    /// </summary>
    public enum EState
    {
        None = 0,
        Loading = 1,
        Retry = 2,
        NetworkDisconnected = 3,
    }

    public static Node Build()
    {
        var page = new AdsLoadingPage();
        return Sheet.Dialog(
                Text.Title("ui_adsloadingpage_title"),
                new Node("Picture",
                        new Node("Go_LoadingTime",
                                Art.Spinner(cPictureSize),
                                Text.Title().OfSize(TypeScale.Hero).Named("Txt_LoadingTime")
                                    .As(out page.Txt_LoadingTime))
                            .As(out page.Go_LoadingTime),
                        Art.Picture("t_ads_tv", 320, 320).Named("Go_Ad").AsNode(out page.Go_Ad),
                        Art.Picture("empty_offline").Named("Go_NoWifi").AsNode(out page.Go_NoWifi))
                    .Tall(360),
                Buttons.Go().Unfading().Named("Btn_TryAgain").OnClick(page.OnClickTryAgain).As(out page.Btn_TryAgain),
                Buttons.Quiet("ui_store_cancel").Named("Btn_Cancel").OnClick(page.OnClickCancel))
            .With(page);
    }

    public static void Open(Args args) => PageControl.Instance.OpenPage(
        ResName.AdsLoadingPage, UILayer.UI, PageDirection.Top, immediately: true, args: [args]);

    protected override void OnRegisterEvent()
    {
        GameApp.Instance.OnUpdate += WatchNetwork;
        Listeners.On(EventID.GlobalTimeTick, OnTick);
    }

    /// <summary>
    /// The app object would otherwise keep a reference to the closed page and go on calling it with
    /// each update.
    /// </summary>
    protected override void OnUnRegisterEvent() => GameApp.Instance.OnUpdate -= WatchNetwork;

    protected override void OnOpen(object?[] args)
    {
        mArgs = (Args)args[0]!;
        Enter(Utils.IsNetworkAvailable() ? EState.Loading : EState.NetworkDisconnected);
    }

    /// <summary>
    /// Derives the visible parts from the state alone, so the three pictures exclude each other.
    /// The countdown is refilled on each entry, so a return to Loading waits the full NoAdsWaitTime
    /// again.
    /// </summary>
    private void Enter(EState state)
    {
        mState = state;
        Go_LoadingTime.Active = state == EState.Loading;
        Go_Ad.Active = state == EState.Retry;
        Go_NoWifi.Active = state == EState.NetworkDisconnected;
        mLoadingTickTime = AdState.Settings.NoAdsWaitTime;
        Txt_LoadingTime.Text = $"{mLoadingTickTime}";

        Btn_TryAgain.Interactable = state == EState.Retry;
        Btn_TryAgain.Caption.Color = Btn_TryAgain.Interactable ? Palette.OnTable : Palette.QuietInk;
        UIUtils.Lang(Btn_TryAgain.Caption, $"ui_adsloadingpage_{state.ToString().ToLowerInvariant()}");
        UIUtils.SetSprite(
            Btn_TryAgain.Node.GetInChildren<Image>()!,
            Btn_TryAgain.Interactable ? "t_common_greenButton" : "t_common_grayButton");
        Interface.CustomDataReport("AdsLoading", new() { ["info"] = state.ToString() });
    }

    private void Leave()
    {
        // With None, WatchNetwork and OnTick do nothing, even if they are called again before the
        // page is gone.
        mState = EState.None;
        ClosePage(PageDirection.None);
    }

    private void WatchNetwork()
    {
        // Losing the network ends Retry as well as Loading. When it returns, the page starts a new
        // wait and does not go back to Retry.
        if (mState is EState.Loading or EState.Retry && !Utils.IsNetworkAvailable())
            Enter(EState.NetworkDisconnected);
        else if (mState == EState.NetworkDisconnected && Utils.IsNetworkAvailable())
            Enter(EState.Loading);
    }

    private void OnTick()
    {
        if (mState != EState.Loading)
            return;

        // Counts before checking: with a wait of 5, the fifth tick shows 0 and ends the wait. An
        // ad found loaded on that same tick still wins, because it is checked first.
        Txt_LoadingTime.Text = $"{--mLoadingTickTime}";
        if (RewardedAds.IsAnyLoaded)
            OnAdLoaded();
        else if (mLoadingTickTime <= 0)
            OnWaitOver();
    }

    private void OnAdLoaded()
    {
        // Without automatic showing, Retry enables the button and the player starts the loaded ad.
        if (AdState.Settings.NoAdsRefilledAutoShow)
            Watch(isRealWatch: true, $"{mArgs.Scene}(AdsLoading_AutoShow)");
        else
            Enter(EState.Retry);
    }

    private void OnWaitOver()
    {
        // With no free reward left, the player can only start another wait or cancel. Otherwise
        // one is used up and success is reported without an ad.
        if (Archives.Ad.DailyFreeRewardAdCnt < 1)
        {
            Enter(EState.Retry);
            return;
        }

        Archives.Ad.UseDailyFreeRewardAdCnt();
        Interface.CustomDataReport("NoAdsFreeReward", new() { ["scene"] = mArgs.Scene });
        Watch(isRealWatch: false, mArgs.Scene);
    }

    private void OnClickTryAgain()
    {
        DataReport.KeyButtonClick("AdsLoadingPage_TryAgain");
        // Retry is entered both with an ad loaded and with none, and ticks are ignored there, so
        // availability has to be asked again at the click.
        if (RewardedAds.IsAnyLoaded)
            Watch(isRealWatch: true, $"{mArgs.Scene}(AdsLoading_TryAgain)");
        else
            Enter(EState.Loading);
    }

    private void OnClickCancel()
    {
        DataReport.KeyButtonClick("AdsLoadingPage_Cancel");
        Leave();
        mArgs.FailCB();
    }

    private void Watch(bool isRealWatch, string scene)
    {
        // Leaving comes first, so the page has stopped reacting to ticks and network changes when
        // the callback starts an ad or pays out.
        Leave();
        mArgs.SuccessCB(isRealWatch, scene);
    }

    /// <summary>Success is told whether an ad is to be watched, and under which scene label.</summary>
    public readonly record struct Args(string Scene, Action<bool, string> SuccessCB, Action FailCB);
}
