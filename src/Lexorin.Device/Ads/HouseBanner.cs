namespace Lexorin.Device;

/// <summary>What stands in for a banner: a strip about the game itself, at the top of the screen.</summary>
internal static class HouseBanner
{
    private const float cHeight = 190;

    public static Node Show() => Stack.Row(Space.M,
            Art.Picture("t_medal_m5", 150, 150),
            Stack.Column(Space.XS,
                    HouseAdCard.Tag(),
                    Text.Body("device_ad_title_0").Heavy().OneLine(720))
                .Aligning(across: EAlign.Start).Flexible())
        .Padded(new Insets(Space.M, 0)).On(Shapes.Paper).Solid().Named(nameof(HouseBanner))
        .Sized(Space.Content, cHeight).Pin(Anchor.Top, 0, -Space.S)
        .Sorted(UILayer.UI, BannerAdArea.cOrder + 1).Under(Runtime.Current.Scene.Root).Node;
}
