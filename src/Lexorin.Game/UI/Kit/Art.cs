namespace Lexorin.Game.UI;

/// <summary>Pictures, icons and plain surfaces.</summary>
public static class Art
{
    private const string cBackdrop = "t_wordorvo_bg_0";

    /// <summary>A sprite at the size it was drawn for.</summary>
    public static Image Picture(string sprite) => Of(AssetLoader.LoadByName<Sprite>(sprite), sprite);

    /// <summary>A sprite fitted into a box. With no name it is empty, for code to fill.</summary>
    public static Image Picture(string? sprite, float width, float height) =>
        (sprite == null ? Of(null, "Image") : Picture(sprite)).Sized(width, height);

    /// <summary>The sprite "icon_" + name; in ink unless a colour is given.</summary>
    public static Image Icon(string name, float size = 60, Color? color = null) =>
        Picture($"icon_{name}", size, size).Tinted(color ?? Palette.Ink);

    /// <summary>A surface, with things on it.</summary>
    public static Image Box(Sprite shape, params IEnumerable<IElement?> children) => Of(shape, "Box").Holding(children);

    public static Image Disc(float size, Color color) => Box(Shape.Pill).Sized(size).Tinted(color);

    /// <summary>The table, over the whole window, for a page that hides everything behind it.</summary>
    public static Image Backdrop(string sprite = cBackdrop) => new Node("Backdrop").Fill().Solid().Becomes(new Image
    {
        Sprite = AssetLoader.LoadByName<Sprite>(sprite), Fit = EImageFit.Cover, Bleeds = true, IsOpaque = true,
    });

    /// <summary>A veil over the whole window that stops the pointer.</summary>
    public static Image Scrim(Color color) =>
        Box(Shape.Plain).Tinted(color).Fill().Solid().Set(image => image.Bleeds = true);

    public static Image Spinner(float size = 96, Color? color = null) =>
        Picture("spinner", size, size).Tinted(color ?? Palette.Green).With(new Spin(degreesPerSecond: -360));

    /// <summary>The slowly turning light behind a prize.</summary>
    public static Image Rays(float size) =>
        Picture("rays", size, size).Tinted(Color.White.WithAlpha(0.2f)).With(new Spin(degreesPerSecond: -10));

    /// <summary>A small amber pill that grows with the number or word in it.</summary>
    public static Node Badge(out Label label) =>
        Stack.Row(0, Text.Small().Tinted(Palette.AmberInk).Heavy().As(out label))
            .Padded(new Insets(14, 0)).Tall(46).On(Shapes.AmberFill).Named("Badge").Node;

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic => graphic.Set(self => self.Color = color);

    /// <summary>Draws a surface behind the element's children.</summary>
    public static T On<T>(this T element, Sprite surface, Color? tint = null) where T : IElement =>
        element.With(new Image { Sprite = surface, Color = tint ?? Color.White });

    private static Image Of(Sprite? sprite, string name) =>
        new Node(name).Sized(sprite?.Size ?? default).Becomes(new Image { Sprite = sprite });
}
