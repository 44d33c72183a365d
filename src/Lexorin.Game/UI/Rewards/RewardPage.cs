/*
 * Plays the reveal as one chain: OnOpen puts a clone of the caller's box in place of the source,
 * and OpenBox moves it, has RewardDisplayHandler bring out the reward and at last enables the
 * button. A tap collapses the views to one, and then FadeAway or FlyToCounter ends the page.
 * mHandler carries the reveal between these steps.
 */
namespace Lexorin.Game.UI;

/// <summary>
/// Reveals a reward that has been granted: the box that the player saw fill up flies to the middle and opens, and what
/// comes out waits to be collected. Its one argument is an <see cref="Args"/>.
/// </summary>
public sealed class RewardPage : PageBase
{
    public const string cLandingEffect = "ef_shouji_star";

    private const float cCommonFadeDuration = 0.3f;
    private const float cVeilAlpha = 0.99f;
    private const float cSpFlyDuration = 0.5f;
    private const float cLandedScale = 0.4f;
    private const int cLandingEffectMs = 1000;

    private Args mArgs = null!;
    /// <summary>
    /// Set when the reward comes out; until then, and for a reward that has no handler, it is null
    /// and each use must allow for that.
    /// </summary>
    private RewardDisplayHandler? mHandler;

    /// <summary>Everything but the reward, which stays in sight for its flight.</summary>
    public required Node Cg_All { get; init; }

    /// <summary>The title and the button.</summary>
    public required Node Cg_Common { get; init; }

    public required Node Img_Bg { get; init; }

    public required Node Tf_Clone { get; init; }

    public required Label Txt_Title { get; init; }

    public required Button Btn_Collect { get; init; }

    public required RewardPageContext Context { get; init; }

    private RewardFlyArgs Fly => mArgs.FlyArgs ?? new RewardFlyArgs();

    /// <summary>
    /// False for a null reward too, which then gets the plain reward title.
    /// </summary>
    private bool IsTheme => mArgs.Reward is { Type: not ERewardType.FreeItem };

    public static Node Build()
    {
        var all = new Node("Cg_All",
            Art.Scrim(Palette.Night.WithAlpha(cVeilAlpha)).AsNode(out var background),
            Art.Backdrop().Faded(0).Hidden().As(out var table),
            new Node("Cg_Common",
                Text.Hero().OfSize(88).OneLine().Sized(Space.Content, 130).At(0, 600).As(out var title),
                Buttons.Primary("ui_reward_collect").Named("Btn_Collect").Wide(620).At(0, -580).As(out var collect))
                .Fill().Faded(0).As(out var common)).Fill();
        // The button is disabled during the reveal and again after the tap; it keeps its look
        // throughout, as Cg_Common does the fading.
        collect.Node.Require<ButtonFeel>().FadesWhenDisabled = false;
        return new Node("Page", all, new Node("Tf_Reward").As(out var stage), new Node("Tf_Clone").As(out var clone))
            .Fill().Solid().With(new RewardPage
            {
                Cg_All = all, Cg_Common = common, Img_Bg = background, Tf_Clone = clone, Txt_Title = title,
                Btn_Collect = collect, Context = new RewardPageContext(stage, table),
            });
    }

    protected override void OnOpen(object?[] args)
    {
        // The caller must pass an Args first; a missing argument or one of another type throws
        // here.
        mArgs = (Args)args[0]!;
        Btn_Collect.OnClick(OnClickCollect).Interactable = false;
        UIUtils.Lang(Txt_Title, IsTheme ? "ui_new_collection" : "ui_reward_title");
        Img_Bg.TweenAlpha(1, Fly.BgFadeDuration).From(0).Eased(Ease.Linear);
        OpenBox(CloneSource());
    }

    /// <summary>
    /// The glow sound loops, so it must be stopped even if the page closes before the reward is
    /// collected.
    /// </summary>
    protected override void OnClose() => mHandler?.Release();

    private Node CloneSource()
    {
        var source = mArgs.Source;
        // Divides out the page's scale so that the clone looks as large as the source: world scale
        // 0.6 on a page at 0.5 gives 1.2.
        var clone = source.Clone(Tf_Clone).AnchoredTo(Anchor.Center).Pivoted(Anchor.Center).Sized(source.Size)
            .Scaled(source.WorldScale.X / Node.WorldScale.X);
        clone.Position = source.WorldRect.Center;
        (clone.Active, source.Active) = (true, false);
        mArgs.CloneCallback?.Invoke(clone);
        return clone;
    }

    /// <summary>
    /// With the default timings the reward comes out after 0.5 + 0.1 + 0.4 + 1 = 2 s, and the
    /// button works 0.9 s later. The reveal runs on its own tweens, so a tap can come before it
    /// ends: eight card backs need about 1.36 s. Collapse completes those tweens first.
    /// </summary>
    private void OpenBox(Node box) => new Sequence()
        .Append(box.TweenLocalPosition(Vector2.Zero, Fly.FlyInDuration).Eased(Ease.OutCubic))
        .Join(box.TweenScale(Fly.FlyInTargetScale, Fly.FlyInDuration).Eased(Ease.OutCubic))
        .AppendCallback(() => mArgs.FlyMiddleCallback?.Invoke(box))
        .AppendInterval(Fly.OpenAnimDelay)
        .Append(box.TweenLocalPosition(RewardPageContext.SpawnPoint, Fly.FlyOutDuration).Eased(Ease.InCubic))
        .AppendInterval(Fly.SpawnDelay)
        .AppendCallback(() => (mHandler = RewardDisplayHandler.For(mArgs.Reward, Context))?.Spawn())
        .AppendInterval(Fly.HideDelay)
        .Append(box.TweenLocalY(-UIRoot.Instance.Rect.Height, Fly.FlyOutDuration))
        .AppendCallback(() => AudioPlayer.Ins.Play("sfx_collection_title"))
        .Append(Cg_Common.TweenAlpha(1, cCommonFadeDuration).Eased(Ease.Linear))
        .OnComplete(() =>
        {
            Btn_Collect.Interactable = true;
            box.Destroy();
        })
        .BoundTo(this);

    private void OnClickCollect()
    {
        // Blocks a second tap, which would run the ending and its callback twice.
        Btn_Collect.Interactable = false;
        Action finish = mArgs.UseSpRewardBoxFlow ? FlyToCounter : FadeAway;
        if (mHandler is null)
            finish();
        else
            mHandler.Collapse(finish);
    }

    private void FadeAway() => Node.TweenAlpha(0, Fly.BgFadeDuration).Eased(Ease.Linear).OnComplete(() =>
    {
        mArgs.Source.Active = true;
        mArgs.Callback?.Invoke();
        Leave();
    });

    /// <summary>
    /// ShowTasksBehind sees to Callback on either of its paths, so the early exit below needs no
    /// call of its own.
    /// </summary>
    private void FlyToCounter()
    {
        // Comes before the target lookup, so that a counter on the statistics page can be found.
        ShowTasksBehind();
        Cg_All.TweenAlpha(0, Fly.BgFadeDuration).Eased(Ease.Linear);
        if (mHandler?.LastView is not { } view
            || !FlyManager.Instance.TryGetTargetTransform(IsTheme ? FlyTarget.cTheme : FlyTarget.cHint, out var target))
        {
            Leave();
            return;
        }

        // The tween below takes target.Position once, as it is built, so the layout must be
        // settled by then.
        Node.RebuildLayout();
        new Sequence()
            .Append(view.TweenPosition(target.Position, cSpFlyDuration).Eased(Ease.InCubic))
            .Join(view.TweenScale(cLandedScale, cSpFlyDuration).Eased(Ease.InCubic))
            .OnComplete(() =>
            {
                AudioPlayer.Ins.Play("sfx_collection_fly");
                ParticleManager.Instance.Play(cLandingEffect, cLandingEffectMs, target);
                Leave();
            })
            .BoundTo(this);
    }

    private void ShowTasksBehind()
    {
        if (PageControl.Instance.ContainsPage(ResName.StatisticsPage))
        {
            // No new page is opened to carry the callback, so it runs at once; otherwise it is
            // handed to the statistics page as its close callback.
            mArgs.Callback?.Invoke();
            return;
        }

        // Sorted one below this page, so that the tasks appear behind the reward while it flies.
        PageControl.Instance.OpenPage(ResName.StatisticsPage, UILayer.UI, PageDirection.None,
            onPageOpened: page => page.SetSortingOrder(Order - 1), immediately: true,
            args: new StatisticsPage.Args(Index: 1, InnerArgs: [true], OnCloseCallback: mArgs.Callback));
    }

    private void Leave() => ClosePage(PageDirection.None);

    public sealed class Args
    {
        /// <summary>The caller's reward box. It is hidden, and a clone takes its place.</summary>
        public required Node Source { get; init; }

        /// <summary>
        /// Null still plays the box, but nothing comes out of it.
        /// </summary>
        public RewardResult? Reward { get; init; }

        public Action? Callback { get; init; }

        /// <summary>Gets the clone as soon as it is made.</summary>
        public Action<Node>? CloneCallback { get; init; }

        /// <summary>Gets the clone when it has reached the middle, to open it.</summary>
        public Action<Node>? FlyMiddleCallback { get; init; }

        public RewardFlyArgs? FlyArgs { get; init; }

        /// <summary>Ends on the tasks tab, with the reward flying to its counter there.</summary>
        public bool UseSpRewardBoxFlow { get; init; }
    }
}
