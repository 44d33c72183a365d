using SkiaSharp;

namespace Lexorin.Tools.Kills;

/// <summary>Some of the pixels that tell a screen from the one before it.</summary>
internal sealed class ScreenChange
{
    private const int cSpacing = 3;
    private const float cClearDifference = 0.25f;
    private const float cLeastShareMatched = 0.9f;

    private readonly List<(Vector2 Point, Color Color)> mPixels = [];

    /// <param name="before">Null for a screen that follows nothing.</param>
    public ScreenChange(SKBitmap? before, SKBitmap after)
    {
        for (var y = 0; y < after.Height; y += cSpacing)
        {
            for (var x = 0; x < after.Width; x += cSpacing)
            {
                var color = ColorOf(after.GetPixel(x, y));
                if (Difference(before is null ? default : ColorOf(before.GetPixel(x, y)), color) > cClearDifference)
                    mPixels.Add((new Vector2(x, y), color));
            }
        }
    }

    public bool ShowsOn(VirtualDisplay display)
    {
        var screen = display.Capture();
        var matched = mPixels.Count(pixel => Difference(screen(pixel.Point), pixel.Color) < cClearDifference / 2);
        return matched >= cLeastShareMatched * mPixels.Count;
    }

    private static Color ColorOf(SKColor pixel) => new(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f);

    private static float Difference(Color a, Color b) =>
        Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));
}
