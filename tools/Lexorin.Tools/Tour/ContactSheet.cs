/*
 * Lays out pictures in a grid with their titles above them and saves the sheets as PNG files.
 * WriteAll works out from the first picture how many fit on a sheet, then loads, composes, saves
 * and disposes of one sheet's pictures at a time, so that they are not all in memory together.
 * Compose can also be called by itself with a chosen number of columns. Both size their cells with
 * CellFor, from the first picture's shape.
 */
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

    /// <summary>Writes "PREFIX-01.png" and so on, from pictures of one shape in a folder.</summary>
    public static void WriteAll(string directory, string prefix, IReadOnlyList<string> names)
    {
        if (names.Count == 0)
            return;

        var first = Load(directory, names[0]);
        var cell = CellFor(first.Image, columns: 1);
        first.Image.Dispose();
        // A picture of 1080 by 1920 gets a cell of 360 by 640, so 2100 / 372 gives 5 columns. A
        // picture wider than the sheet still gets one.
        var columns = Math.Max((int)(cSheetWidth / (cell.X + cGap)), 1);
        // Flat pictures get more rows, to fill about the same height: one of 4176 by 640 shrinks
        // to 2088 by 320, which gives 4 rows instead of 2.
        var rows = (int)(cRows * cCellHeight / cell.Y + 0.5f);
        foreach (var (index, chunk) in names.Chunk(columns * rows).Index())
        {
            var pictures = chunk.Select(name => Load(directory, name)).ToList();
            using var sheet = Compose(pictures, columns);
            SavePng(sheet, Path.Combine(directory, $"{prefix}-{index + 1:00}.png"));
            pictures.ForEach(picture => picture.Image.Dispose());
        }
    }

    /// <summary>
    /// Needs at least one picture. The pictures stay the caller's to dispose of, and so does the
    /// sheet returned.
    /// </summary>
    public static SKImage Compose(List<(string Title, SKImage Image)> pictures, int columns)
    {
        var cell = CellFor(pictures[0].Image, columns);
        var pitch = cell + new Vector2(cGap, cTitleHeight + cGap);
        // Rounds up, so that 7 pictures in 5 columns get 2 rows.
        var rows = (pictures.Count + columns - 1) / columns;
        // Each pitch has a gap on one side only, so one more gap closes the right and bottom
        // edges. Fewer pictures than columns make a narrower sheet.
        var size = pitch * new Vector2(Math.Min(columns, pictures.Count), rows) + new Vector2(cGap);
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        using var font = new SKFont(SKTypeface.Default, 16);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0x10, 0x13, 0x1c));
        foreach (var (index, (title, image)) in pictures.Index())
        {
            var corner = new Vector2(cGap) + pitch * new Vector2(index % columns, index / columns);
            var box = SKRect.Create(corner.X, corner.Y + cTitleHeight, cell.X, cell.Y);
            surface.Canvas.DrawText(title, corner.X, corner.Y + font.Size, SKTextAlign.Left, font, ink);
            // A picture of another shape than the first is scaled to fit inside the cell, not
            // stretched.
            surface.Canvas.DrawImage(image, box.AspectFit(new SKSize(image.Width, image.Height)),
                new SKSamplingOptions(SKCubicResampler.Mitchell));
        }

        return surface.Snapshot();
    }

    /// <summary>
    /// Reads the pixels straight from memory, which works for a raster image such as Compose
    /// returns, not for one still encoded. The low compression level favours speed over file size.
    /// </summary>
    public static void SavePng(SKImage image, string path)
    {
        using var pixels = image.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }

    private static (string Title, SKImage Image) Load(string directory, string name) =>
        (name, SKImage.FromEncodedData(Path.Combine(directory, $"{name}.png")));

    /// <summary>The picture's shape at the usual height, or lower where so many would not fit across a sheet.</summary>
    private static Vector2 CellFor(SKImage picture, int columns)
    {
        var size = new Vector2(picture.Width, picture.Height);
        return size * MathF.Min(cCellHeight / size.Y, (cSheetWidth / columns - cGap) / size.X);
    }
}
