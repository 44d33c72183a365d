using SkiaSharp;

namespace Lexorin.Engine;

/// <summary>How a sprite is laid into a rectangle of other proportions.</summary>
public enum EImageFit
{
    /// <summary>A picture keeps its proportions inside the rectangle; shapes and sliced sprites stretch.</summary>
    Contain,

    Stretch,

    /// <summary>Keeps its proportions and covers the rectangle; what sticks out is cut off.</summary>
    Cover,
}

/// <summary>From where an image is revealed as its fill amount grows.</summary>
public enum EImageFill
{
    FromLeft,
    FromBottom,

    /// <summary>Clockwise from the top.</summary>
    Ring,
}

/// <summary>Shows a sprite, tinted by its colour. Without a sprite it shows nothing.</summary>
public sealed class Image : Graphic
{
    private const float cSweepWidth = 0.22f;
    private const byte cSweepOpacity = 170;

    public Sprite? Sprite { get; set => Restyle(ref field, value); }
    public EImageFit Fit { get; set => Restyle(ref field, value); }
    public EImageFill Fill { get; set => Restyle(ref field, value); }
    public float FillAmount { get; set => Restyle(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>How far a band of light has crossed the image; at 0 and at 1 there is none.</summary>
    public float Sweep { get; set => Restyle(ref field, value); }

    /// <summary>A promise that the picture fills the rectangle, which spares drawing what lies behind it.</summary>
    public bool IsOpaque { get; init; }

    internal override Component CopyForClone() => FreshGraphic<Image>();

    protected internal override SKRect Bounds(SKRect box) => Sprite?.Bounds(box) ?? SKRect.Empty;

    internal override SKRect OpaquePart(SKRect box)
    {
        if (Sprite == null || Color.A < 1 || FillAmount < 1)
            return SKRect.Empty;
        return IsOpaque ? box : Sprite.OpaquePart(box);
    }

    protected internal override void Draw(Painter painter, SKRect box)
    {
        if (Sprite == null || FillAmount <= 0)
            return;

        var canvas = painter.Canvas;
        var target = Fitted(Sprite, box);
        if (FillAmount < 1)
            ClipToFill(canvas, target);

        var sweeps = Sweep is > 0 and < 1;
        if (sweeps)
            canvas.SaveLayer(Sprite.Bounds(target), null);
        if (Fit == EImageFit.Cover && Sprite is PictureSprite { Stretches: false } picture)
            picture.DrawCovering(painter, box, Color);
        else
            Sprite.Draw(painter, target, Color);
        if (sweeps)
            DrawSweep(canvas, target);
    }

    private SKRect Fitted(Sprite sprite, SKRect box)
    {
        if (sprite.Stretches || Fit != EImageFit.Contain)
            return box;

        var ratio = box.ToRect().Size / sprite.Size;
        return Rect.Around(box.ToRect().Center, sprite.Size * MathF.Min(ratio.X, ratio.Y)).ToSkia();
    }

    private void ClipToFill(SKCanvas canvas, SKRect box)
    {
        if (Fill != EImageFill.Ring)
        {
            canvas.ClipRect(Fill == EImageFill.FromLeft
                ? box with { Right = box.Left + box.Width * FillAmount }
                : box with { Top = box.Bottom - box.Height * FillAmount }, antialias: true);
            return;
        }

        using var wedge = new SKPathBuilder();
        wedge.MoveTo(box.MidX, box.MidY);
        wedge.ArcTo(SKRect.Inflate(box, box.Width, box.Height), -90, 360 * FillAmount, forceMoveTo: false);
        using var path = wedge.Detach();
        canvas.ClipPath(path, antialias: true);
    }

    private void DrawSweep(SKCanvas canvas, SKRect box)
    {
        var slant = Vector2.Normalize(new Vector2(2, 1));
        var length = Vector2.Dot(box.ToRect().Size, slant);
        var half = length * cSweepWidth / 2;
        var middle = box.ToRect().Min + slant * float.Lerp(-half, length + half, Sweep);
        var clear = SKColors.White.WithAlpha(0);
        using var band = SKShader.CreateLinearGradient(middle - slant * half, middle + slant * half,
            [clear, SKColors.White.WithAlpha(cSweepOpacity), clear], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = band, BlendMode = SKBlendMode.SrcATop };
        canvas.DrawPaint(paint);
    }
}
