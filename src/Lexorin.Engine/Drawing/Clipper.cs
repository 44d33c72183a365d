using SkiaSharp;

namespace Lexorin.Engine;

/// <summary>Hides what a node's children draw outside its rectangle, and keeps the pointer from it.</summary>
public sealed class Clipper : Component
{
    public float Radius { get; init; }

    internal Clipper? Outer { get; private set; }
    internal Matrix3x2 ToWorld { get; private set; }

    /// <summary>The world rectangle around what this and the outer clippers let through.</summary>
    public Rect WorldBounds { get; private set; }

    /// <summary>Differs whenever the shape that is let through differs.</summary>
    internal int Stamp { get; private set; }

    internal override Component CopyForClone() => FreshCopy<Clipper>();

    internal Clipper Place(Placement placement)
    {
        (Outer, ToWorld) = (placement.Clip, placement.ToWorld);
        var own = Node.Rect.Transform(ToWorld);
        WorldBounds = Outer?.WorldBounds.Intersect(own) ?? own;
        Stamp = HashCode.Combine(ToWorld, Node.Rect, Outer?.Stamp);
        return this;
    }

    internal void Apply(SKCanvas canvas, Matrix3x2 worldToWindow)
    {
        Outer?.Apply(canvas, worldToWindow);
        canvas.SetMatrix((ToWorld * worldToWindow).ToSkia());
        if (Radius <= 0)
        {
            canvas.ClipRect(Node.Rect.ToSkia());
            return;
        }

        using var shape = new SKRoundRect(Node.Rect.ToSkia(), Radius);
        canvas.ClipRoundRect(shape, antialias: true);
    }
}
