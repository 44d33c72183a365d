using SkiaSharp;

namespace Lexorin.Engine;

/// <summary>Something slow to draw, which is therefore drawn once for each size and kept as pixels.</summary>
internal interface IRasterSource
{
    /// <summary>Draws itself to fill a rectangle of pixels from the origin.</summary>
    void Rasterise(SKCanvas canvas, SKSizeI pixels, Color color);
}

/// <summary>The pixels of sprites and texts. Over its budget, it drops those that have gone unused longest.</summary>
internal sealed class RasterCache : IDisposable
{
    private const long cBudgetBytes = 32 << 20;
    private const int cLargestSide = 4096;

    private readonly Dictionary<(IRasterSource, int, int, Color), Entry> mEntries = [];
    private long mBytes;
    private long mPass;

    public SKImage Get(IRasterSource source, Vector2 pixels, Color color)
    {
        var size = new SKSizeI(Side(pixels.X), Side(pixels.Y));
        var key = (source, size.Width, size.Height, color);
        if (!mEntries.TryGetValue(key, out var entry))
        {
            using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
            source.Rasterise(surface.Canvas, size, color);
            mEntries[key] = entry = new Entry(surface.Snapshot());
            mBytes += entry.Bytes;
        }

        entry.LastPass = mPass;
        return entry.Image;
    }

    public void EndPass()
    {
        if (mBytes > cBudgetBytes)
            Trim();
        mPass++;
    }

    public void Dispose()
    {
        foreach (var entry in mEntries.Values)
            entry.Image.Dispose();
        mEntries.Clear();
    }

    private static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, cLargestSide);

    private void Trim()
    {
        foreach (var (key, entry) in mEntries.OrderBy(pair => pair.Value.LastPass).ToList())
        {
            if (mBytes <= cBudgetBytes * 3 / 4 || entry.LastPass == mPass)
                break;
            mEntries.Remove(key);
            mBytes -= entry.Bytes;
            entry.Image.Dispose();
        }
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;
        public long Bytes { get; } = 4L * image.Width * image.Height;
        public long LastPass { get; set; }
    }
}
