namespace Lexorin.Game.UI;

/// <summary>The rows of lists on paper.</summary>
public static class Rows
{
    public const float cHeight = 124;

    /// <summary>
    /// Rows on one piece of paper, with a line above each but the first. A hidden row takes its line along.
    /// </summary>
    public static StackLayout Group(params IEnumerable<IElement?> rows)
    {
        var present = rows.OfType<IElement>().ToList();
        foreach (var row in present.Skip(1))
            row.Holding(Divider().Floating().AlongTop(2));
        return Sheet.Card(0, present).Padded(new Insets(Space.L, Space.S));
    }

    public static Image Divider() => Art.Box(Shape.Plain).Tinted(Palette.PaperLine).Named("Divider").Tall(2);

    /// <summary>A name at the left and a figure at the right.</summary>
    public static StackLayout Value(string? key, out Label value) => Stack.Row(Space.M,
        Text.Body(key).Quiet().Aligned(Anchor.Left).Named("Name").Flexible().Tall(100),
        Text.Body().Heavy().OneLine(440).Named("Value").As(out value)).Tall(108);

    /// <summary>A row that leads somewhere, with an optional note before its arrow.</summary>
    public static Button Link(string? icon, string? key, IElement? note = null) =>
        Tappable(icon, key, note, Art.Icon("chevron_right", 44, Palette.QuietInk));

    /// <summary>
    /// A row that flips its switch wherever it is tapped. The page sets the switch; the row only clicks.
    /// </summary>
    public static Button Toggle(string? icon, string? key, out Switch toggle) =>
        Tappable(icon, key, Switch.Build().As(out toggle));

    public static Button Tappable(string? icon, string? key, params IEnumerable<IElement?> trailing) => Buttons.Plain(
        Stack.Row(Space.M,
            icon == null ? null : Art.Icon(icon, 56, Palette.QuietInk),
            Text.Body(key).Aligned(Anchor.Left).Named("Caption").Flexible().Tall(cHeight - Space.S))
            .Holding(trailing).Fill()).Tall(cHeight);
}
