namespace Lexorin.Game.UI;

/// <summary>How medals and postcards are presented, and how they are put away among the awards.</summary>
public static class PrizeMotion
{
    public const float cFlownScale = 0.2f;

    private const float cOpenPageDuration = 0.2f;

    private static readonly Vector2 sFlightSwing = new(-420, 260);

    public static void Enter(PageBase page)
    {
        page.Root.TweenScale(1, cOpenPageDuration).From(new Vector2(0.5f)).Eased(Ease.InOutCirc);
        page.Node.TweenAlpha(1, cOpenPageDuration).From(0).Eased(Ease.InOutCirc);
    }

    /// <summary>The burst for the moment that a prize lands; hidden until then.</summary>
    public static Node BuildParticles(Color? ring = null) => new Node("Particles",
        Effects.Shockwave(1100, ring), Effects.Burst(radius: 480, count: 24), Effects.Twinkle().Sized(700)).Hidden();

    /// <summary>The prize drops in, and the particles go off as it rebounds.</summary>
    public static Sequence PopIn(Node prize, Node particles)
    {
        prize.SetScale(1.8f);
        return new Sequence()
            .AppendInterval(0.1f)
            .Append(prize.TweenScale(0.72f, 0.3f))
            .Append(prize.TweenScale(1.1f, 0.1f))
            .AppendCallback(() => particles.Active = true)
            .Append(prize.TweenScale(1, 0.1f))
            .BoundTo(prize);
    }

    public static Tween FlyToAwards(Node prize, float seconds)
    {
        FlyManager.Instance.TryGetTargetPosition(FlyTarget.cAward, out var target);
        FlyManager.Instance.TryGetTargetPosition(FlyTarget.cAwardCentral, out var approach);
        return prize.TweenCurve(target, seconds, prize.Position + sFlightSwing, approach).Eased(Ease.InQuad);
    }
}
