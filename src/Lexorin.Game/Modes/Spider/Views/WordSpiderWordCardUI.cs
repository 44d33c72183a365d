namespace Lexorin.Game.Modes.Spider;

/// <summary>A word of the column mode: veiled while locked, and counting its run while it tops a column.</summary>
public sealed class WordSpiderWordCardUI()
    : WordGameCardUI<WordSpiderEnvironment, WordSpiderBoardUI, IWordSpiderCard>(new WordCardFace())
{
    private const float cVeilFadeTime = 0.1f;
    private const float cPointsHeight = 30;

    private readonly Image mVeil = Art.Picture("card_word").Named("Cg_Mask").Fill();
    private readonly ProgressDots mPoints = ProgressDots.Build().AnchoredTo(Anchor.Bottom, 0, cPointsHeight);

    public static Node Build()
    {
        var card = new WordSpiderWordCardUI();
        card.mVeil.Color = Palette.Table.WithAlpha(0.22f);
        card.mPoints.FinishedPointColor = Palette.Green;
        card.mPoints.UnfinishedPointColor = Palette.Ink.WithAlpha(0.16f);
        return card.Assemble("WordSpider_WordCard", card.mPoints, card.mVeil);
    }

    public void HidePoints() => mPoints.SetPoints(0, 0);

    /// <summary>Moves the word up into its strip, for a card that lands on this one before the model says so.</summary>
    public void ShowCovered()
    {
        HidePoints();
        PlayCardFlipAnim();
        Face.Lay(WordSpiderOperateSlotUI.cShownCardDistance, anim: true);
    }

    protected override void OnRefresh()
    {
        var run = Card.Slot is WordSpiderOperateSlot column && column.Top == Card ? column.TopRun.Count : 0;
        mPoints.SetPoints(run < WordCnt ? run : 0, WordCnt);
    }

    protected override void OnSetInfo(bool front, bool anim)
    {
        var (veil, alpha) = (mVeil.Node, Card.IsLock && !front ? 1 : 0);
        veil.KillTweens();
        if (anim && veil.Alpha != alpha)
            veil.TweenAlpha(alpha, cVeilFadeTime);
        else
            veil.Alpha = alpha;
    }
}
