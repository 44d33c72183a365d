namespace Lexorin.Game.Meta;

/// <summary>A star that springs out of a day just won, hovers, and swings into the month's progress bar.</summary>
public sealed class DailyCalendarEffStar(Node star, Node endBurst) : Component
{
    public const string cTemplate = "ef_daily_star";

    private const float cStartDelay = 0.4f;
    private const float appearDuration = 0.2f;
    private const float randomMoveRadius = 200;
    private const float randomMoveDuration = 0.1f;
    private const float cHoverDuration = 0.7f;
    private const float cHoverReach = 12;
    private const float bezierDuration = 1;
    private const float cFlightLead = 0.1f;
    private const float cShortestFlight = 0.2f;
    private const float cSwingDepth = 400;
    private const float cFarAway = 400;

    private Sequence? animationSequence;

    private static Random Dice => Runtime.Current.Random;

    public static DailyCalendarEffStar Build()
    {
        var star = Art.Picture("star_gold", 104, 104).Node;
        var burst = Effects.Burst(radius: 110, count: 8).Hidden().Node;
        return new Node(cTemplate, star, burst).Becomes(new DailyCalendarEffStar(star, burst));
    }

    /// <summary>
    /// Flies between two points of the parent. Each star of a flight takes its own way, by its index.
    /// </summary>
    public void UpdateAnimationParameters(int index, Vector2 start, Vector2 end)
    {
        animationSequence?.Kill();
        Node.Scaled(0).LocalPosition = start;
        var rest = start + randomMoveRadius * Direction(index % 3 / 3f);
        var sway = cHoverReach * Direction(Dice.NextSingle());
        var pull = new Vector2(rest.X + Swing(index, end.X - rest.X), rest.Y - cSwingDepth);
        animationSequence = new Sequence()
            .AppendInterval(cStartDelay)
            .Append(Node.TweenScale(1, appearDuration))
            .Join(Node.TweenLocalPosition(rest, randomMoveDuration).Eased(Ease.OutQuad))
            .Append(Move(cHoverDuration, t => rest + sway * MathF.Sin(t * MathF.Tau)).Eased(Ease.InOutQuad))
            .Append(Move(
                MathF.Max(bezierDuration - cFlightLead * index, cShortestFlight),
                t => Bezier.At(t, rest, rest, pull, end)))
            .OnComplete(Land)
            .BoundTo(this);
    }

    private static Vector2 Direction(float turns) => new(MathF.Cos(turns * MathF.Tau), MathF.Sin(turns * MathF.Tau));

    /// <summary>
    /// The first star swings out to the right and the others to the left; further when the way is long.
    /// </summary>
    private static float Swing(int index, float way) => index == 0
        ? Dice.Next(300, 400) + (way < -cFarAway ? Dice.Next(250, 300) : 0)
        : -Dice.Next(300, 400) - (way > cFarAway ? Dice.Next(50, 70) : 0);

    private Tween Move(float duration, Func<float, Vector2> path) =>
        Tween.Progress(duration, t => Node.LocalPosition = path(t));

    private void Land()
    {
        AudioPlayer.Ins.Play("sfx_stars_glow");
        star.Active = false;
        endBurst.Active = true;
    }
}
