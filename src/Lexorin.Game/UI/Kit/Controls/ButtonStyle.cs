/*
 * Holds the looks that Buttons.Pill draws from: a face, an ink for caption and icon, and a lip.
 * Raised styles have a gradient, an edge and a shadow, while outlined ones have a flat fill and a
 * stroke.
 */
namespace Lexorin.Game.UI;

/// <summary>The face of a pill button, and the ink on it.</summary>
public sealed record ButtonStyle(Sprite Face, Color Ink, float Lip = 0)
{
    /// <summary>
    /// Serves as both the edge's height and the bottom inset of the contents, which keeps captions
    /// centred on the part above the edge. Outlined styles keep a lip of 0.
    /// </summary>
    private const float cLip = 10;

    public static ButtonStyle Amber { get; } =
        Raised(Palette.AmberLight, Palette.Amber, Palette.AmberEdge, Palette.AmberInk);

    public static ButtonStyle Green { get; } =
        Raised(Color.Hex("#27b998"), Palette.Green, Palette.GreenEdge, Palette.OnTable);

    public static ButtonStyle Coral { get; } =
        Raised(Palette.CoralLight, Palette.Coral, Palette.CoralEdge, Palette.OnTable);

    public static ButtonStyle Quiet { get; } = Outlined(Palette.PaperShade, Palette.PaperLine, Palette.Ink);

    public static ButtonStyle Glass { get; } =
        Outlined(Color.White.WithAlpha(0.13f), Color.White.WithAlpha(0.32f), Palette.OnTable);

    private static ButtonStyle Raised(Color top, Color bottom, Color edge, Color ink) => new(new Shape
    {
        Radius = Shape.cRound, Fill = top, FillBottom = bottom, Edge = edge, EdgeHeight = cLip,
        Shadow = new Shadow(Color.Hex("#04101e38"), Blur: 14, Drop: 6),
    }, ink, cLip);

    private static ButtonStyle Outlined(Color fill, Color line, Color ink) =>
        new(new Shape { Radius = Shape.cRound, Fill = fill, Stroke = line, StrokeWidth = 3 }, ink);
}
