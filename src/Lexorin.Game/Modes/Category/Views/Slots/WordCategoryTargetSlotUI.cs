namespace Lexorin.Game.Modes.Category;

/// <summary>A category pile. Once finished it stays sealed, or makes way for the queue's next category.</summary>
public sealed class WordCategoryTargetSlotUI : WordGamePileSlotUI
{
    private const int cOpenedCardDelay = 500;
    private const float cSealedTime = 0.25f;
    private const float cShrinkTime = 0.2f;

    private readonly PileLid mLid = PileLid.Build();

    /// <summary>The next category's card, while it waits for the end of the completion.</summary>
    private WordCategoryCardUI? mDealCardUI;
    private Action? mReleaseLevel;

    private WordCategoryTargetSlot Pile => (WordCategoryTargetSlot)Slot;

    private WordCategoryBoardUI BoardUI => (WordCategoryBoardUI)Board;

    public static Node Build()
    {
        var pile = new WordCategoryTargetSlotUI();
        return pile.Assemble("WordCategory_TargetSlot").Holding(pile.mLid);
    }

    /// <summary>Celebrates once the last word has landed. Until then the bar and the level's finish wait.</summary>
    public void PlayTargetFinishedAnim(WordGameCardUI lastWord, WordCategoryCardUI? dealCard)
    {
        var celebrate = PrepareCompletion(dealCard, onAnimEnd: null);
        var release = mReleaseLevel = Board.HoldLevel();
        Cards[0].StopAllMoveAnims();
        ((CategoryCardFace)Cards[0].Face).SetMain(false);
        lastWord.PlayAfterMoveAnim(() =>
        {
            release();
            celebrate();
        });
    }

    /// <summary>Celebrates at once, for a word that a hint has already put on the pile.</summary>
    public void PlayTargetFinishedAnim(WordCategoryCardUI? dealCard, Action onAnimEnd) =>
        PrepareCompletion(dealCard, onAnimEnd)();

    /// <summary>Shows the finished category again, however far its completion has come.</summary>
    public void UndoTargetFinished()
    {
        StopTargetFinishedAnim();
        Unlock();
        if ((mDealCardUI ?? Cards.FirstOrDefault(view => view.Card.BaseSlot != Slot)) is { } dealt)
        {
            RemoveCard(dealt);
            dealt.StopAllAnims();
            BoardUI.HomeSlot.ResetAllCardsPos(immediate: false);
            BoardUI.HomeSlot.AddCard(dealt);
            dealt.PlayCardMoveAnim(Board.CardFlyDuration);
            dealt.PlayCardFlipAnim();
        }

        mDealCardUI = null;
        ClearCards();
        foreach (var card in Slot.Cards)
            CreateCard(card);
    }

    /// <summary>A spark lifts the lid, and the pile's first category appears.</summary>
    public void PlayADActivateAnim(IWordCategoryCard? card)
    {
        var unblock = Board.Scope.Block(EMaskType.TargetSlotActivated);
        mLid.PlayOpen(() => Board.Scope.After(cOpenedCardDelay, () =>
        {
            RefreshAD();
            if (card is not null)
                ((WordCategoryCardUI)CreateCard(card)).PlayCardAppearAnim();
            unblock();
            EventManager.Instance.PushEvent(EventID.WordGameDeadLockRefresh);
        }));
    }

    public void PlayAdSlotFlowEffect()
    {
        if (!Pile.IsActivate)
            mLid.Flash();
    }

    protected override void OnSetup()
    {
        base.OnSetup();
        RefreshAD();
        if (!Pile.IsActivate)
            mLid.Offer(() => BoardUI.ActivateTargetSlot(Pile));
    }

    protected override IGameplayAnim CreateFinishAnim(Action? onClean, Action? onAnimEnd) =>
        new FinishTargetSlotAnim(this, onClean, onAnimEnd)
        {
            HasVariedEffects = true, CleanDelay = cSealedTime, CleanDuration = cShrinkTime,
        };

    private void RefreshAD()
    {
        mLid.Node.Active = !Pile.IsActivate;
        Img_Icon.Node.Active = Pile.IsActivate;
        UIUtils.SetSprite(Img_Bg, Pile.IsActivate ? "t_commonslot_bg" : "t_adslot_bg");
    }

    /// <summary>Shuts the pile to cards until the completion's end. Gives back what starts it.</summary>
    private Action PrepareCompletion(WordCategoryCardUI? dealCard, Action? onAnimEnd)
    {
        mDealCardUI = dealCard;
        Slot.SetLock(true);
        var anim = PrepareFinishAnim(IsComplete ? null : ShowNextCategory, () =>
        {
            Unlock();
            onAnimEnd?.Invoke();
            EventManager.Instance.PushEvent(EventID.WordGameDeadLockRefresh);
        });
        return () =>
        {
            anim.Play();
            EventManager.Instance.PushEvent(EventID.WordGameCategoryFinished);
        };
    }

    private void Unlock()
    {
        Slot.SetLock(false);
        mReleaseLevel?.Invoke();
    }

    private void ShowNextCategory()
    {
        ClearCards();
        if (mDealCardUI is not { } dealt)
            return;

        mDealCardUI = null;
        AddCard(dealt);
        dealt.Setup(dealt.Card, Board);
        dealt.PlayCardAppearAnim();
    }
}
