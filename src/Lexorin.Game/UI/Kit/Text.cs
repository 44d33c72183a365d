namespace Lexorin.Game.UI;

/// <summary>
/// Labels in the game's styles, in ink, bound to a text key when one is given. A label takes the size of its text;
/// stretched by a column it wraps and grows; given a size it wraps and shrinks to fit.
/// </summary>
public static class Text
{
    /// <summary>The large light words on the table, such as the game's name.</summary>
    public static Label Hero(string? key = null, params object?[] args) =>
        Make(TypeScale.Hero, key, args).Heavy().OnTable().Set(label => label.Shadow = (Palette.Night, 8));

    public static Label Title(string? key = null, params object?[] args) => Make(TypeScale.Title, key, args).Heavy();

    public static Label Heading(string? key = null, params object?[] args) =>
        Make(TypeScale.Heading, key, args).Heavy();

    public static Label Body(string? key = null, params object?[] args) => Make(TypeScale.Body, key, args);

    public static Label Caption(string? key = null, params object?[] args) =>
        Make(TypeScale.Caption, key, args).Quiet();

    public static Label Small(string? key = null, params object?[] args) => Make(TypeScale.Small, key, args).Quiet();

    extension(Label label)
    {
        /// <summary>Gives it a text that is the same in every language.</summary>
        public Label Saying(string text) => label.Set(self => UIUtils.Text(self, text));

        public Label Heavy() => label.Set(self => self.Weight = EFontWeight.ExtraBold);

        public Label Quiet() => label.Tinted(Palette.QuietInk);

        /// <summary>The light colour that matches its ink, for a label that lies on the table.</summary>
        public Label OnTable() =>
            label.Tinted(label.Color == Palette.QuietInk ? Palette.OnTableQuiet : Palette.OnTable);

        public Label OfSize(float fontSize) => label.Set(self => self.FontSize = fontSize);

        public Label Aligned(Vector2 anchor) => label.Set(self => self.Align = anchor);

        /// <summary>Shrinks instead of wrapping, and takes no more than a width.</summary>
        public Label OneLine(float maxWidth = float.PositiveInfinity) =>
            label.Set(self => (self.Wraps, self.MaxWidth) = (false, maxWidth));
    }

    private static Label Make(float size, string? key, object?[] args)
    {
        var label = new Node("Text").Add(new Label
        {
            FontSize = size, Color = Palette.Ink, AutoWidth = true, AutoHeight = true, MaxWidth = Space.Content,
        });
        if (key != null)
            UIUtils.Lang(label, key, args);
        return label;
    }
}
