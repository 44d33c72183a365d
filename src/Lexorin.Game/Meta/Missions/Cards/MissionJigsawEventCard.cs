/*
 * Shows the current period's picture, title and progress, and flips the postcard whenever the
 * content is updated or the card arrives. OnCardShow brings the postcard back to rest, and
 * OnCardEnter starts the flip from there.
 */
namespace Lexorin.Game.Meta;

/// <summary>The picture of the running jigsaw period.</summary>
public sealed class MissionJigsawEventCard(JigsawPostcard postcard) : MissionCardBase
{
    private const float cFlipStepSeconds = 0.15f;

    /// <summary>
    /// Narrows to half, halves the height, restores it, then widens again: four steps of 0.15 s,
    /// 0.6 s in all. The last must be full size, or the postcard would stay shrunk.
    /// </summary>
    private static readonly Vector2[] sFlip = [new(0.5f, 1), new(0.5f, 0.5f), new(0.5f, 1), Vector2.One];

    public static MissionJigsawEventCard Build()
    {
        var picture = JigsawPostcard.BuildSmall(0.35f, out var postcard).Turned(-5);
        var card = new MissionJigsawEventCard(postcard);
        return card.Frame(nameof(MissionJigsawEventCard), "ui_explore", picture, Go).Add(card);
    }

    public override bool CheckIsShow() => JigsawActivity.Instance.State == EJigsawActivityState.Open;

    public override void UpdateContent()
    {
        var period = Archives.Jigsaw.GetCurPeriod();
        var (won, total) = JigsawActivity.Instance.GetProgress(period);
        UIUtils.Lang(Txt_Title, JigsawActivity.Instance.GetPicture(period).LocalName);
        Progress.Show(won, total);
        postcard.Init(period);
        OnCardEnter();
    }

    public override void OnCardShow() => postcard.Node.Scaled(1).KillTweens();

    public override void OnCardEnter()
    {
        OnCardShow();
        var flip = new Sequence().Of(postcard.Node);
        foreach (var scale in sFlip)
            flip.Append(postcard.Node.TweenScale(scale, cFlipStepSeconds));
    }

    private static void Go()
    {
        CloseActivityPages();
        // On this path the statistics page is closed by the activity page's onInit callback; for
        // the first level it is closed before the level is entered.
        if (!JigsawActivity.CheckIsFirstLevel())
        {
            JigsawActivityPage.Show(onInit: CloseStatistics);
            return;
        }

        CloseStatistics();
        JigsawActivity.Instance.EnterFirstLevel();
    }
}
