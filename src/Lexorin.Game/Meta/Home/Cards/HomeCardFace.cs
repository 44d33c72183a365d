/*
 * Lays out the two looks of a home card and returns the widgets that the card classes fill later.
 * Large builds a picture card with button pill, padlock, decoration holder and red dot; Chip
 * builds a small pill with an icon and two lines of text. The optional widgets stay null for a
 * chip, so code that serves both must check them.
 */
namespace Lexorin.Game.Meta;

/// <summary>The widgets of a home card: a large one with a picture, or a chip for the top of the screen.</summary>
public sealed record HomeCardFace(Node Root, Label TxtTitle, Label TxtDes)
{
    public const float cChipWidth = 290;
    public const float cChipHeight = 96;
    private const float cWidth = 460;
    private const float cHeight = 544;
    private const float cPictureHeight = 268;

    public Node? ImgLock { get; private init; }

    /// <summary>The pill that says what a tap does. It is no button: the whole card is.</summary>
    public Node? GoBtn { get; private init; }

    public Label? TxtBtn { get; private init; }

    /// <summary>Where a theme's decoration goes.</summary>
    public Node? DecorationHolder { get; private init; }

    public static HomeCardFace Large(string name, Image picture, string redDot)
    {
        picture.Fit = EImageFit.Cover;
        var go = Art.Box(ButtonStyle.Green.Face,
            Text.Body().Heavy().OnTable().OneLine().Fill(new Insets(Space.M, 0, Space.M, 10)).As(out var caption));
        // Pill and padlock take the same place: 100 high at 36 and 92 high at 40 both have their
        // centre 86 from the bottom. SetLocked shows one and hides the other.
        var padlock = Art.Box(ButtonStyle.Quiet.Face, Art.Icon("lock", 52, Palette.QuietInk));
        var root = Art.Box(Shapes.Paper,
            new Node("Picture", picture.AlongTop(cPictureHeight)).Fill().Clipping(Shapes.cSheetRadius),
            Text.Body().Heavy().OneLine().Named("TxtTitle").AlongTop(58, 288, Space.M).As(out var title),
            Text.Small().OfSize(30).OneLine().Named("TxtDes").AlongTop(42, 344, Space.M).As(out var description),
            go.Sized(304, 100).Pin(Anchor.Bottom, 0, 36),
            padlock.Named("ImgLock").Sized(304, 92).Pin(Anchor.Bottom, 0, 40),
            new Node("Decoration").AnchoredTo(Anchor.TopLeft, 70, -24).As(out var decoration),
            RedDotItem.Build(redDot).At(-10, -10));
        return new HomeCardFace(root.Named(name).Sized(cWidth, cHeight).Node, title, description)
        {
            ImgLock = padlock.Node, GoBtn = go.Node, TxtBtn = caption, DecorationHolder = decoration,
        };
    }

    /// <summary>
    /// The description key may be left out when the card writes that text itself, as
    /// LeaderboardCard does.
    /// </summary>
    public static HomeCardFace Chip(string name, string icon, string titleKey, string? descriptionKey = null)
    {
        // The icon ends at 24 + 48 = 72, so the left inset of 86 leaves a gap of 14. Of the height
        // of 96, each text line gets 96 - 10 - 46 = 40.
        var root = Art.Box(Shape.Pill,
            Art.Icon(icon, 48, Palette.AmberLight).Pin(Anchor.Left, 24),
            Text.Small(titleKey).Heavy().Tinted(Palette.OnTable).Fill(new Insets(86, 10, 20, 46)).As(out var title),
            Text.Small(descriptionKey).OnTable().Named("TxtDes").Fill(new Insets(86, 46, 20, 10)).As(out var text));
        return new HomeCardFace(
            root.Tinted(Palette.Night).Named(name).Sized(cChipWidth, cChipHeight).Node,
            title.OneLine().Aligned(Anchor.Left),
            text.OneLine().Aligned(Anchor.Left));
    }
}
