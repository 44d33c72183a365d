/*
 * Celebrates a purchase in two stages. OnOpen shows the glowing reward and its count, then fades
 * in the thanks and the collect button. Collect fades the page out while HintFlight carries the
 * reward to the hint counter, and arrival runs the optional callback and closes the page. The
 * looping glow sound lasts from opening until collecting or closing.
 */
namespace Lexorin.Game.Store;

/// <summary>
/// Shows a bought pack and flies it to the counter. It grants nothing: the order is delivered already.
/// </summary>
public sealed class ShopRewardPage : PageBase
{
    private const string cGlowSound = "sfx_collection_glow";
    private const float CommonFadeInDelay = 1.2f;
    private const float CommonFadeInDuration = 0.3f;
    private const float CollectFlyDuration = 0.5f;
    private const float CollectFlyEndScale = 0.4f;
    private const float AllFadeOutDuration = 0.3f;

    private Node Cg_Common = null!;
    private Node Tf_Reward = null!;
    private Node? mGlowEffect;
    private Button Btn_Collect = null!;
    private Node mRewardItem = null!;
    private Node mCounter = null!;
    private Args mArgs = new(0);

    public static Node Build()
    {
        var page = new ShopRewardPage();
        return Sheet.Page(
                new Node("Tf_Reward").At(0, 60).As(out page.Tf_Reward),
                new Node("Cg_Common",
                        Text.Hero("ui_shop_thanks").At(0, 560),
                        Buttons.Primary("ui_shop_collect").Named("Btn_Collect").At(0, -500)
                            .OnClick(page.Collect).As(out page.Btn_Collect))
                    .As(out page.Cg_Common))
            .Set(root => root.Find(cBackgroundName)!.Require<Image>().Color = Palette.Night.WithAlpha(0.99f))
            .With(page);
    }

    public static void Open(Args args) => PageControl.Instance.OpenPage(
        ResName.ShopRewardPage, UILayer.UI, PageDirection.None, immediately: true, args: [args]);

    protected override void OnOpen(object?[] args)
    {
        // Without an Args in first place the page keeps its current value, which starts as a count
        // of 0.
        mArgs = args.FirstOrDefault() as Args ?? mArgs;
        mGlowEffect = AssetLoader.LoadGameObjectByName("ef_reward_glow3", Tf_Reward);
        mRewardItem = RewardArt.FreeItem(mArgs.Cnt, out mCounter).Under(Tf_Reward);
        mCounter.TweenAlpha(1, CommonFadeInDuration);
        AudioPlayer.Ins.Play(cGlowSound, loop: true);

        // The button stays locked until the fade ends, 1.2 + 0.3 = 1.5 seconds after opening, so
        // the reward can't be collected while the button is still appearing.
        Btn_Collect.Interactable = false;
        Cg_Common.Faded(0).TweenAlpha(1, CommonFadeInDuration).Delayed(CommonFadeInDelay).Eased(Ease.Linear)
            .OnComplete(() => Btn_Collect.Interactable = true);
    }

    /// <summary>
    /// Covers a close that doesn't come through Collect, which would otherwise leave the sound
    /// looping.
    /// </summary>
    protected override void OnClose() => AudioPlayer.Ins.Stop(cGlowSound);

    private void Collect()
    {
        // A second tap during the flight would start another flight, and with it a second callback
        // and close.
        Btn_Collect.Interactable = false;
        AudioPlayer.Ins.Stop(cGlowSound);
        // Nodes that are missing are skipped. The reward itself isn't in the list, because it must
        // stay visible while it flies.
        foreach (var faded in new[] { Node.Find(cBackgroundName), Cg_Common, mGlowEffect })
            faded?.TweenAlpha(0, AllFadeOutDuration).Eased(Ease.Linear);
        mCounter.Alpha = 0;
        // With no counter on screen this runs immediately, so the page closes without waiting for
        // the fade.
        HintFlight.Start(mRewardItem, CollectFlyDuration, CollectFlyEndScale, () =>
        {
            mArgs.Callback?.Invoke();
            ClosePage(PageDirection.None);
        });
    }

    public sealed record Args(int Cnt, Action? Callback = null);
}
