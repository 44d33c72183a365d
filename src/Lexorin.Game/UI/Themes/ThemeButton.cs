/*
 * Shows a theme as a button with a tick while it is selected and an ad badge while it is locked.
 * Awake ties the button to its container's event, so Refresh redraws both marks from the container
 * and the config, which hold the state. A click on an owned theme selects it at once; on a locked
 * one it goes through a rewarded ad to Unlock.
 */
namespace Lexorin.Game.UI;

/// <summary>One theme to choose. One that is not owned yet is unlocked by watching an ad.</summary>
public sealed class ThemeButton(ThemeContainer container, WordOrvoThemeConfiguration config, Node chosen, Node adBadge)
    : Component
{
    public const string cAdScene = "皮肤商城";

    public static Vector2 Size => new(208, 278);

    public WordOrvoThemeConfiguration Config => config;

    public static ThemeButton Build(ThemeContainer container, WordOrvoThemeConfiguration config) => Buttons.Plain(
            Art.Picture(config.ThemeButtonResName).Fill(),
            config is FrontWordOrvoThemeConfiguration front
                ? Art.Picture(front.ThemeButtonIconResName, 100, 100).Tinted(front.ThemeButtonIconColor)
                : null,
            Art.Box(Shape.Outline(40, 7), Art.Picture("tick_badge", 64, 64).AnchoredTo(Anchor.TopRight, -16, -16))
                .Tinted(Palette.Green).Named("Go_Choose").Fill(-11).AsNode(out var chosen),
            Art.Box(Shape.Pill, Art.Icon("ad", 44, Palette.OnTable)).Tinted(Palette.Night.WithAlpha(0.82f))
                .Named("Go_Ad").Sized(96, 60).Pin(Anchor.Bottom, 0, Space.S).AsNode(out var adBadge))
        .Named("Theme_" + config.Index).Becomes(new ThemeButton(container, config, chosen, adBadge));

    /// <summary>The light that breathes twice around a theme to point it out.</summary>
    public static Image BuildLight()
    {
        var light = Art.Picture("card_glow").Sized(Size + new Vector2(80)).Tinted(Palette.Amber);
        // Four half-second passes, 0 to 1 and back twice, take 2 seconds, as long as ThemeShelf's
        // cLightMs keeps the effect.
        light.TweenAlpha(1, 0.5f).From(0).Looped(4, ELoop.Yoyo);
        return light.Holding(Effects.Twinkle(rate: 10).Fill(Space.L));
    }

    protected override void Awake()
    {
        Node.Require<Button>().Clicked += OnClick;
        EventManager.Instance.RegisterEvent(container.EventID, Refresh);
        Refresh();
    }

    /// <summary>
    /// Must name the same event and handler as Awake, or the container's event would still reach a
    /// destroyed button.
    /// </summary>
    protected override void OnDestroy() => EventManager.Instance.UnRegisterEvent(container.EventID, Refresh);

    private void Refresh(GameEvent? _ = null)
    {
        chosen.Active = container.CurSelected == config.Index;
        adBadge.Active = !config.IsUnlock;
    }

    private void OnClick()
    {
        if (config.IsUnlock)
            container.SetTheme(config.Index);
        else
            Interface.ShowRewardedAd(Unlock, null, GameplayManager.Instance.Controller.LevelMode, cAdScene);
    }

    private void Unlock()
    {
        // Unlocks first, so that the theme is already owned when the container selects it.
        config.Unlock();
        container.SetTheme(config.Index);
        DataReport.ReportItemGet($"解锁{container.Tag}", $"解锁{container.Tag}{config.Index}", "激励广告获取", 1, 1);
        // Redraws directly, so the badge goes without relying on SetTheme to push the container's
        // event.
        Refresh();
    }
}
