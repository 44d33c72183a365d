namespace Lexorin.Game.Modes.Spider;

/// <summary>A completed category on the pile, with its seal. It shows its name until another card covers it.</summary>
public sealed class WordSpiderCategoryCardUI()
    : WordGameCardUI<WordSpiderEnvironment, WordSpiderBoardUI, IWordSpiderCard>(
        new CategoryCardFace { ShowsProgress = false })
{
    private const float cSealTime = 0.35f;
    private const float cSealDropScale = 2.2f;

    private readonly Subscriptions mListeners = new();
    private readonly Image mSeal =
        new Node("Sp_SmallSeal").Sized(76).Pin(Anchor.BottomRight, -14, 14).Becomes(new Image());

    public static Node Build()
    {
        var card = new WordSpiderCategoryCardUI();
        return card.Assemble("WordSpider_CategoryCard", card.mSeal);
    }

    public override void ResetInfo(bool anim) => SetInfo(front: true, anim);

    public void PlaySeal(float delay) => new Sequence()
        .Append(mSeal.Node.TweenScale(1, cSealTime).From(new Vector2(cSealDropScale)).Eased(Ease.OutBack))
        .Join(mSeal.Faded(0).Node.TweenAlpha(1, cSealTime / 3))
        .Delayed(delay)
        .BoundTo(this);

    protected override void OnSetup()
    {
        RefreshFront();
        mListeners.Clear();
        mListeners.On(EventID.FrontThemeChanged, RefreshFront);
    }

    // Later cards are held until their collapses have ended, and don't cover this one before.
    protected override void OnSetInfo(bool front, bool anim) =>
        Face.Txt_Info.Node.Active = SlotUI.Cards.Skip(Card.Idx + 1).All(later => later.IsHeld);

    protected override void OnDestroy()
    {
        mListeners.Clear();
        base.OnDestroy();
    }

    private void RefreshFront() => UIUtils.SetSprite(mSeal, "seal_" + CardLook.Front.SealSkinName);
}
