/*
 * Each round paints its card images once, then times only the drawing of its frames onto a raster
 * surface of the size that FrameMeter uses. RoundMedians runs the rounds one after another and
 * returns a median in milliseconds for each. Rounds share nothing, since each makes and disposes
 * its own surface and images.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Lexorin.Tools.Bench;

/// <summary>
/// What this machine needs to draw eighty moving cards, from ready-made images, with no engine at all.
/// </summary>
internal static class Floor
{
    private const int cCards = 80;
    private const int cColumns = 5;
    private const int cRounds = 10;
    private const int cFrames = 60;
    private const int cCardWidth = 108;
    private const int cCardHeight = 144;

    /// <summary>The median frame of each of some rounds.</summary>
    public static List<double> RoundMedians() => [.. Enumerable.Range(0, cRounds).Select(_ => MedianOfRound())];

    private static double MedianOfRound()
    {
        using var surface = FrameMeter.NewSurface();
        var cards = Enumerable.Range(1, cCards).Select(Card).ToList();
        var frames = new List<double>();
        for (var frame = 0; frame < cFrames; frame++)
        {
            // A raster surface is drawn on the CPU, so the work is done when Draw returns and
            // needs no flush before the clock is read.
            var start = Stopwatch.GetTimestamp();
            Draw(surface.Canvas, cards, frame);
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        cards.ForEach(card => card.Dispose());
        return frames.Median();
    }

    private static void Draw(SKCanvas canvas, List<SKImage> cards, int frame)
    {
        canvas.Clear(SKColors.SteelBlue);
        for (var i = 0; i < cards.Count; i++)
        {
            // Each card circles one radian ahead of the card before it, and moves on by 1/30
            // radian per frame.
            var (sin, cos) = MathF.SinCos(frame / 30f + i);
            // The steps are smaller than a card, so neighbours overlap and are blended. Card 7 is
            // in column 2 of row 1 and circles around (216, 79).
            var (x, y) = (20 + i % cColumns * 98 + 20 * cos, 20 + i / cColumns * 59 + 20 * sin);
            canvas.DrawImage(cards[i], x, y, new SKSamplingOptions(SKFilterMode.Linear));
        }
    }

    private static SKImage Card(int number)
    {
        using var surface = SKSurface.Create(new SKImageInfo(cCardWidth, cCardHeight));
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Ivory };
        using var font = new SKFont(SKTypeface.Default, 20);
        surface.Canvas.DrawRoundRect(0, 0, cCardWidth, cCardHeight, 12, 12, paint);
        paint.Color = SKColors.Black;
        surface.Canvas.DrawText($"Word {number}", cCardWidth / 2f, cCardHeight / 2f, SKTextAlign.Center, font, paint);
        // The image outlives its surface, and the caller must dispose it.
        return surface.Snapshot();
    }
}
