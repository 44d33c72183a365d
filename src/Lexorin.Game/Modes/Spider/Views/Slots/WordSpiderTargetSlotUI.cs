namespace Lexorin.Game.Modes.Spider;

/// <summary>The pile: a row of the completed categories, and the collapses that are on their way to it.</summary>
public sealed class WordSpiderTargetSlotUI : WordGameSlotUI
{
    private const float CategoryCardDistance = 26;

    private readonly Image mIcon = CardLook.SlotIcon();
    private readonly List<WordSpiderFinishCategoryAnim> mFinishedAnims = [];

    public override ESlotRole Role => ESlotRole.Pile;
    public override SlotInputStrategy Strategy { get; } = new PileInputStrategy();
    public override bool IsFinishAnimPlaying => mFinishedAnims.Exists(anim => !anim.IsFinished);

    public static Node Build()
    {
        var pile = new WordSpiderTargetSlotUI();
        return pile.Assemble("WordSpider_TargetSlot", CardLook.EmptySlot(), pile.mIcon);
    }

    /// <summary>From the first card to the last, in a pile of so many.</summary>
    public static float GetSpread(int cardCnt) => CategoryCardDistance * Math.Max(cardCnt - 1, 0);

    public override Vector2 GetCardLocalPos(int idx) =>
        new(CategoryCardDistance * idx - GetSpread(Slot.CardsCnt) / 2, 0);

    /// <summary>Makes a collapse, and its category card, which stays hidden until the words have arrived.</summary>
    /// <param name="words">The run's views, top first.</param>
    public WordSpiderFinishCategoryAnim PrepareFinishAnim(IWordSpiderCard categoryCard, List<WordGameCardUI> words)
    {
        var view = (WordSpiderCategoryCardUI)CreateCard(categoryCard);
        view.IsHeld = true;
        view.Node.Active = false;
        mFinishedAnims.RemoveAll(anim => anim.IsFinished);
        mFinishedAnims.Add(new WordSpiderFinishCategoryAnim(this, view, words));
        return mFinishedAnims[^1];
    }

    /// <summary>Takes the top card away, however far its collapse has come.</summary>
    public void UndoFinishAnim()
    {
        var view = Cards[^1];
        mFinishedAnims.Find(anim => anim.CategoryCard == view)?.Finish();
        RemoveCard(view);
        view.Node.Destroy();
        ResetAllCardsPos(immediate: true);
    }

    public void ForceFinishAllAnims() => mFinishedAnims.ForEach(anim => anim.Finish());

    public override void PrepareForRestart() => ForceFinishAllAnims();

    protected override void OnSetup()
    {
        ResetAllCardsPos(immediate: true);
        RefreshIcon();
        Listeners.On(EventID.FrontThemeChanged, RefreshIcon);
    }

    private void RefreshIcon() => UIUtils.SetSprite(mIcon, CardLook.Front.SlotIconResName);
}
