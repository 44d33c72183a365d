using SkiaSharp;

namespace Lexorin.Engine;

/// <summary>What a graphic draws with: the canvas, already placed and clipped, and the opacity it inherits.</summary>
public sealed class Painter : IDisposable
{
    private static readonly SKSamplingOptions sSmooth = new(SKFilterMode.Linear);

    private readonly SKPaint mPaint = new();
    private readonly RasterCache mRasters = new();
    private readonly RasterTurner mTurner = new();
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

    internal Raster Raster(IRasterSource source, SKSize size, Color color) =>
        mRasters.Get(source, new Vector2(size.Width, size.Height) * RasterScale, color);

    internal void DrawImage(Raster image, SKRect box, Color tint)
    {
        var tinted = Tinted(image, tint);
        var paint = ImagePaint(tint);
        if (IsPixelForPixel(image, box, out var corner))
            Copy(tinted.Image, Vector2.Round(corner), paint);
        else if (mToWindow is { M12: 0, M21: 0 } || Canvas.Context != null)
            Canvas.DrawImage(tinted.Image, box, sSmooth, paint);
        else
            DrawTurned(tinted, box, paint);
    }

    /// <summary>Stretches the middle of an image, whose corners keep the size they have in its own units.</summary>
    internal void DrawSliced(Raster image, Vector2 size, Insets slice, SKRect box, Color tint)
    {
        var perUnit = new Vector2(image.Width, image.Height) / size;
        var middle = SKRectI.Round(new SKRect(slice.Left * perUnit.X, slice.Top * perUnit.Y,
            image.Width - slice.Right * perUnit.X, image.Height - slice.Bottom * perUnit.Y));
        middle.Right = Math.Max(middle.Right, middle.Left + 1);
        middle.Bottom = Math.Max(middle.Bottom, middle.Top + 1);

        var tinted = Tinted(image, tint);
        Canvas.Scale(1 / perUnit.X, 1 / perUnit.Y);
        var target = box.ToRect().Transform(Matrix3x2.CreateScale(perUnit)).ToSkia();
        Canvas.DrawImageNinePatch(tinted.Image, middle, target, SKFilterMode.Linear, ImagePaint(tint));
        Place(mToWindow);
    }

    /// <summary>Tinting while drawing would take thirty times as long as copying, so tinted copies are kept.</summary>
    private Raster Tinted(Raster raster, Color tint) => tint.WithAlpha(1) == Color.White
        ? raster
        : mRasters.Get(raster, new Vector2(raster.Width, raster.Height), tint.WithAlpha(1));

    private SKPaint ImagePaint(Color tint)
    {
        var paint = Paint(Color.White.WithAlpha(tint.A));
        paint.IsAntialias = mToWindow.M12 != 0;
        return paint;
    }

    /// <summary>On whole pixels an image stays sharp, and is copied instead of resampled.</summary>
    private void Copy(SKImage image, Vector2 corner, SKPaint paint)
    {
        Canvas.ResetMatrix();
        Canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default, paint);
        Place(mToWindow);
    }

    private void DrawTurned(Raster image, SKRect box, SKPaint paint)
    {
        var toWindow = Matrix3x2.CreateScale(box.Width / image.Width, box.Height / image.Height)
            * Matrix3x2.CreateTranslation(box.Left, box.Top) * mToWindow;
        var reach = new Rect(0, 0, image.Width, image.Height).Grow(0.5f).Transform(toWindow).ToSkia();
        var area = SKRectI.Intersect(SKRectI.Ceiling(reach, outwards: true), Canvas.DeviceClipBounds);
        if (area is not { Width: > 0, Height: > 0 } || !Matrix3x2.Invert(toWindow, out var toImage))
            return;

        using var turned = mTurner.Turn(image, toImage, area);
        paint.IsAntialias = false;
        Copy(turned, new Vector2(area.Left, area.Top), paint);
    }

    private bool IsPixelForPixel(Raster image, SKRect box, out Vector2 corner)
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
