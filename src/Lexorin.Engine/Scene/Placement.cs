/*
 * Holds what DrawOrder has accumulated down the tree, so that a hit test need not climb the
 * ancestors again.
 */
namespace Lexorin.Engine;

/// <summary>An active node with all that it inherits from its ancestors.</summary>
public readonly record struct Placement(Node Node, Matrix3x2 ToWorld, float Alpha, Clipper? Clip, bool TakesPointer)
{
    internal bool IsHit(Vector2 world, Vector2 screen)
    {
        if (!TakesPointer || !Node.RaycastTarget || !Node.Covers(world, ToWorld))
            return false;
        // The point must lie inside every enclosing clip, so the chain is followed outwards.
        for (var clip = Clip; clip != null; clip = clip.Outer)
        {
            if (!clip.Node.Covers(world, clip.ToWorld))
                return false;
        }

        return Node.GetEnabled<IRaycastFilter>()?.IsRaycastLocationValid(screen) ?? true;
    }
}
