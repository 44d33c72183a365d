namespace Lexorin.Game.Meta;

/// <summary>The burst in which a won day's new badge arrives.</summary>
public sealed class DailyCalendarGold(Image badge) : Component
{
    public const string cTemplate = "ef_daily_gold";

    private const float cStartScale = 2.2f;

    public static DailyCalendarGold Build() => new Node(cTemplate,
            Effects.Shockwave(300, Palette.Amber),
            Effects.Burst(radius: 150, color: Palette.Amber),
            Art.Picture(null, 86, 86).As(out var badge))
        .Add(new DailyCalendarGold(badge));

    /// <summary>Drops the badge for a number of wins into place, and is gone when the time is over.</summary>
    public void Play(int wins, float duration)
    {
        UIUtils.SetSprite(badge, CalendarDayCell.WinBadge(wins));
        badge.Node.TweenScale(1, duration).From(new Vector2(cStartScale)).Eased(Ease.OutBack)
            .OnComplete(Node.DestroyLater);
    }
}
