namespace Lexorin.Game.Modes.Spider;

/// <summary>A word of the column mode: veiled while locked, and counting its run while it tops a column.</summary>
public sealed class WordSpiderWordCardUI()
    : WordGameCardUI<WordSpiderEnvironment, WordSpiderBoardUI, IWordSpiderCard>(new WordCardFace())
{
    private const float cVeilFadeTime = 0.1f;
    private const float cPointsHeight = 30;

    private readonly ProgressDots mPoints = ProgressDots.Build().AnchoredTo(Anchor.Bottom, 0, cPointsHeight);

    private Image Cg_Mask { get; } = Art.Picture("card_word").Named("Cg_Mask").Fill();

    public static Node Build()
    {
        var card = new WordSpiderWordCardUI();
        card.Cg_Mask.Color = Palette.Table.WithAlpha(0.22f);
        card.mPoints.FinishedPointColor = Palette.Green;
        card.mPoints.UnfinishedPointColor = Palette.Ink.WithAlpha(0.16f);
        return card.Assemble("WordSpider_WordCard", card.mPoints, card.Cg_Mask);
    }

    public void ClearPoints() => mPoints.SetPoints(0, 0);

    /// <summary>Moves the word up into its strip, for a card that lands on this one before the model says so.</summary>
    public void ShowCovered()
    {
        ClearPoints();
        PlayCardFlipAnim();
        Face.Lay(Board.Strips.For(Card, WordSpiderOperateSlotUI.ShownCardDistance), anim: true);
    }

    protected override void OnRefresh()
    {
        var run = Card.Slot is WordSpiderOperateSlot column && column.Top == Card ? column.TopRun.Count : 0;
        mPoints.SetPoints(run < WordCnt ? run : 0, WordCnt);
    }

    protected override void OnSetInfo(bool front, bool anim)
    {
        var (veil, alpha) = (Cg_Mask.Node, Card.IsLock && !front ? 1 : 0);
        veil.KillTweens();
        if (anim && veil.Alpha != alpha)
            veil.TweenAlpha(alpha, cVeilFadeTime);
        else
            veil.Alpha = alpha;
    }
}
