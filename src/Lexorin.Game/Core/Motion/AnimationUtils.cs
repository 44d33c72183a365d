/*
 * Builds scale and jump sequences from tweens played one after another, each bound to the node it
 * moves. The scale presets share Wobble or DoRebound, and the jump works from the position the
 * node has at the call.
 */
namespace Lexorin.Game.Core;

/// <summary>Preset bounces. Each gives its sequence, to chain or kill, which dies with its node.</summary>
public static class AnimationUtils
{
    /// <summary>
    /// With target 1 and duration 0.3, it scales to 0.8, 1.2 and 1, taking 0.1 for each.
    /// </summary>
    public static Sequence DoScale(Node node, float duration, Vector2 target) =>
        Wobble(node, duration, target, under: 0.8f, over: 1.2f);

    public static Sequence DoScaleLittle(Node node, float duration, Vector2 target) =>
        Wobble(node, duration, target, under: 0.9f, over: 1.06f);

    /// <summary>Hops twice. However it ends, the node is back where it stood.</summary>
    public static Sequence DoJumpYTwice(Node node, float offset, float duration)
    {
        var start = node.AnchoredPosition;
        var hops = new Sequence();
        foreach (var height in (float[])[offset, 0, offset, 0])
            hops.Append(node.TweenAnchoredY(start.Y + height, duration / 4));
        // Restoring on kill matters because a sequence stopped in mid-hop would otherwise leave
        // the node off its place.
        return hops.BoundTo(node).OnKill(() => node.AnchoredPosition = start);
    }

    /// <summary>
    /// Ends at scale 1, whatever scale the node had before.
    /// </summary>
    public static Sequence DoRebound(Node node, float maxScale, float duration, float reboundDuration) =>
        new Sequence()
            .Append(node.TweenScale(maxScale, duration))
            .Append(node.TweenScale(1, reboundDuration))
            .BoundTo(node);

    /// <summary>
    /// Passes through maxScale, 1, maxScale2 and 1; only the first step takes duration, the other
    /// three take reboundDuration each.
    /// </summary>
    public static Sequence DoDoubleRebound(
        Node node, float maxScale, float maxScale2, float duration, float reboundDuration) =>
        DoRebound(node, maxScale, duration, reboundDuration)
            .Append(DoRebound(node, maxScale2, reboundDuration, reboundDuration));

    private static Sequence Wobble(Node node, float duration, Vector2 target, float under, float over) =>
        new Sequence()
            .Append(node.TweenScale(target * under, duration / 3))
            .Append(node.TweenScale(target * over, duration / 3))
            .Append(node.TweenScale(target, duration / 3))
            .BoundTo(node);
}
