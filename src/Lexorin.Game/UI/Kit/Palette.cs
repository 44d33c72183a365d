/*
 * Fixed colours, each parsed from hex once, when the type is initialised, and read by the shapes,
 * labels and controls of the kit. Table and paper each have their own surfaces and text colours,
 * and the accents follow. Several work in pairs: AmberFill and GreenFill in Shapes run from the
 * light tone to the plain one.
 */
namespace Lexorin.Game.UI;

/// <summary>The game's colours. With the rest of this folder it is the kit that every page is built from.</summary>
public static class Palette
{
    public static Color Table { get; } = Color.Hex("#173f5f");
    public static Color TableLight { get; } = Color.Hex("#2a6f8f");
    public static Color TableDeep { get; } = Color.Hex("#102a45");
    public static Color Night { get; } = Color.Hex("#0b1e33");
    public static Color OnTable { get; } = Color.Hex("#fffefa");
    public static Color OnTableQuiet { get; } = Color.Hex("#c3d4e2");

    public static Color Paper { get; } = Color.Hex("#fffbf0");
    public static Color PaperShade { get; } = Color.Hex("#f3ebd8");
    public static Color PaperLine { get; } = Color.Hex("#e7dfcc");
    public static Color Ink { get; } = Color.Hex("#2b2a3d");
    /// <summary>
    /// Text.OnTable compares a label's colour with this one to choose OnTableQuiet; a label in any
    /// other colour gets OnTable.
    /// </summary>
    public static Color QuietInk { get; } = Color.Hex("#6b677e");

    public static Color AmberLight { get; } = Color.Hex("#ffe29a");
    public static Color Amber { get; } = Color.Hex("#ffbe3d");
    public static Color AmberEdge { get; } = Color.Hex("#c9851a");
    public static Color AmberInk { get; } = Color.Hex("#57340a");
    public static Color Gold { get; } = Color.Hex("#ffd166");

    public static Color GreenLight { get; } = Color.Hex("#4fd6b4");
    public static Color Green { get; } = Color.Hex("#1fae8e");
    public static Color GreenEdge { get; } = Color.Hex("#12806a");
    public static Color Glow { get; } = Color.Hex("#6ff0cf");

    public static Color CoralLight { get; } = Color.Hex("#f07563");
    public static Color Coral { get; } = Color.Hex("#d44e4e");
    public static Color CoralEdge { get; } = Color.Hex("#a23535");

    public static Color VioletLight { get; } = Color.Hex("#8f7fe8");
    public static Color Violet { get; } = Color.Hex("#5b4bb8");

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below GreenLight, Gold and
    /// CoralLight, or it would copy their unset values.
    /// </summary>
    public static IReadOnlyList<Color> Confetti { get; } =
        [GreenLight, Gold, CoralLight, Color.Hex("#a5b0ff")];
}
