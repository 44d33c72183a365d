/*
 * Builds a still hand and a tapping one from the same picture; the tapping one shrinks to 0.84 and
 * back, with a ring timed to the press.
 */
namespace Lexorin.Game.Level;

/// <summary>The hands that tutorials point with. The fingertip is at the template's origin.</summary>
public static class TutorialHands
{
    private const float cTapTime = 0.45f;

    public static Node BuildHand() => new("sp_hand", Hand());

    public static Node BuildClickHand()
    {
        var hand = Hand();
        hand.Node.TweenScale(0.84f, cTapTime).Eased(Ease.InOutSine).Looped(kind: ELoop.Yoyo);
        // The delay of 0.45 s is one shrink, and the rate of 1 / 0.9, about 1.11 a second, gives
        // one ring for each shrink and return.
        var ripple = new ParticleStyle(AssetLoader.LoadByName<Sprite>("ring_soft"))
        {
            Burst = 1, Delay = cTapTime, Rate = 1 / (2 * cTapTime), Duration = float.PositiveInfinity,
            Lifetime = 0.6f, Size = 70, EndScale = 3, Fade = (0.05f, 0.8f),
        };
        return new Node("sp_click_hand", new Node("Ripple").With(new ParticleEmitter(ripple)), hand);
    }

    private static Image Hand() => Art.Picture("tutorial_hand").Sized(176, 198).Pivoted(new Vector2(0.36f, 0.965f));
}
