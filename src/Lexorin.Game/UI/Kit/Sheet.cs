namespace Lexorin.Game.UI;

/// <summary>The frames of pages. Each gives a page's root node, to add the page's component to.</summary>
public static class Sheet
{
    public const float cDialogWidth = 920;
    public const float cDrawerInnerWidth = Space.Content + Space.L - 2 * Space.XL;
    private const float cTitleBarHeight = 170;
    private const float cEmptyLineWidth = 720;

    /// <summary>A sheet of paper in the middle of the dimmed screen, as high as its column of contents.</summary>
    public static Node Dialog(params IEnumerable<IElement?> contents) =>
        Page(Card(Space.M, contents).Padded(new Insets(Space.XL, 56)).Wide(cDialogWidth).Named("Sheet"));

    /// <summary>A sheet at the foot of the dimmed screen, for choices.</summary>
    public static Node Drawer(params IEnumerable<IElement?> contents) => Page(
        Card(Space.M, contents).Padded(new Insets(Space.XL, 56)).Wide(Space.Content + Space.L).Named("Sheet")
            .Pin(Anchor.Bottom, 0, Space.M));

    /// <summary>A page that covers the screen with the table: a title bar, and a body that fills the rest.</summary>
    public static Node Screen(IElement titleBar, IElement body) => Page(
        Art.Backdrop(),
        new Node("Body", body).Wide(Space.Content).FillHeight(top: cTitleBarHeight),
        titleBar.Pin(Anchor.Top));

    /// <summary>A back button and a title, with room at the right for one round button.</summary>
    public static Node TitleBar(Label title, out Button back, IElement? trailing = null) => new Node("TitleBar",
        Buttons.Round("back", ButtonStyle.Glass).Named("Btn_Back").AnchoredTo(Anchor.Left, 52).As(out back),
        title.OnTable().OneLine().Fill(new Insets(130, Space.M)),
        trailing?.AnchoredTo(Anchor.Right, -52)).Sized(Space.Content, cTitleBarHeight);

    /// <summary>A dialog's title, kept clear of the close button that comes with it.</summary>
    public static IElement Header(Label title, out Button close) => Stack.Column(0,
        title, Buttons.Close().AnchoredTo(Anchor.TopRight, -2, -10).As(out close)).Padded(new Insets(48, 0));

    /// <summary>The bare frame: the veil that pages fade in, and the root that they slide.</summary>
    public static Node Page(params IEnumerable<IElement?> contents) => new Node("Page",
        Art.Scrim(PageControl.ColorBgDark).Named(PageBase.cBackgroundName),
        new Node(PageBase.cRootName, contents).Fill()).Fill();

    /// <summary>Makes the veil behind a page a button, for a page that a tap beside it closes.</summary>
    public static Node TappableVeil(this Node page, out Button veil)
    {
        veil = page.Find(PageBase.cBackgroundName)!.Add(new Button());
        return page;
    }

    /// <summary>A column on a piece of paper.</summary>
    public static StackLayout Card(float spacing, params IEnumerable<IElement?> contents) =>
        Stack.Column(spacing, contents).Padded(Space.L).On(Shapes.Paper).Solid().Named("Card");

    /// <summary>A drawing and a line or two for a list with nothing in it: what will be here, and how to get it.</summary>
    public static StackLayout Empty(string picture, params Label[] lines) => Empty(Art.Picture(picture), lines);

    public static StackLayout Empty(IElement picture, params Label[] lines) =>
        Stack.Centered(Space.M, [picture, .. lines.Select(line => line.Wide(cEmptyLineWidth))]).Named("Empty");
}
