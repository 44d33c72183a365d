/*
 * Holds the glyphs that FontFace.Shape produced and draws them at a chosen size by scaling their
 * offsets.
 */
using SkiaSharp;

namespace Lexorin.Engine;

/// <summary>Shaped text in one font, measured for a font size of 1.</summary>
internal sealed record GlyphRun(FontFace Face, ushort[] Glyphs, Vector2[] Offsets, float Width)
{
    /// <summary>
    /// Glyph 0 is a font's mark for a character that it does not have.
    /// </summary>
    public bool LacksGlyph => Glyphs.Contains((ushort)0);

    public void Draw(SKCanvas canvas, Vector2 origin, float size, SKPaint paint)
    {
        if (Glyphs.Length == 0)
            return;

        using var font = Face.Font(size);
        using var builder = new SKTextBlobBuilder();
        var run = builder.AllocateRawPositionedRun(font, Glyphs.Length);
        Glyphs.CopyTo(run.Glyphs);
        // At size 40 an offset of 0.5 lands 20 from the origin.
        for (var i = 0; i < Offsets.Length; i++)
            run.Positions[i] = Offsets[i] * size;
        using var blob = builder.Build();
        canvas.DrawText(blob, origin.X, origin.Y, paint);
    }
}
