using SkiaSharp;

namespace Lexorin.Engine;

/// <summary>The packed form of sprites: a recorded drawing, or an emoji of the system's colour font.</summary>
public static class SpriteCodec
{
    private const float cEmojiSide = 136;

    public static byte[] EncodePicture(SKPicture picture, Vector2 size, Insets slice) => Encode(false, writer =>
    {
        foreach (var number in (float[])[size.X, size.Y, slice.Left, slice.Top, slice.Right, slice.Bottom])
            writer.Write(number);
        using var data = picture.Serialize();
        writer.Write(data.AsSpan());
    });

    public static byte[] EncodeEmoji(string emoji) => Encode(true, writer => writer.Write(emoji));

    /// <summary>A sprite of one emoji or flag; null when this machine has no colour glyph for it.</summary>
    public static Sprite? Emoji(string name, string emoji)
    {
        if (FontBook.ShapeEmoji(emoji) is not { } glyph)
            return null;

        return PictureSprite.Record(name, new Vector2(cEmojiSide), canvas =>
        {
            using var font = glyph.Face.Font(cEmojiSide);
            font.MeasureText(glyph.Glyphs, out var ink);
            var fit = cEmojiSide / MathF.Max(MathF.Max(ink.Width, ink.Height), 1);
            canvas.Translate(cEmojiSide / 2, cEmojiSide / 2);
            canvas.Scale(fit);
            using var paint = new SKPaint();
            glyph.Draw(canvas, new Vector2(-ink.MidX, -ink.MidY), cEmojiSide, paint);
        });
    }

    internal static Sprite? Decode(string name, byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        if (reader.ReadBoolean())
            return Emoji(name, reader.ReadString());

        var size = new Vector2(reader.ReadSingle(), reader.ReadSingle());
        var slice = new Insets(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
        var picture = SKPicture.Deserialize(bytes.AsSpan((int)reader.BaseStream.Position));
        return picture == null ? null : new PictureSprite(picture) { Name = name, Size = size, Slice = slice };
    }

    private static byte[] Encode(bool isEmoji, Action<BinaryWriter> write)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(isEmoji);
        write(writer);
        return stream.ToArray();
    }
}
