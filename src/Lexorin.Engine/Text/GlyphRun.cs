using SkiaSharp;

namespace Lexorin.Engine;

/// <summary>Shaped text in one font, measured for a font size of 1.</summary>
internal sealed record GlyphRun(FontFace Face, ushort[] Glyphs, Vector2[] Offsets, float Width)
{
    public bool LacksGlyph => Glyphs.Contains((ushort)0);

    public void Draw(SKCanvas canvas, Vector2 origin, float size, SKPaint paint)
    {
        if (Glyphs.Length == 0)
            return;

        using var font = Face.Font(size);
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(Glyphs, font, [.. Offsets.Select(offset => (SKPoint)(offset * size))]);
        using var blob = builder.Build();
        canvas.DrawText(blob, origin.X, origin.Y, paint);
    }
}
