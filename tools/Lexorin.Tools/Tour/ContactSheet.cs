using SkiaSharp;

namespace Lexorin.Tools.Tour;

/// <summary>Many pictures side by side, each under its title.</summary>
internal static class ContactSheet
{
    private const int cCellHeight = 640;
    private const int cSheetWidth = 2100;
    private const int cRows = 2;
    private const int cGap = 12;
    private const int cTitleHeight = 26;

    /// <summary>Writes "Sheet-01.png" and so on, from pictures of the window's size in a folder.</summary>
    public static void WriteAll(string directory, IEnumerable<string> names, float aspect)
    {
        var columns = Math.Max((int)(cSheetWidth / (cCellHeight * aspect + cGap)), 1);
        foreach (var (index, chunk) in names.Chunk(columns * cRows).Index())
        {
            var pictures = chunk.Select(name => (name, Image: SKImage.FromEncodedData($"{directory}/{name}.png"))).ToList();
            using var sheet = Compose(pictures, columns, aspect);
            SavePng(sheet, Path.Combine(directory, $"Sheet-{index + 1:00}.png"));
            pictures.ForEach(picture => picture.Image.Dispose());
        }
    }

    public static SKImage Compose(List<(string Title, SKImage Image)> pictures, int columns, float? aspect = null)
    {
        var width = cCellHeight * (aspect ?? (float)pictures[0].Image.Width / pictures[0].Image.Height);
        var pitch = new Vector2(width + cGap, cCellHeight + cTitleHeight + cGap);
        var rows = (pictures.Count + columns - 1) / columns;
        var size = pitch * new Vector2(Math.Min(columns, pictures.Count), rows) + new Vector2(cGap);
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        using var font = new SKFont(SKTypeface.Default, 16);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0x10, 0x13, 0x1c));
        foreach (var (index, (title, image)) in pictures.Index())
        {
            var corner = new Vector2(cGap) + pitch * new Vector2(index % columns, index / columns);
            var cell = SKRect.Create(corner.X, corner.Y + cTitleHeight, width, cCellHeight);
            surface.Canvas.DrawText(title, corner.X, corner.Y + font.Size, SKTextAlign.Left, font, ink);
            surface.Canvas.DrawImage(image, cell.AspectFit(new SKSize(image.Width, image.Height)),
                new SKSamplingOptions(SKCubicResampler.Mitchell));
        }

        return surface.Snapshot();
    }

    public static void SavePng(SKImage image, string path)
    {
        using var pixels = image.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }
}
