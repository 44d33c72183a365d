/*
 * Supplies ready-made easing functions and ways to get others by name or from points. Out and
 * InOut derive most of the curves by mirroring a slow-starting one. Static initialisers run from
 * top to bottom, so a curve must stand above those derived from it, and the name table below all
 * the curves it lists.
 */
namespace Lexorin.Engine;

/// <summary>Maps the share of a tween's time that has passed to the share of its way.</summary>
public delegate float Easing(float t);

/// <summary>The usual easings. "In" starts slowly and "Out" ends slowly.</summary>
public static class Ease
{
    /// <summary>
    /// Pulls InBack below zero before it rises: at t = 0.5 it gives 0.25 * (1.35079 - 1.70158),
    /// about -0.088.
    /// </summary>
    private const float cOvershoot = 1.70158f;

    public static Easing Linear { get; } = t => t;
    public static Easing InSine { get; } = t => 1 - MathF.Cos(t * MathF.PI / 2);
    public static Easing OutSine { get; } = Out(InSine);
    public static Easing InOutSine { get; } = InOut(InSine);
    public static Easing InQuad { get; } = t => t * t;
    public static Easing OutQuad { get; } = Out(InQuad);
    public static Easing InOutQuad { get; } = InOut(InQuad);
    public static Easing InCubic { get; } = t => t * t * t;
    public static Easing OutCubic { get; } = Out(InCubic);
    public static Easing InOutCubic { get; } = InOut(InCubic);
    public static Easing InQuart { get; } = t => t * t * t * t;
    public static Easing OutQuart { get; } = Out(InQuart);
    public static Easing InOutCirc { get; } = InOut(t => 1 - MathF.Sqrt(1 - t * t));
    public static Easing InBack { get; } = t => t * t * ((cOvershoot + 1) * t - cOvershoot);
    public static Easing OutBack { get; } = Out(InBack);

    /// <summary>Holds the start until the time is over.</summary>
    public static Easing Step { get; } = t => t < 1 ? 0 : 1;

    private static readonly Dictionary<string, Easing> sByName = new()
    {
        [nameof(Linear)] = Linear, [nameof(Step)] = Step,
        [nameof(InSine)] = InSine, [nameof(OutSine)] = OutSine, [nameof(InOutSine)] = InOutSine,
        [nameof(InQuad)] = InQuad, [nameof(OutQuad)] = OutQuad, [nameof(InOutQuad)] = InOutQuad,
        [nameof(InCubic)] = InCubic, [nameof(OutCubic)] = OutCubic, [nameof(InOutCubic)] = InOutCubic,
        [nameof(InQuart)] = InQuart, [nameof(OutQuart)] = OutQuart,
        [nameof(InBack)] = InBack, [nameof(OutBack)] = OutBack,
    };

    /// <summary>
    /// Names must match exactly, case included, so "inQuad" throws just as an unknown name does.
    /// </summary>
    public static Easing Named(string name) =>
        sByName.GetValueOrDefault(name) ?? throw new FormatException($"'{name}' is not an easing.");

    /// <summary>A curve through (time, value) points, smooth between each two.</summary>
    public static Easing Curve(params (float Time, float Value)[] points) =>
        new Track([.. points.Select(point => new Keyframe(point.Time, point.Value, InOutSine))]).ValueAt;

    /// <summary>
    /// Turns the curve half a turn, so that it ends the way the other begins: OutQuad at 0.25 is 1
    /// - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static Easing Out(Easing ease) => t => 1 - ease(1 - t);

    /// <summary>
    /// Fits the curve into each half at half height, mirrored in the second: InOutQuad gives 0.125
    /// at 0.25 and 0.875 at 0.75.
    /// </summary>
    private static Easing InOut(Easing ease) => t => t < 0.5f ? ease(2 * t) / 2 : 1 - ease(2 - 2 * t) / 2;
}
