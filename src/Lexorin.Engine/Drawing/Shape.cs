using SkiaSharp;

namespace Lexorin.Engine;

/// <summary>A soft shadow, dropped by a distance; with no drop and a bright colour, a glow.</summary>
public readonly record struct Shadow(Color Color, float Blur, float Drop = 0);

/// <summary>A rounded rectangle that takes the size of its box: the stuff of sheets, buttons and bars.</summary>
public sealed class Shape : Sprite
{
    /// <summary>The radius that makes a pill of any box, and a disc of a square one.</summary>
    public const float cRound = 100_000;

    public static Shape Plain { get; } = new();
    public static Shape Pill { get; } = new() { Radius = cRound };

    public float Radius { get; init; }
    public Color Fill { get; init; } = Color.White;

    /// <summary>The colour at the bottom, for a fill that shades from top to bottom.</summary>
    public Color? FillBottom { get; init; }

    public Color Stroke { get; init; }
    public float StrokeWidth { get; init; }

    /// <summary>The darker lip that shows under a raised face, inside the box.</summary>
    public Color Edge { get; init; }

    public float EdgeHeight { get; init; }
    public Shadow Shadow { get; init; }

    internal override bool Stretches => true;

    public static Shape Rounded(float radius) => new() { Radius = radius };

    public static Shape Outline(float radius, float width) =>
        new() { Radius = radius, Fill = Color.Clear, Stroke = Color.White, StrokeWidth = width };

    internal override SKRect Bounds(SKRect box) => box.ToRect().Grow(Shadow.Blur * 1.5f + Shadow.Drop).ToSkia();

    internal override SKRect OpaquePart(SKRect box) =>
        Fill.A >= 1 && (FillBottom ?? Fill).A >= 1 && Radius < MathF.Min(box.Width, box.Height) / 2
            ? SKRect.Inflate(box, -Radius, -Radius)
            : SKRect.Empty;

    internal override void Draw(Painter painter, SKRect box, Color tint)
    {
        if (box.Width <= 0 || box.Height <= 0)
            return;

        var face = box with { Bottom = box.Bottom - EdgeHeight };
        var lip = box with { Top = box.Top + EdgeHeight };
        var radius = MathF.Min(Radius, MathF.Min(face.Width, face.Height) / 2);
        if (Shadow.Color.A > 0)
            DrawShadow(painter, box, radius, tint);
        if (EdgeHeight > 0)
            painter.Canvas.DrawRoundRect(lip, radius, radius, painter.Paint(Edge * tint));
        if (Fill.A > 0 || FillBottom != null)
            DrawFace(painter, face, radius, tint);
        if (StrokeWidth > 0)
            DrawStroke(painter, face, radius, tint);
    }

    private void DrawShadow(Painter painter, SKRect box, float radius, Color tint)
    {
        var canvas = painter.Canvas;
        canvas.Save();
        // Most of a large shadow lies under the face, where painting it would only cost time.
        if (OpaquePart(box) is { Width: > 0, Height: > 0 } hidden)
            canvas.ClipRect(hidden, SKClipOperation.Difference);

        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Shadow.Blur / 2);
        var paint = painter.Paint(Shadow.Color * tint);
        paint.MaskFilter = blur;
        box.Offset(0, Shadow.Drop);
        canvas.DrawRoundRect(box, radius, radius, paint);
        canvas.Restore();
    }

    private void DrawFace(Painter painter, SKRect face, float radius, Color tint)
    {
        using var shade = FillBottom is { } bottom
            ? SKShader.CreateLinearGradient(new SKPoint(0, face.Top), new SKPoint(0, face.Bottom),
                [(Fill * tint).ToSkia(), (bottom * tint).ToSkia()], SKShaderTileMode.Clamp)
            : null;
        var paint = painter.Paint(shade == null ? Fill * tint : Color.White);
        paint.Shader = shade;
        painter.Canvas.DrawRoundRect(face, radius, radius, paint);
    }

    private void DrawStroke(Painter painter, SKRect face, float radius, Color tint)
    {
        var paint = painter.Paint(Stroke * tint);
        paint.IsStroke = true;
        paint.StrokeWidth = StrokeWidth;
        var half = StrokeWidth / 2;
        var inner = MathF.Max(radius - half, 0);
        painter.Canvas.DrawRoundRect(SKRect.Inflate(face, -half, -half), inner, inner, paint);
    }
}
