/*
 * Lends out rasters by source, pixel size and colour, making each on first request; the cache owns
 * and disposes them. Get stamps entries with the current pass, and EndPass trims by those stamps
 * before starting the next.
 */
using SkiaSharp;

namespace Lexorin.Engine;

/// <summary>The pixels of sprites and texts. Over its budget, it drops those that have gone unused longest.</summary>
internal sealed class RasterCache : IDisposable
{
    private const long cBudgetBytes = 24 << 20;
    private const int cLargestSide = 4096;

    private readonly Dictionary<(IRasterSource, int, int, Color), Raster> mEntries = [];
    private long mBytes;
    private long mPass;

    public Raster Get(IRasterSource source, Vector2 pixels, Color color)
    {
        var size = new SKSizeI(Side(pixels.X), Side(pixels.Y));
        var key = (source, size.Width, size.Height, color);
        if (!mEntries.TryGetValue(key, out var entry))
        {
            mEntries[key] = entry = new Raster(source, size, color);
            mBytes += entry.Bytes;
        }

        entry.LastPass = mPass;
        return entry;
    }

    public void EndPass()
    {
        // Trimming comes before the count moves on, so that rasters used in the pass now ending
        // are spared, even over budget.
        if (mBytes > cBudgetBytes)
            Trim();
        mPass++;
    }

    public void Dispose()
    {
        foreach (var entry in mEntries.Values)
            entry.Dispose();
        mEntries.Clear();
    }

    /// <summary>
    /// A side of 0.3 becomes 1 and one of 5000 becomes 4096, so no raster is empty.
    /// </summary>
    private static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, cLargestSide);

    private void Trim()
    {
        foreach (var (key, entry) in mEntries.OrderBy(pair => pair.Value.LastPass).ToList())
        {
            // Stops at 18 of the 24 MiB, leaving room for new rasters. In stamp order, everything
            // after the first entry of this pass is also in use.
            if (mBytes <= cBudgetBytes * 3 / 4 || entry.LastPass == mPass)
                break;
            mEntries.Remove(key);
            mBytes -= entry.Bytes;
            entry.Dispose();
        }
    }
}
