/*
 * Plays the introduction as a chain: the title pops in, then the clip runs, then the hint to tap
 * appears. A tap fades the page out and closes it, and OnClose runs the callback. Callers go
 * through Extension, which opens the page only if its stored flag is not yet set.
 */
namespace Lexorin.Game.Meta;

/// <summary>The daily challenge in three steps, shown once. Its argument is called when it has closed.</summary>
public sealed class DailyFirstPage : PageBase
{
    private const float cStepTime = 0.3f;
    private const float cPopFrom = 0.1f;

    private Action? mCloseCb;

    public required Button BtnClose { get; init; }
    public required ClipPlayer Sg { get; init; }
    public required Node GoTitle { get; init; }
    public required Node GoTapContinue { get; init; }

    public static Node Build()
    {
        var steps = ClipPlayer.Create("sp_daily_first");
        // The texts are held by parts of the clip, so they move with its animation.
        steps.Part("play").Holding(Step("ui_daily_first_play"));
        steps.Part("stars").Holding(Step("ui_daily_first_stars"));
        steps.Part("award").Holding(Step("ui_daily_first_medal"));
        UIUtils.SetSprite(steps.Part("medal").Require<Image>(), DailyRules.MedalSprite(DailyRules.Today.Month));
        return Sheet.Page(
                Art.Backdrop(),
                Text.Hero("ui_daily_title").OneLine(Space.Content).At(0, 690).AsNode(out var title),
                steps.Hidden(),
                Text.Body("ui_tap_continue").Quiet().OnTable().Named("TapContinue").At(0, -700).Hidden()
                    .AsNode(out var tap),
                Buttons.Plain().Named("BtnClose").Fill().As(out var close))
            .With(new DailyFirstPage { BtnClose = close, Sg = steps, GoTitle = title, GoTapContinue = tap });

        static Label Step(string key) => Text.Heading(key).OnTable().Aligned(Anchor.Left).Sized(540, 240).At(190, 0);
    }

    /// <summary>
    /// The button fills the page and is live from the start, so a tap can end the introduction
    /// before the clip does.
    /// </summary>
    protected override void OnInit() => BtnClose.Clicked += FadeAway;

    protected override void OnOpen(object?[] args)
    {
        mCloseCb = (Action?)args[0];
        PopIn(GoTitle).OnComplete(() =>
        {
            Sg.Node.Active = true;
            // The hint waits 0.3 s after the clip ends. The wait is bound to the page, as the
            // player may have left by then.
            Sg.Play("animation", onComplete: () => Tween.After(cStepTime, () => PopIn(GoTapContinue)).BoundTo(this));
        });
    }

    protected override void OnClose() => mCloseCb?.Invoke();

    private static Sequence PopIn(Node node)
    {
        // The node may have been built hidden, so it is shown before it grows from a tenth of its
        // size to full.
        node.Active = true;
        return AnimationUtils.DoScale(node.Scaled(cPopFrom), cStepTime, Vector2.One);
    }

    private void FadeAway()
    {
        // Blocks further taps, which would start a second fade and close the page twice.
        BtnClose.Interactable = false;
        Node.TweenAlpha(0, cStepTime).OnComplete(() => ClosePage(PageDirection.None));
    }

    /// <summary>The gate that every way into the daily challenge goes through.</summary>
    public static class Extension
    {
        private const string cShownKey = "has_shown_daily_first";

        /// <summary>Calls back at once or, the first time, after the introduction.</summary>
        public static void CheckDailyFirstOpen(Action cb)
        {
            if (PlayerPrefsUtils.GetBool(cShownKey))
            {
                // Runs within this call, before the method returns.
                cb();
                return;
            }

            // Stored before the page opens, so leaving the game midway does not bring the
            // introduction back.
            PlayerPrefsUtils.SetBool(cShownKey, true);
            // The callback travels as the page's first argument, which OnOpen stores and OnClose
            // runs.
            PageControl.Instance.Open(ResName.DailyFirstPage, PageDirection.None, cb);
        }
    }
}
