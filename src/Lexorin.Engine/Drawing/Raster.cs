using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lexorin.Engine;

/// <summary>Something slow to draw, which is therefore drawn once for each size and kept as pixels.</summary>
internal interface IRasterSource
{
    /// <summary>Draws itself to fill a rectangle of pixels from the origin, maybe on several threads at once.</summary>
    void Rasterise(SKCanvas canvas, SKSizeI pixels, Color color);
}

/// <summary>The pixels of a sprite or a text at one size. It is in turn the source of its own tinted copies.</summary>
internal sealed class Raster : IRasterSource, IDisposable
{
    private const int cPixelsPerBand = 25_000;

    private readonly SKBitmap mBitmap;

    public Raster(IRasterSource source, SKSizeI size, Color color)
    {
        (Width, Height) = (size.Width, size.Height);
        mBitmap = new SKBitmap(Width, Height);

        // A backdrop would take one core several frames, so a large picture is drawn in bands on many.
        var bands = Math.Clamp(Width * Height / cPixelsPerBand, 1, Environment.ProcessorCount);
        if (bands == 1)
            DrawBand(source, color, 0, Height);
        else
            DrawInBands(source, color, bands);
        mBitmap.SetImmutable();
        Image = SKImage.FromBitmap(mBitmap);
    }

    public SKImage Image { get; }
    public int Width { get; }
    public int Height { get; }
    public long Bytes => 4L * Width * Height;

    /// <summary>Row after row, premultiplied.</summary>
    public ReadOnlySpan<uint> Pixels => MemoryMarshal.Cast<byte, uint>(mBitmap.GetPixelSpan());

    /// <summary>The last pass of the renderer that asked for it.</summary>
    public long LastPass { get; set; }

    public void Dispose()
    {
        Image.Dispose();
        mBitmap.Dispose();
    }

    void IRasterSource.Rasterise(SKCanvas canvas, SKSizeI pixels, Color color)
    {
        using var tint = SKColorFilter.CreateBlendMode(color.ToSkia(), SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = tint, BlendMode = SKBlendMode.Src };
        canvas.DrawImage(Image, 0, 0, SKSamplingOptions.Default, paint);
    }

    private void DrawInBands(IRasterSource source, Color color, int bands) =>
        Parallel.For(0, bands, band => DrawBand(source, color, Height * band / bands, Height * (band + 1) / bands));

    private void DrawBand(IRasterSource source, Color color, int top, int bottom)
    {
        using var canvas = new SKCanvas(mBitmap);
        canvas.ClipRect(new SKRect(0, top, Width, bottom));
        canvas.Clear();
        source.Rasterise(canvas, new SKSizeI(Width, Height), color);
    }
}
