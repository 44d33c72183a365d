/*
 * Renders a category card with each front theme and measures whether the theme's text colour
 * stands out from the artwork behind the name. The real pixels of the picture are read, and the
 * least favourable one decides. The helpers turn pixels into luminance and a pair of luminances
 * into a ratio.
 */
using Lexorin.Tools.Driver;
using SkiaSharp;

namespace Lexorin.Tests.Level;

public class ThemeContrastTests
{
    private const double cLeastContrast = 4.5;

    [Fact]
    public void The_name_is_readable_wherever_it_may_lie_on_every_front()
    {
        using var game = TestGame.AtHome();
        var card = CategoryCardArt.Build();
        // Sorted above the rest of the layer, so that nothing covers the sampled area.
        new Node("Sample", card).Sorted(UILayer.UI, short.MaxValue).Under(UIRoot.Instance.FlyNode);
        // Hidden, because the text's own pixels would match the text colour and give a ratio of 1.
        card.Txt_Info.Node.Active = false;
        var nameArea = Rect.Around(Vector2.Zero, new Vector2(172, 140)).Transform(game.Runtime.Viewport.WorldToWindow);

        Assert.All(game.Gameplay.Theme.Front.Configs.Values, front =>
        {
            card.Refresh(front);
            game.Step();
            using var picture = game.Picture();
            var worst = PixelsIn(picture, nameArea).Min(pixel => Contrast(pixel, front.TextColor.ToSkia()));
            Assert.True(worst >= cLeastContrast, $"{front.Index} has a contrast of {worst:0.0}");
        });
    }

    private static IEnumerable<SKColor> PixelsIn(SKImage picture, Rect area)
    {
        using var pixels = SKBitmap.FromImage(picture);
        for (var y = (int)area.Min.Y; y < area.Max.Y; y++)
        {
            for (var x = (int)area.Min.X; x < area.Max.X; x++)
                yield return pixels.GetPixel(x, y);
        }
    }

    /// <summary>The ratio of the web's accessibility guidelines.</summary>
    private static double Contrast(SKColor one, SKColor other)
    {
        var ratio = (Luminance(one) + 0.05) / (Luminance(other) + 0.05);
        // Taking the larger of the ratio and its inverse makes the order of the colours
        // irrelevant: black and white give 1.05 / 0.05 = 21 either way.
        return Math.Max(ratio, 1 / ratio);
    }

    private static double Luminance(SKColor color) =>
        0.2126 * Linear(color.Red) + 0.7152 * Linear(color.Green) + 0.0722 * Linear(color.Blue);

    /// <summary>
    /// Channel 10 is about 0.039 and still on the straight part; 11, about 0.043, takes the power
    /// curve.
    /// </summary>
    private static double Linear(byte channel) =>
        channel <= 10 ? channel / 255.0 / 12.92 : Math.Pow((channel / 255.0 + 0.055) / 1.055, 2.4);
}
