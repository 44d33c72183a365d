/*
 * Show records the state, then moves the knob and tints the track together in one sequence tied to
 * the node, which lets the next call stop it midway.
 */
namespace Lexorin.Game.UI;

/// <summary>Shows on or off. Whatever is tapped to change it is its owner's business.</summary>
public sealed class Switch(Image track, Node knob) : Component
{
    private const float cTravel = 24;
    private const float cSeconds = 0.15f;

    private static readonly Color sOff = Color.Hex("#cfc8b8");

    public bool IsOn { get; private set; }

    public static Switch Build() =>
        Art.Box(Shape.Pill, Art.Disc(52, Color.White).At(-cTravel, 0).AsNode(out var knob))
            .Tinted(sOff).Named("Switch").Sized(116, 68).As(out var track).Becomes(new Switch(track, knob));

    public void Show(bool on, bool animate = true)
    {
        IsOn = on;
        // Stops a motion still under way, so that two quick changes don't pull the knob both ways.
        Node.KillTweens();
        var motion = new Sequence()
            .Join(knob.TweenAnchoredX(on ? cTravel : -cTravel, cSeconds))
            .Join(track.TweenColor(on ? Palette.Green : sOff, cSeconds))
            .Of(Node);
        // Completing the sequence jumps to the same end values that the animation would reach.
        if (!animate)
            motion.Complete();
    }
}
