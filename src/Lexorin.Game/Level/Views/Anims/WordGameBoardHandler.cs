/*
 * Registers named builders for the particle effects over category piles and plays the collect
 * effect that the current theme names. Each effect is a node with one emitter child per style. The
 * styles come from small methods that return a fresh base, which Collect adjusts with copies, so
 * tuning a shared base such as Sparks changes several effects at once.
 */
namespace Lexorin.Game.Level;

/// <summary>The particle effects that play over category piles.</summary>
public static class WordGameBoardHandler
{
    private const int cCollectTime = 1000;

    /// <summary>Above the whole board, but under any page.</summary>
    private const int cEffectOrder = 2;

    public static void PlayCollectEffects(Node parent, Action<Node>? loadCb = null)
    {
        // The name is read at each call, so a change of theme shows from the next effect on.
        var effect = GameplayManager.Instance.Theme.Global.Config.GamePanel.CategoryCardCollectEffect;
        ParticleManager.Instance.Play(effect, cCollectTime, parent, loadCb);
    }

    public static void Register(TemplateRegistry registry)
    {
        // The icon name is read inside the lambda, when the effect is built and not at
        // registration.
        registry.Add("ef_category_collect", () => Collect(CardLook.Front.CollectEffectIconName));
        // For example, "winter" registers ef_category_collect_winter with the sprite
        // t_festival_winter_emblem.
        foreach (var festival in (string[])["winter", "spring", "harvest"])
            registry.Add($"ef_category_collect_{festival}", () => Collect($"t_festival_{festival}_emblem"));
        // FinishTargetSlotAnim plays this and the next two effects by name, so a renamed key must
        // change there too.
        registry.Add("ef_categorycard_firework", () => Effect(Shockwave(), Sparks(), Confetti()));
        registry.Add("ef_categorycard_hand1", () => Effect(Shockwave(), Sparks(), Cheers("icon_thumb_up")));
        registry.Add("ef_categorycard_hand2", () => Effect(Shockwave(), Confetti(), Cheers("icon_hand")));
    }

    private static Node Effect(params ParticleStyle[] styles) =>
        new Node("Effect", styles.Select(style => new Node("Particles").With(new ParticleEmitter(style))))
            .Sorted(UILayer.UI, cEffectOrder);

    private static ParticleStyle Burst(string sprite, int count) =>
        new(AssetLoader.LoadByName<Sprite>(sprite)) { Burst = count };

    /// <summary>
    /// The sparks here are cut from 16 to 5 and slowed, but keep the base's drag, size and colours.
    /// </summary>
    private static Node Collect(string sprite) => Effect(
        Burst(sprite, 9) with
        {
            Radius = (105, 135), Speed = (220, 420), Drag = 4, Gravity = 260, Size = (30, 48), EndScale = 0.5f,
            Lifetime = (0.45f, 0.7f), Spin = (-200, 200),
        },
        Sparks() with { Burst = 5, Speed = (100, 260), Radius = (110, 150), Lifetime = (0.3f, 0.55f) });

    /// <summary>
    /// One ring grows from 200 to three times that size, 600, within half a second.
    /// </summary>
    private static ParticleStyle Shockwave() => Burst("ring_soft", 1) with
    {
        Size = 200, EndScale = 3, Lifetime = 0.5f, Colors = [Palette.AmberLight], Fade = (0.05f, 0.9f),
    };

    private static ParticleStyle Sparks() => Burst("sparkle", 16) with
    {
        Radius = (40, 90), Speed = (500, 1100), Drag = 4.5f, Size = (34, 70), EndScale = 0.3f, Lifetime = (0.5f, 0.9f),
        Colors = [Color.White, Palette.AmberLight],
    };

    private static ParticleStyle Confetti() => Burst("confetti_strip", 44) with
    {
        Direction = (20, 160), Speed = (500, 1400), Drag = 3, Gravity = 1100, Size = (20, 32), Lifetime = (1, 1.7f),
        Rotation = (0, 360), Spin = (-360, 360), Flutter = (1, 3), Colors = Palette.Confetti, Fade = (0.02f, 0.3f),
    };

    /// <summary>
    /// The fan from 35 to 145 is 110 wide, against confetti's 140, and both centre on 90.
    /// </summary>
    private static ParticleStyle Cheers(string sprite) => Burst(sprite, 9) with
    {
        Direction = (35, 145), Radius = (60, 120), Speed = (400, 800), Drag = 2.6f, Size = (56, 88),
        Lifetime = (0.9f, 1.4f), Rotation = (-20, 20), Colors = Palette.Confetti,
    };
}
