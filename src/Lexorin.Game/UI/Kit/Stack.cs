namespace Lexorin.Game.UI;

/// <summary>
/// Rows, columns and grids. Each takes the size of its contents until it is given one or is stretched.
/// </summary>
public static class Stack
{
    /// <summary>Children from top to bottom, each stretched to the column's width.</summary>
    public static StackLayout Column(float spacing, params IEnumerable<IElement?> children) =>
        new Node("Column", children).Add(new StackLayout
        {
            IsColumn = true, Spacing = spacing, Along = EAlign.Start, Across = EAlign.Stretch,
            HugsWidth = true, HugsHeight = true,
        });

    /// <summary>Children from top to bottom, each at its own width, in the middle.</summary>
    public static StackLayout Centered(float spacing, params IEnumerable<IElement?> children) =>
        Column(spacing, children).Aligning(along: EAlign.Center, across: EAlign.Center);

    /// <summary>Children from left to right, centred both ways. Flexible ones share the room that is left.</summary>
    public static StackLayout Row(float spacing, params IEnumerable<IElement?> children) =>
        new Node("Row", children).Add(new StackLayout { Spacing = spacing, HugsWidth = true, HugsHeight = true });

    public static GridLayout Grid(int columns, Vector2 cell, float spacing, params IEnumerable<IElement?> children) =>
        new Node("Grid", children).Add(new GridLayout
        {
            Columns = columns, CellSize = cell, Spacing = new Vector2(spacing), HugsWidth = true, HugsHeight = true,
        });

    public static Node Gap(float size) => new Node("Gap").Sized(size);

    /// <summary>A gap that takes whatever room is left.</summary>
    public static Node Spring(float share = 1) => new Node("Spring").Flexible(share);

    public static T Padded<T>(this T group, Insets padding) where T : LayoutGroup =>
        group.Set(self => self.Padding = padding);

    public static StackLayout Aligning(this StackLayout stack, EAlign? along = null, EAlign? across = null) =>
        stack.Set(self => (self.Along, self.Across) = (along ?? self.Along, across ?? self.Across));
}
