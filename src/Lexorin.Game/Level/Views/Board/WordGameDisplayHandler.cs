/*
 * Moves card views between slot views to match the model, then starts their flights. Both push
 * methods go through Transfer, then OnHandleCardFly if the cards should fly, and a flight that
 * ends calls OnLanded. Landings ask the board to judge its dead end again, and a timer asks
 * instead when a flight never ends.
 */
namespace Lexorin.Game.Level;

/// <summary>Turns what any mode's board reports into moving cards and sounds.</summary>
public abstract class WordGameDisplayHandler<TBoardUI, TType, TSlot, TCard>(LevelController controller)
    : IWordGameDisplayHandler<TType, TSlot, TCard>
    where TBoardUI : WordGameBoardUI<TType>
    where TType : struct, Enum
    where TSlot : IWordGameSlot
    where TCard : IWordGameCard
{
    /// <summary>
    /// Milliseconds added to the flight time, so that a normal landing comes before the late check:
    /// a flight of 0.3 seconds would give 400.
    /// </summary>
    private const int cLandingMargin = 100;

    public LevelController Controller => controller;

    protected TBoardUI Board => controller.GetBoard<TBoardUI>()!;

    public void OnCardPushIntoSlot(
        CardLocator<TType> originCardLocator, SlotLocator<TType> targetSlotLocator, bool needFly, bool needRebuildSlot)
    {
        var views = Transfer([originCardLocator], targetSlotLocator, needRebuildSlot);
        if (needFly)
            OnHandleCardFly(views[0], audioOrVibrate: false);
    }

    public virtual void OnCardsPushIntoSlot(
        IList<CardLocator<TType>> originCardLocators, SlotLocator<TType> targetSlotLocator, bool needFly,
        bool needRebuildSlot)
    {
        var views = Transfer(originCardLocators, targetSlotLocator, needRebuildSlot);
        // Only the first card of the run makes a sound and a vibration, so a run of five is heard
        // once.
        if (needFly)
            views.ForEach(view => OnHandleCardFly(view, audioOrVibrate: view == views[0]));
    }

    public virtual void OnCardFlip(TCard card) => Board.GetCard(card).PlayCardFlipAnim();

    public void OnSlotRebuild(TSlot slot, bool immediate, bool autoRefresh)
    {
        var slotUI = Board.GetSlot(slot);
        if (autoRefresh)
            slotUI.Refresh();
        slotUI.ResetAllCardsPos(immediate);
    }

    public void OnClickCardsFailed(IList<TCard> cards)
    {
        foreach (var card in cards)
            Board.GetCard(card).PlayShakeAnim(needShake: true);
    }

    public virtual void OnDragSuccess() => AudioPlayer.Ins.Play("sfx_deal");

    public void OnUndoFailed() => UIRoot.Instance.ShowToast(UIUtils.Lang("ui_cannot_undo"));

    /// <param name="audioOrVibrate">The card is the one of its run that is heard and felt.</param>
    protected virtual void OnLanded(WordGameCardUI view, bool audioOrVibrate)
    {
        // Null for a slot that is not a pile. A silent card still plays the collect effects on a
        // pile.
        var pile = view.SlotUI as WordGamePileSlotUI;
        pile?.PlayCollectEffects();
        if (audioOrVibrate && pile is null)
        {
            Interface.Shake(EVibrateID.Light);
        }
        else if (audioOrVibrate)
        {
            WordGamePileSlotUI.PlayLandingSound(view.Card.Idx);
            var isCategory = view.Card.Type == EWordGameCardType.Category;
            Interface.Shake(isCategory ? EVibrateID.DoubleLight : EVibrateID.Selection);
        }

        EventManager.Instance.PushEvent(EventID.WordGameDeadLockRefresh);
    }

    /// <summary>Takes a hinted card's view out of its slot at once: the next step's index counts without it.</summary>
    protected PileHintCardMoveAnim CreatePileFlight(
        CardLocator<TType> card, WordGamePileSlotUI pile, int cardIdx, Action<Action>? playFinish)
    {
        var view = Board.GetCard(card);
        var origin = Board.GetSlot(card.SlotLocator);
        origin.RemoveCard(view);
        return new PileHintCardMoveAnim(view, origin, pile, cardIdx) { PlayFinish = playFinish };
    }

    // A card that is picked up or sent anew in mid-flight never lands, yet its move may have led into a dead end.
    private void OnHandleCardFly(WordGameCardUI view, bool audioOrVibrate)
    {
        var cancelLateCheck = Board.Scope.After(
            (int)(Board.CardFlyDuration * 1000) + cLandingMargin,
            () => EventManager.Instance.PushEvent(EventID.WordGameDeadLockRefresh));
        // The combined callback runs in order: the late check is cancelled first, then OnLanded
        // pushes the same event itself.
        view.PlayCardMoveAnim(Board.CardFlyDuration, endCB: cancelLateCheck + (() => OnLanded(view, audioOrVibrate)));
    }

    /// <summary>Hands the views of cards that all come from one slot over to another.</summary>
    private List<WordGameCardUI> Transfer(IList<CardLocator<TType>> cards, SlotLocator<TType> to, bool needRebuildSlot)
    {
        // All views are looked up before any is removed, since removing one may shift the indexes
        // of the others. The list must hold at least one card, because its first locator names the
        // origin.
        var views = Board.GetCards(cards);
        var origin = Board.GetSlot(cards[0].SlotLocator);
        var target = Board.GetSlot(to);
        (target as WordGamePileSlotUI)?.ForceFinishTargetFinishedAnim();
        views.ForEach(origin.RemoveCard);
        // The target is laid out before the new views join it, so this moves only the cards that
        // it already had; the new ones are left to their flight.
        if (needRebuildSlot)
        {
            origin.Refresh();
            origin.ResetAllCardsPos(immediate: false);
            target.ResetAllCardsPos(immediate: false);
        }

        views.ForEach(target.AddCard);
        return views;
    }
}
