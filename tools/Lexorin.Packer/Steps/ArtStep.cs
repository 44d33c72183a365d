/*
 * Draws SVG sources into sprite assets, several at a time. Drawings turns a file into one drawing,
 * or into one for each row of its table, and Render checks the finished SVG and encodes it.
 * Rendering goes through the build cache, and drawings share nothing but the context. Malformed
 * XML, a bad number or a broken rule becomes a fault for that drawing, and the others carry on.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Svg.Skia;

namespace Lexorin.Packer;

/// <summary>
/// Every SVG becomes the sprite of its name. One with a table of the same name beside it is a family instead: each
/// row fills its <c>{{column}}</c> placeholders and gives the sprite that the column <c>name</c> names.
/// </summary>
public sealed class ArtStep : IPackStep
{
    /// <summary>
    /// Part of the cache key: raise it when Render changes, or old sprites are reused.
    /// </summary>
    private const string cCacheVersion = "art 1";

    public void Run(PackContext context) =>
        Parallel.ForEach(context.Files("art", "*.svg").SelectMany(file => Drawings(context, file)), drawing =>
        {
            try
            {
                // The key holds the SVG after filling, so editing one row of a table redraws that
                // row's sprite alone.
                var sprite = context.Cached(cCacheVersion + drawing.Svg, () => Render(drawing.Svg));
                context.Add(drawing.Origin, drawing.Name, EAssetKind.Sprite, sprite);
            }
            catch (Exception error) when (error is XmlException or FormatException)
            {
                context.Fault(drawing.Origin, $"{drawing.Name}: {error.Message}");
            }
        });

    private static IEnumerable<Drawing> Drawings(PackContext context, string file)
    {
        var svg = File.ReadAllText(file);
        var table = Path.ChangeExtension(file, ".tsv");
        return File.Exists(table)
            ? TsvTable.Read(context, table, "name").Select(row => new Drawing(row.Origin, row["name"], Fill(svg, row)))
            : [new Drawing(new Origin(file), Path.GetFileNameWithoutExtension(file), svg)];
    }

    /// <summary>
    /// Values go in as raw text before the XML is parsed, so they must be valid where they land.
    /// With a column fill holding red, {{fill}} becomes red.
    /// </summary>
    private static string Fill(string svg, TsvRow row) =>
        row.Columns.Aggregate(svg, (text, column) => text.Replace("{{" + column + "}}", row[column]));

    private static byte[] Render(string source)
    {
        // Catches a misspelt column, and also a placeholder in an SVG that has no table.
        if (source.Contains("{{"))
            throw new FormatException("a placeholder has no column");

        var root = XElement.Parse(source);
        // A missing attribute gives no numbers and fails here too. The first two numbers, the
        // origin, may be anything.
        if (Numbers(root, "viewBox") is not [_, _, var width and > 0, var height and > 0])
            throw new FormatException("the root needs a viewBox");

        // No data-slice means no insets; any count other than none or four is a fault.
        var slice = Numbers(root, "data-slice") switch
        {
            [] => default,
            [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
            _ => throw new FormatException("data-slice takes left, top, right and bottom"),
        };

        // Overrides the size in the source, so that the picture is drawn at the size of its
        // viewBox, the same size that is passed to the codec.
        root.SetAttributeValue("width", width);
        root.SetAttributeValue("height", height);
        using var svg = new SKSvg();
        var picture = svg.FromSvg(root.ToString()) ?? throw new FormatException("it cannot be drawn");
        return SpriteCodec.EncodePicture(picture, new Vector2(width, height), slice);
    }

    /// <summary>
    /// Takes spaces and commas alike, so "0 0 64,32" gives four numbers. The invariant culture
    /// keeps "0.5" the same on any machine.
    /// </summary>
    private static float[] Numbers(XElement element, string attribute) =>
    [
        .. (element.Attribute(attribute)?.Value ?? "")
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    private sealed record Drawing(Origin Origin, string Name, string Svg);
}
