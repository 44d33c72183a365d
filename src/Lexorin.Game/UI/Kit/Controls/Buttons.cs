namespace Lexorin.Game.UI;

/// <summary>Buttons. All of them answer hover and press, click and vibrate. A screen has one primary button.</summary>
public static class Buttons
{
    public const float cHeight = 132;
    public const float cWidth = 720;
    private const float cRoundSize = 104;
    private const float cIconSize = 56;
    private const float cCaptionMargin = 30;

    public static Button Primary(string? key = null, string? icon = null) =>
        Pill(ButtonStyle.Amber, key, icon).Tall(148).Set(button => button.Caption.FontSize = 56);

    public static Button Go(string? key = null, string? icon = null) => Pill(ButtonStyle.Green, key, icon);

    public static Button Danger(string? key = null, string? icon = null) => Pill(ButtonStyle.Coral, key, icon);

    /// <summary>The lesser choice, on paper.</summary>
    public static Button Quiet(string? key = null, string? icon = null) => Pill(ButtonStyle.Quiet, key, icon);

    /// <summary>The lesser choice, on the table.</summary>
    public static Button Glass(string? key = null, string? icon = null) => Pill(ButtonStyle.Glass, key, icon);

    /// <summary>A pill with a caption that shrinks to fit, and an icon before it if one is named.</summary>
    public static Button Pill(ButtonStyle style, string? key = null, string? icon = null)
    {
        var caption = Text.Heading(key).Tinted(style.Ink).Named("Caption");
        if (icon == null)
            return Pill(style, caption.Fill(new Insets(cCaptionMargin, 10)));

        var beside = new BesideText(caption, new Vector2(-Space.S - cIconSize / 2, 0));
        return Pill(style, caption.OneLine()
            .Fill(new Insets(cCaptionMargin + cIconSize + Space.S, 10, cCaptionMargin, 10))
            .Holding(Art.Icon(icon, cIconSize, style.Ink).With(beside)));
    }

    /// <summary>A pill with any contents, which are placed on its face.</summary>
    public static Button Pill(ButtonStyle style, params IEnumerable<IElement?> contents) =>
        Plain(Art.Box(style.Face, new Node("Contents", contents).Fill(new Insets(0, 0, 0, style.Lip))).Fill())
            .Sized(cWidth, cHeight);

    /// <summary>A round button with an icon, for paper unless a style is given.</summary>
    public static Button Round(string icon, ButtonStyle? style = null, float size = cRoundSize)
    {
        style ??= ButtonStyle.Quiet;
        return Pill(style, Art.Icon(icon, size * 0.52f, style.Ink)).Sized(size);
    }

    /// <summary>The cross in the top right corner of a sheet.</summary>
    public static Button Close() =>
        Round("close", size: 84).Named("Btn_Close").Floating().AnchoredTo(Anchor.TopRight, -66, -66);

    /// <summary>An icon over a small caption, for the bars at the foot of the screen.</summary>
    public static Button Bar(string icon, string key) => Plain(
        Art.Icon(icon, 60, Palette.OnTable).Named("Icon").At(0, 22),
        Text.Small(key).Tinted(Palette.OnTable).OneLine().Named("Caption").Sized(184, 40).At(0, -38)).Sized(190, 150);

    /// <summary>Words alone.</summary>
    public static Button Link(string? key = null) =>
        Plain(Text.Body(key).Quiet().Named("Caption").Fill()).Sized(cWidth, 88);

    /// <summary>Makes any contents a button; give it a size.</summary>
    public static Button Plain(params IEnumerable<IElement?> contents)
    {
        var face = new Node("Face", contents).Fill();
        return new Node("Button", face).Add(new Button()).With(new CommonButton()).With(new ButtonFeel(face));
    }

    extension(Button button)
    {
        /// <summary>The button's first label.</summary>
        public Label Caption => button.Node.GetInChildren<Label>()
            ?? throw new InvalidOperationException($"'{button.Node.Path}' has no caption.");

        /// <summary>Adds things, such as a red dot, that move with the button's face.</summary>
        public Button Wearing(params IEnumerable<IElement?> extras) =>
            button.Set(self => self.Node.Require<ButtonFeel>().Face.Holding(extras));

        /// <summary>Stays opaque when it is switched off, for a button that shows that in its own way.</summary>
        public Button Unfading() => button.Set(self => self.Node.Require<ButtonFeel>().FadesWhenDisabled = false);

        public Button OnClick(Action action) => button.Set(self => self.Clicked += action);

        /// <summary>Clicks with another sound, or with null silently.</summary>
        public Button Sounding(string? sound) => button.Set(self =>
        {
            var common = self.Node.Require<CommonButton>();
            (common.HasClickSfx, common.SfxName) = (sound != null, sound ?? "");
        });
    }
}
