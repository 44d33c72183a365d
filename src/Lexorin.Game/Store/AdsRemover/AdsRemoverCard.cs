namespace Lexorin.Game.Store;

/// <summary>The ads remover as a card on another page, with that page's button.</summary>
public sealed class AdsRemoverCard(ClipPlayer clip) : Component
{
    private static readonly Shape sFace = new()
    {
        Radius = Shapes.cCardRadius, Fill = Palette.TableLight, FillBottom = Palette.Table,
    };

    public ClipPlayer Sg => clip;

    public static AdsRemoverCard Build(IElement button) => Stack.Row(Space.S,
            new Node("Emblem", AdsRemoverClip.Build(0.46f).As(out var clip)).Sized(270, 240),
            Stack.Column(Space.XS,
                Text.Heading("ui_noads_title").OnTable().OneLine().Tall(60),
                Text.Small("ui_noads_desc").OnTable().OneLine().Tall(44),
                button.Tall(104)).Flexible())
        .Padded(new Insets(Space.S, Space.M, Space.M, Space.M)).On(sFace).Clipping(Shapes.cCardRadius)
        .Becomes(new AdsRemoverCard(clip));

    /// <summary>Gives the emblem a shake, after a moment's rest.</summary>
    public void Show()
    {
        clip.Play("idle_2");
        clip.Queue("animation_2");
        clip.Queue("idle_2");
    }
}
