using SkiaSharp;

namespace Lexorin.Engine;

/// <summary>A veil of one colour, with a hole in the shape of every active image under <see cref="Holes"/>.</summary>
public sealed class HoleMask : Graphic
{
    private static readonly Matrix3x2 sFlipY = Matrix3x2.CreateScale(1, -1);

    private int mHolesStamp;

    /// <summary>The parent of the holes. Give it an alpha of 0, so that they do not also draw themselves.</summary>
    public required Node Holes { get; init; }

    private IEnumerable<Image> ActiveHoles =>
        Holes.Children.Where(hole => hole.Active).Select(hole => hole.Get<Image>()).OfType<Image>();

    protected override void LateUpdate() => Restyle(ref mHolesStamp, ActiveHoles.Aggregate(0,
        (stamp, hole) => HashCode.Combine(stamp, hole.Node.LocalToWorld, hole.Node.Rect, hole.Sprite)));

    protected internal override void Draw(Painter painter, SKRect box)
    {
        var canvas = painter.Canvas;
        canvas.SaveLayer(box, null);
        canvas.DrawRect(box, painter.Paint(Color));
        if (!Matrix3x2.Invert(sFlipY * Node.LocalToWorld, out var fromWorld))
            return;

        using var erase = new SKPaint { BlendMode = SKBlendMode.DstOut };
        foreach (var hole in ActiveHoles)
        {
            var space = sFlipY * hole.Node.LocalToWorld * fromWorld;
            var holeBox = hole.Node.Rect.Transform(sFlipY);
            var depth = canvas.SaveLayer(hole.Bounds(holeBox.ToSkia()).ToRect().Transform(space).ToSkia(), erase);
            painter.Within(space, 1, hole, (inner, image) => image.Draw(inner, holeBox.ToSkia()));
            canvas.RestoreToCount(depth);
        }
    }
}
