/*
 * Wraps one typeface to look up characters, make fonts for drawing and shape text into runs that
 * do not depend on size.
 */
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Lexorin.Engine;

/// <summary>One of the system's fonts, with its shaper.</summary>
internal sealed class FontFace(SKTypeface typeface)
{
    private const float cShapingSize = 512;

    private readonly Lazy<SKShaper> mShaper = new(() => new SKShaper(typeface));
    private readonly SKFont mShapingFont = new(typeface, cShapingSize);

    public bool Has(int codePoint) => mShapingFont.ContainsGlyph(codePoint);

    public SKFont Font(float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    public GlyphRun Shape(string text)
    {
        // Shaping at 512 and dividing by it gives measures for size 1: a width of 256 becomes 0.5,
        // and GlyphRun.Draw multiplies by the real size.
        var shaped = mShaper.Value.Shape(text, mShapingFont);
        return new GlyphRun(this,
            [.. shaped.Codepoints.Select(glyph => (ushort)glyph)],
            [.. shaped.Points.Select(point => new Vector2(point.X, point.Y) / cShapingSize)],
            shaped.Width / cShapingSize);
    }
}
