/*
 * Hides everything but the backdrop and the page-wide close button at first, then lets the clip
 * set the pace. OnOpen starts the clip and fades the title in; each event of the clip reaches
 * ShowStep, which raises the step of the same name. The last step also brings in the hint to
 * continue.
 */
namespace Lexorin.Game.Meta;

/// <summary>The rules of the jigsaw in three steps, which appear one after another.</summary>
public sealed class JigsawActivityExplainPage : PageBase
{
    private const float cStepGap = 400;
    private const float cRise = 20;
    private const float cBounceSeconds = 0.3f;
    private const float cFadeSeconds = 0.4f;
    private const float cBeatSeconds = 0.2f;

    public required ClipPlayer Spine { get; init; }
    public required Label Title { get; init; }
    public required Label Txt_Continue { get; init; }

    /// <summary>The steps' texts, each named after the event of the clip that shows it.</summary>
    public required Node Steps { get; init; }

    public required Button Btn_Close { get; init; }

    public static Node Build() => Sheet.Page(
            Art.Backdrop(),
            Text.Hero("ui_jigsaw_rules_title").OneLine(Space.Content).At(0, 720).Faded(0).As(out var title),
            ClipPlayer.Create("sp_jigsaw_rules").At(-290, 0).Hidden().As(out var clip),
            new Node("Steps", Enumerable.Range(1, 3).Select(BuildStep)).As(out var steps),
            Text.Body("ui_tap_continue").Quiet().OnTable().At(0, -730).Hidden().As(out var hint),
            Buttons.Plain().Named("Btn_Close").Fill().As(out var close))
        .With(new JigsawActivityExplainPage
        {
            Spine = clip, Title = title, Txt_Continue = hint, Steps = steps, Btn_Close = close,
        });

    protected override void OnInit()
    {
        Btn_Close.Clicked += () => ClosePage(PageDirection.None);
        Spine.EventReached += ShowStep;
    }

    protected override void OnOpen(object?[] args)
    {
        Title.Node.TweenAlpha(1, cFadeSeconds).Delayed(2 * cBeatSeconds);
        Tween.After(cBeatSeconds, () =>
        {
            Spine.Node.Active = true;
            Spine.Play("animation");
        }).BoundTo(this);
    }

    /// <summary>
    /// Stacks the steps from the top down, each 20 below its final place: step 1 starts at 380 and
    /// rises to 400, step 2 goes from -20 to 0, step 3 from -420 to -400.
    /// </summary>
    private static Label BuildStep(int step) => Text.Heading($"ui_jigsaw_rules_{step}").OnTable().Aligned(Anchor.Left)
        .Named($"0{step}").Sized(530, 300).At(205, (2 - step) * cStepGap - cRise).Hidden();

    /// <summary>
    /// The clip's event names have to match the nodes' names, "01" to "03", because the result of
    /// Find is used at once.
    /// </summary>
    private void ShowStep(string name)
    {
        var step = Steps.Find(name)!;
        step.Active = true;
        step.TweenAnchoredY(step.AnchoredPosition.Y + cRise, cBeatSeconds);
        if (step != Steps.Children[^1])
            return;

        var hint = Txt_Continue.Node.Faded(0);
        hint.Active = true;
        // The fade starts at 0.2 s and lasts 0.4 s, so it ends at 0.6 s together with the second
        // bounce.
        new Sequence()
            .Append(AnimationUtils.DoScale(hint, cBounceSeconds, Vector2.One))
            .Append(AnimationUtils.DoScale(hint, cBounceSeconds, Vector2.One))
            .Insert(cBeatSeconds, hint.TweenAlpha(1, cFadeSeconds))
            .BoundTo(this);
    }
}
