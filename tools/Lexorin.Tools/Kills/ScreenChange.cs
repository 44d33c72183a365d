using SkiaSharp;

namespace Lexorin.Tools.Kills;

/// <summary>Some of the pixels that tell a screen from the one before it.</summary>
internal sealed class ScreenChange
{
    private const int cSpacing = 3;
    private const float cClearDifference = 0.25f;
    private const float cLeastShareMatched = 0.9f;

    private readonly List<(Vector2 Point, Color Color)> mPixels = [];
    private readonly byte[] mExpected;

    /// <param name="before">Null for a screen that follows nothing.</param>
    /// <param name="lastLook">The same screen a moment earlier: a pixel that has changed since is still moving.</param>
    public ScreenChange(SKBitmap? before, SKBitmap after, SKBitmap? lastLook = null)
    {
        using (var png = after.Encode(SKEncodedImageFormat.Png, 100))
            mExpected = png.ToArray();
        for (var y = 0; y < after.Height; y += cSpacing)
        {
            for (var x = 0; x < after.Width; x += cSpacing)
            {
                var color = ColorOf(after.GetPixel(x, y));
                var isChanged =
                    Difference(before is null ? default : ColorOf(before.GetPixel(x, y)), color) > cClearDifference;
                if (isChanged && (lastLook is null || !AreApart(ColorOf(lastLook.GetPixel(x, y)), color)))
                    mPixels.Add((new Vector2(x, y), color));
            }
        }
    }

    public bool ShowsOn(VirtualDisplay display)
    {
        var screen = display.Capture();
        var matched = mPixels.Count(pixel => !AreApart(screen(pixel.Point), pixel.Color));
        return matched >= cLeastShareMatched * mPixels.Count;
    }

    /// <summary>
    /// Keeps the screen, painted red where it lacks what the change shows, and the screen that was expected, as PNG
    /// files in the temporary folder; gives where they are.
    /// </summary>
    public string Keep(SKBitmap screen, string name)
    {
        MarkMissing(screen);
        var (found, expected) = (Path.Combine(Path.GetTempPath(), $"{name}.png"),
            Path.Combine(Path.GetTempPath(), $"{name}-expected.png"));
        using (var file = File.Create(found))
            screen.Encode(file, SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(expected, mExpected);
        return $"{found} (red where it lacks {expected})";
    }

    private void MarkMissing(SKBitmap screen)
    {
        foreach (var (point, color) in mPixels)
        {
            var (x, y) = ((int)point.X, (int)point.Y);
            if (x < screen.Width && y < screen.Height && AreApart(ColorOf(screen.GetPixel(x, y)), color))
                screen.SetPixel(x, y, SKColors.Red);
        }
    }

    private static bool AreApart(Color a, Color b) => Difference(a, b) >= cClearDifference / 2;

    private static Color ColorOf(SKColor pixel) => new(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f);

    private static float Difference(Color a, Color b) =>
        Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));
}
