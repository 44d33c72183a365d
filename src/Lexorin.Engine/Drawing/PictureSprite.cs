using SkiaSharp;

namespace Lexorin.Engine;

/// <summary>A vector drawing, rasterised once for each size at which it shows.</summary>
public sealed class PictureSprite(SKPicture picture) : Sprite, IRasterSource
{
    private const float cSameSize = 0.1f;

    private Middle? mMiddle;

    /// <summary>The drawing, from the origin to <see cref="Sprite.Size"/>, y down.</summary>
    public SKPicture Picture => picture;

    /// <summary>The borders that keep their size when the middle stretches; none for an ordinary picture.</summary>
    public Insets Slice { get; init; }

    internal override bool Stretches => Slice != default;

    /// <summary>A sprite of whatever the action draws, from the origin to the size, y down.</summary>
    public static PictureSprite Record(string name, Vector2 size, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SKRect.Create(size.X, size.Y)));
        return new PictureSprite(recorder.EndRecording()) { Name = name, Size = size };
    }

    void IRasterSource.Rasterise(SKCanvas canvas, SKSizeI pixels, Color color)
    {
        canvas.Scale(pixels.Width / Size.X, pixels.Height / Size.Y);
        DrawTinted(canvas, color);
    }

    // A tinted picture is rasterised in its tint, since a tinted copy of the white one would take as long again.
    internal override void Draw(Painter painter, SKRect box, Color tint)
    {
        var (colour, alpha) = (tint.WithAlpha(1), Color.White.WithAlpha(tint.A));

        // At its own size a sliced picture is an ordinary one, which is copied several times faster.
        if (Stretches && Vector2.Distance(box.ToRect().Size, Size) > cSameSize)
            painter.DrawSliced(painter.Raster(this, new SKSize(Size.X, Size.Y), colour), Size, Slice, box, alpha);
        else
            painter.DrawImage(painter.Raster(this, box.Size, colour), box, alpha);
    }

    /// <summary>Covers the box and keeps its proportions. What would stick out is never rasterised.</summary>
    internal void DrawCovering(Painter painter, SKRect box, Color tint) => painter.DrawImage(
        painter.Raster(mMiddle ??= new Middle(this), box.Size, tint.WithAlpha(1)), box, Color.White.WithAlpha(tint.A));

    private void DrawTinted(SKCanvas canvas, Color color)
    {
        if (color == Color.White)
        {
            canvas.DrawPicture(picture);
            return;
        }

        using var tint = SKColorFilter.CreateBlendMode(color.ToSkia(), SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = tint };
        canvas.DrawPicture(picture, paint);
    }

    private sealed record Middle(PictureSprite Of) : IRasterSource
    {
        public void Rasterise(SKCanvas canvas, SKSizeI pixels, Color color)
        {
            canvas.Translate(pixels.Width / 2f, pixels.Height / 2f);
            canvas.Scale(MathF.Max(pixels.Width / Of.Size.X, pixels.Height / Of.Size.Y));
            canvas.Translate(-Of.Size / 2);
            Of.DrawTinted(canvas, color);
        }
    }
}
