/*
 * Registers three closed curves as templates and runs cards along the one that was instantiated.
 * Each card first glides to the curve's starting point while shrinking, then loops on its own
 * tween, bound to its node.
 */
namespace Lexorin.Game.Modes.Orvo;

/// <summary>A parade: the cards of a won level run round a closed curve, one after another, without end.</summary>
/// <param name="spline">The point of the curve at each share of a lap.</param>
public sealed class WordOrvoCompleteAnimController(Func<float, Vector2> spline) : Component
{
    private const float MoveToStartDuration = 0.45f;
    private const float Duration = 3.2f;
    private const float cCardScale = 0.72f;
    private const float cLeanPerUnit = -0.035f;

    public static void Register(TemplateRegistry registry)
    {
        Add("p_parade_ring", angle => new(370 * MathF.Sin(angle), 520 * MathF.Cos(angle)));
        Add("p_parade_eight", angle => new(380 * MathF.Sin(2 * angle), 560 * MathF.Cos(angle)));
        Add("p_parade_wave", angle => new(380 * MathF.Sin(angle), 500 * MathF.Cos(angle) + 90 * MathF.Sin(4 * angle)));

        // Turns a share of a lap, 0 to 1, into a full turn. The curves use whole multiples of the
        // angle, so both ends meet and the loop shows no jump.
        void Add(string name, Func<float, Vector2> curve) => registry.Add(
            name, () => new Node(name).With(new WordOrvoCompleteAnimController(t => curve(t * MathF.Tau))));
    }

    public void PlayMoveAnimation(Vector2 startLocalPos, IReadOnlyList<WordGameCardUI> cards)
    {
        foreach (var (i, card) in cards.Index())
        {
            var node = card.Node;
            // Starts are spread over one lap: four cards leave at 0, 0.8, 1.6 and 2.4 seconds,
            // which keeps them evenly spaced once all are looping.
            new Sequence()
                .Append(node.TweenLocalPosition(startLocalPos + spline(0), MoveToStartDuration).Eased(Ease.InOutSine))
                .Join(node.TweenScale(cCardScale, MoveToStartDuration))
                .Delayed(Duration / cards.Count * i)
                .OnComplete(() => PlayLoopMove(startLocalPos, node))
                .BoundTo(node);
        }
    }

    private void PlayLoopMove(Vector2 startLocalPos, Node card) => Tween.Progress(Duration, t =>
    {
        card.LocalPosition = startLocalPos + spline(t);
        card.Rotation = spline(t).X * cLeanPerUnit;
    }).Eased(Ease.Linear).Looped().Of(card);
}
