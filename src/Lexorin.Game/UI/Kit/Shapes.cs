namespace Lexorin.Game.UI;

/// <summary>The surfaces that things lie on.</summary>
public static class Shapes
{
    public const float cSheetRadius = 44;
    public const float cCardRadius = 26;

    public static Shadow SoftShadow { get; } = new(Color.Hex("#04101e59"), Blur: 28, Drop: 10);

    public static Shape Paper { get; } = new() { Radius = cSheetRadius, Fill = Palette.Paper, Shadow = SoftShadow };

    /// <summary>A sunken area on paper.</summary>
    public static Shape Well { get; } = new() { Radius = cCardRadius, Fill = Palette.PaperShade };

    /// <summary>A piece of the table set into paper, for things that shine.</summary>
    public static Shape Night { get; } = new() { Radius = 36, Fill = Color.Hex("#246385"), FillBottom = Palette.Table };

    /// <summary>A dark strip on the table.</summary>
    public static Shape Bar { get; } = new() { Radius = cSheetRadius, Fill = Palette.Night.WithAlpha(0.7f) };

    public static Shape GreenFill { get; } =
        new() { Radius = Shape.cRound, Fill = Palette.GreenLight, FillBottom = Palette.Green };

    public static Shape AmberFill { get; } =
        new() { Radius = Shape.cRound, Fill = Palette.AmberLight, FillBottom = Palette.Amber };
}
