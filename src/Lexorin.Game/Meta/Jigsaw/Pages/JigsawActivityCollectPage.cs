/*
 * Presents a finished postcard in one of two ways, chosen by the first argument in OnOpen. With
 * false the card pops in and the page waits for a tap on the button or the background. With true
 * Collect, FlyAway and Land follow one another through completion callbacks, and the page ends by
 * opening the postcard awards. The period is kept in a field because Land's delayed callback still
 * needs it.
 */
namespace Lexorin.Game.Meta;

/// <summary>
/// Presents a finished picture as a postcard. Arguments: whether it was just earned, and so flies into the awards by
/// itself, and the period.
/// </summary>
public sealed class JigsawActivityCollectPage : PageBase
{
    private const float cPostcardY = 230;
    private const float cCollectFromScale = 2.4f;
    private const int cAwardsDelayMs = 1000;

    private int mPeriod;

    public required JigsawPostcard Postcard { get; init; }
    public required Node Light { get; init; }
    public required Node Particles { get; init; }
    public required Node Details { get; init; }
    public required Label Txt_Desc { get; init; }
    public required Label Txt_Time { get; init; }
    public required Button BtnClose { get; init; }
    public required Button BtnBgClose { get; init; }

    private static JigsawActivityCompleteConfiguration Times => JigsawActivity.Instance.Settings.CompleteAnim;

    public static Node Build() => Sheet.Page(
            Art.Picture("glow", 1400, 1400).Tinted(Palette.Amber.WithAlpha(0.6f)).Holding(Art.Rays(1600))
                .At(0, cPostcardY).AsNode(out var light),
            new Node("Details",
                Text.Title().OnTable().OneLine().Named("Txt_Desc").Sized(900, 100).At(0, -270).As(out var description),
                Text.Body().Quiet().OnTable().Named("Txt_Time").At(0, -360).As(out var time),
                Buttons.Primary("ui_continue").Named("BtnClose").Wide(600).At(0, -540).As(out var close))
                    .As(out var details),
            JigsawPostcard.Build().At(0, cPostcardY).As(out var postcard),
            PrizeMotion.BuildParticles().At(0, cPostcardY).As(out var particles))
        .TappableVeil(out var veil)
        .With(new JigsawActivityCollectPage
        {
            Postcard = postcard, Light = light, Particles = particles, Details = details, Txt_Desc = description,
            Txt_Time = time, BtnClose = close, BtnBgClose = veil,
        });

    /// <summary>
    /// Enter takes the place of the base opening, which isn't called, so the callback has to be
    /// invoked here.
    /// </summary>
    public override void OpenPageCustom(Action<PageBase>? cb)
    {
        PrizeMotion.Enter(this);
        cb?.Invoke(this);
    }

    protected override void OnInit()
    {
        BtnBgClose.Node.Require<Image>().Color = Palette.TableDeep;
        BtnClose.Clicked += () => ClosePage(PageDirection.None);
        BtnBgClose.Clicked += () => ClosePage(PageDirection.None);
    }

    protected override void OnOpen(object?[] args)
    {
        // The arguments are read by position and cast: a bool first, then the period as an int.
        // Another order or a null throws.
        mPeriod = (int)args[1]!;
        Postcard.Init(mPeriod);
        UIUtils.Lang(Txt_Desc, JigsawActivity.Instance.GetPicture(mPeriod).LocalName);
        Txt_Time.Text = Utils.ToDateTimeFormat(Archives.Jigsaw.GetCompletedTime(mPeriod));
        if ((bool)args[0]!)
            Collect();
        else
            PrizeMotion.PopIn(Postcard.Node, Particles);
        AudioPlayer.Ins.Play("sfx_magicitem");
    }

    private void Collect()
    {
        // Hiding the details removes the continue button, and the veil stops taking taps, so
        // neither can close the page before the card has landed.
        Details.Active = BtnBgClose.Interactable = false;
        // The card starts enlarged at the centre, then moves up and shrinks to its normal size at
        // the same time.
        var card = Postcard.Node.Scaled(cCollectFromScale).At(0, 0);
        // With the default times the card settles after 1 second and the particles appear, then it
        // stays 2 seconds, so FlyAway starts at 3.
        new Sequence()
            .Append(card.TweenAnchoredY(cPostcardY, Times.PostcardMoveAnimTime))
            .Join(card.TweenScale(1, Times.PostcardScaleAnimTime))
            .AppendCallback(() => Particles.Active = true)
            .AppendInterval(Times.StayTime / 1000f)
            .OnComplete(FlyAway)
            .BoundTo(this);
    }

    private void FlyAway()
    {
        Particles.Active = false;
        var card = Postcard.Node;
        // Inserted tweens are placed from the start of the sequence and may overlap. With the
        // defaults the fades run from 0 to 2 seconds, the shrinking from 2 to 3, and the flight
        // starts at 2.
        new Sequence()
            .Insert(0, BtnBgClose.Node.TweenAlpha(0, Times.CollectBgAlphaAnimTime))
            .Insert(0, Light.TweenAlpha(0, Times.CollectBgAlphaAnimTime))
            .Insert(Times.CollectCardScaleAnimDelay,
                card.TweenScale(PrizeMotion.cFlownScale, Times.CollectCardScaleAnimTime))
            .Insert(Times.CollectCardFlyAnimDelay, PrizeMotion.FlyToAwards(card, Times.CollectCardFlyAnimTime))
            .OnComplete(Land)
            .BoundTo(this);
    }

    private void Land()
    {
        ClosePage(PageDirection.None);
        // Keeps input masked between the closing of this page and the opening of the awards. The
        // delayed callback must lift it again, or the mask would stay on.
        UIRoot.Instance.SetEventMask(EMaskType.JigsawPage, true);
        EventManager.Instance.PushEvent(EventID.CollectFlyEnd);
        // The timer isn't bound to this page, which has been told to close by now.
        TimerManager.Instance.DoOnce(cAwardsDelayMs, () =>
        {
            AwardsSubPage.OpenPostcards(EBgAnimStyle.Normal, mPeriod);
            UIRoot.Instance.SetEventMask(EMaskType.JigsawPage, false);
        });
    }
}
