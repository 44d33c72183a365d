/*
 * Shows the stars collected towards the month's next medal, and animates that medal in two stages
 * on two nodes. UpdateContent fills the card and slides the outer RtAwardBase in; when that ends,
 * OnCardEnter makes the inner image wobble. Keeping the movements on separate nodes lets one be
 * stopped without touching the other.
 */
namespace Lexorin.Game.Meta;

/// <summary>The next medal of this month's daily challenges.</summary>
public sealed class MissionDailyCard : MissionCardBase
{
    private const float cSlideFrom = 400;
    private const float cSlideSeconds = 0.3f;

    /// <summary>
    /// The turn and the move of a step run together, and the longer one sets its length: 0.2 + 0.2
    /// + 0.2 + 0.1 makes 0.7 s. The last step returns to no turn and no offset, so the medal comes
    /// to rest straight.
    /// </summary>
    private static readonly (float Degrees, float TurnSeconds, Vector2 Place, float MoveSeconds)[] sWobble =
    [
        (22.5f, 0.2f, new(-45, 13.5f), 0.2f),
        (0, 0.2f, Vector2.Zero, 0.2f),
        (-6, 0.1f, new(15, 7.5f), 0.2f),
        (0, 0.1f, Vector2.Zero, 0.1f),
    ];

    private Image ImgAwards { get; } = Art.Picture(null, 280, 280);
    private Node RtAwardBase { get; } = new("RtAwardBase");

    public static MissionDailyCard Build()
    {
        var card = new MissionDailyCard();
        var medal = card.RtAwardBase.Holding(card.ImgAwards);
        return card.Frame(nameof(MissionDailyCard), "ui_mission_month_medal", medal, Go).Add(card);
    }

    public override bool CheckIsShow() => Archives.User.IsDailyUnlock;

    public override void UpdateContent()
    {
        // The time is read once, so year, month and title agree even if the month changes during
        // the update.
        var (daily, now) = (Archives.Daily, DailyRules.Now);
        var tier = daily.GetNextRewardMode(now.Year, now.Month);
        var (stars, total) = daily.GetCurProgressIndexByMode(now.Year, now.Month, tier);
        Txt_Title.Text = Utils.DateTimeStr(now, "Y");
        Progress.Show(stars, total, daily.GetCurProgressByMode(now.Year, now.Month, tier));
        UIUtils.SetSprite(ImgAwards, DailyRules.MedalSprite(now.Month, daily.GetShowRewardSprite(tier)));
        // Stops a slide that is still running, which would otherwise compete with the new one for
        // the same position.
        RtAwardBase.KillTweens();
        RtAwardBase.TweenAnchoredX(0, cSlideSeconds).From(cSlideFrom).OnComplete(OnCardEnter);
    }

    public override void OnCardEnter()
    {
        var medal = ImgAwards.Node;
        medal.KillTweens();
        var wobble = new Sequence().Of(medal);
        foreach (var (degrees, turnSeconds, place, moveSeconds) in sWobble)
            wobble.Append(medal.TweenRotation(degrees, turnSeconds)).Join(medal.TweenLocalPosition(place, moveSeconds));
    }

    /// <summary>
    /// The other pages are closed before the calendar opens, as one of them may be an earlier
    /// calendar.
    /// </summary>
    private static void Go()
    {
        CloseActivityPages();
        CloseStatistics();
        DailyCalendarPage.Show(ResName.StatisticsPage, DailyRules.Now, DailyCalendarPage.From.Mission);
    }
}
