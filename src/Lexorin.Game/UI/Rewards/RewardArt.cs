/*
 * Builds the node trees that the display handlers fly in, from the resource names and colours in a
 * theme's configuration. The theme looks share Card, which adds the shadow and the size, while the
 * hint wand stands alone with its number. The caller puts the result on a page.
 */
namespace Lexorin.Game.UI;

/// <summary>What rewards look like when they come out of their box, and the light behind them.</summary>
public static class RewardArt
{
    private const float cCardScale = 1.6f;

    public static Node Front(FrontWordOrvoThemeConfiguration config) =>
        Card(name: "p_reward_front_theme", CategoryCardArt.Build().Set(card => card.Refresh(config)));

    public static Node FrontIcon(FrontWordOrvoThemeConfiguration config) => Card(name: "p_reward_front_theme",
        Art.Picture(config.CardBgResName)
            .Holding(Art.Picture(config.ThemeButtonIconResName, 96, 96).Tinted(config.TextColor)));

    public static Node Back(BackWordOrvoThemeConfiguration config) =>
        Card(name: "p_reward_back_theme", Art.Picture(config.CardBackResName));

    public static Node Table(TableWordOrvoThemeConfiguration config) => Card(name: "p_reward_table_theme",
        Art.Picture(config.ThemeButtonResName).Holding(Art.Box(Shape.Outline(Shapes.cCardRadius, 6)).Fill()));

    /// <summary>
    /// The number starts at alpha 0 and is handed out separately, so that the caller can fade it in
    /// once the wand has landed.
    /// </summary>
    public static Node FreeItem(int count, out Node counter) => new(name: "p_reward_free_item",
        Art.Picture("magic_wand", 380, 380),
        Text.Hero().Saying(Invariant($"x{count}")).Named("Txt_Cnt").At(0, -270).Faded(0)
            .AsNode(out counter));

    public static Node Glow(Color color) => new("Glow",
        Art.Rays(1300),
        Art.Picture("glow", 1000, 1000).Tinted(color.WithAlpha(0.55f)),
        Effects.Shockwave(1100, color),
        Effects.Twinkle(rate: 9, size: 72).Sized(900, 800));

    /// <summary>
    /// The scale sits on the inner node because the handlers tween the outer one's scale to 1 as it
    /// flies in; on the outer node, 1.6 would be lost.
    /// </summary>
    private static Node Card(string name, IElement face) =>
        new(name, new Node("Card", Art.Picture("card_shadow"), face).Scaled(cCardScale));
}
