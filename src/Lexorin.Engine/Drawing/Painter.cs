using SkiaSharp;

namespace Lexorin.Engine;

/// <summary>What a graphic draws with: the canvas, already placed and clipped, and the opacity it inherits.</summary>
public sealed class Painter : IDisposable
{
    private static readonly SKSamplingOptions sSmooth = new(SKFilterMode.Linear);

    private readonly SKPaint mPaint = new();
    private readonly RasterCache mRasters = new();
    private Matrix3x2 mToWindow;

    internal Painter()
    {
    }

    public SKCanvas Canvas { get; private set; } = null!;
    public float Alpha { get; private set; }

    /// <summary>Pixels per unit to rasterise at. During a scaling animation it lags behind the true scale.</summary>
    internal float RasterScale { get; private set; }

    /// <summary>The shared paint, reset to a smooth fill of this colour at the inherited opacity.</summary>
    public SKPaint Paint(Color color)
    {
        mPaint.Reset();
        mPaint.IsAntialias = true;
        mPaint.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        return mPaint;
    }

    public void Dispose()
    {
        mPaint.Dispose();
        mRasters.Dispose();
    }

    internal void Begin(SKCanvas canvas, Matrix3x2 toWindow, float alpha, float rasterScale)
    {
        (Canvas, Alpha, RasterScale) = (canvas, alpha, rasterScale);
        Place(toWindow);
    }

    /// <summary>Runs a drawing in a space inside the current one, with an opacity of its own.</summary>
    internal void Within<T>(Matrix3x2 space, float alpha, T state, Action<Painter, T> draw)
    {
        var (outer, outerAlpha) = (mToWindow, Alpha);
        Place(space * outer);
        Alpha = alpha;
        draw(this, state);
        Alpha = outerAlpha;
        Place(outer);
    }

    internal void EndPass() => mRasters.EndPass();

    internal SKImage Raster(IRasterSource source, SKSize size, Color color) =>
        mRasters.Get(source, new Vector2(size.Width, size.Height) * RasterScale, color);

    internal void DrawImage(SKImage image, SKRect box, Color tint)
    {
        using var filter = TintFilter(tint);
        var paint = ImagePaint(tint, filter);
        if (!IsPixelForPixel(image, box, out var corner))
        {
            Canvas.DrawImage(image, box, sSmooth, paint);
            return;
        }

        // On whole pixels the image stays sharp, and is copied instead of resampled.
        Canvas.ResetMatrix();
        Canvas.DrawImage(image, MathF.Round(corner.X), MathF.Round(corner.Y), SKSamplingOptions.Default, paint);
        Place(mToWindow);
    }

    /// <summary>Stretches the middle of an image, whose corners keep the size they have in its own units.</summary>
    internal void DrawSliced(SKImage image, Vector2 size, Insets slice, SKRect box, Color tint)
    {
        var perUnit = new Vector2(image.Width, image.Height) / size;
        var middle = SKRectI.Round(new SKRect(slice.Left * perUnit.X, slice.Top * perUnit.Y,
            image.Width - slice.Right * perUnit.X, image.Height - slice.Bottom * perUnit.Y));
        middle.Right = Math.Max(middle.Right, middle.Left + 1);
        middle.Bottom = Math.Max(middle.Bottom, middle.Top + 1);

        using var filter = TintFilter(tint);
        Canvas.Scale(1 / perUnit.X, 1 / perUnit.Y);
        var target = box.ToRect().Transform(Matrix3x2.CreateScale(perUnit)).ToSkia();
        Canvas.DrawImageNinePatch(image, middle, target, SKFilterMode.Linear, ImagePaint(tint, filter));
        Place(mToWindow);
    }

    private static SKColorFilter? TintFilter(Color tint) => tint.WithAlpha(1) == Color.White
        ? null
        : SKColorFilter.CreateBlendMode(tint.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);

    private SKPaint ImagePaint(Color tint, SKColorFilter? filter)
    {
        var paint = Paint(Color.White.WithAlpha(tint.A));
        paint.IsAntialias = mToWindow.M12 != 0;
        paint.ColorFilter = filter;
        return paint;
    }

    private bool IsPixelForPixel(SKImage image, SKRect box, out Vector2 corner)
    {
        corner = Vector2.Transform(new Vector2(box.Left, box.Top), mToWindow);
        return mToWindow is { M12: 0, M21: 0 }
            && MathF.Abs(box.Width * mToWindow.M11 - image.Width) <= 0.51f
            && MathF.Abs(box.Height * mToWindow.M22 - image.Height) <= 0.51f;
    }

    private void Place(Matrix3x2 toWindow)
    {
        mToWindow = toWindow;
        Canvas.SetMatrix(toWindow.ToSkia());
    }
}
