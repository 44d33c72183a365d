namespace Lexorin.Game.Level;

/// <summary>
/// Picking up a run of cards and putting it down: the lift, the long press, following the pointer, the highlight under
/// the cards, and the way back after a drop that leads nowhere. A mode says how a move is made and why one is refused.
/// </summary>
public abstract class RunInputStrategy : SlotInputStrategy
{
    private readonly LongPress mLongPress = new();
    private List<Vector2> mOffsets = [];
    private Vector2 mDragStartPos;
    private WordGameSlotUI? mHighlightSlotUI;
    private WordCardFace? mRedDot;

    /// <summary>The run under the last press, bottom first.</summary>
    protected List<WordGameCardUI> Held { get; private set; } = [];

    /// <summary>Whether the run is out of its slot, in the model too, for as long as it is dragged.</summary>
    protected virtual bool LeavesSlotWhileDragged => false;

    public override void HandlePointerDown(WordGameCardUI card, PointerEventData data)
    {
        Held = WordGameBoardStrategy.GetMovableCards(card.Board.Searcher, card.Card).ConvertAll(card.Board.GetCard);
        Held.ForEach(view => view.PickUp());
        var pointer = data.WorldPosition;
        mOffsets = Held.ConvertAll(view => view.Node.Position - pointer);
        mDragStartPos = card.Node.LocalPosition;
        OnPickedUp();
        mLongPress.TryArm(Held.LastOrDefault());
        Interface.Shake(EVibrateID.Light);
        EventManager.Instance.PushEvent(EventID.WordGameBeginInput);
    }

    public override void HandlePointerUp(WordGameCardUI card, PointerEventData data)
    {
        LetGo();
        if (!mLongPress.IsTriggered && !data.IsCancelled && SettingManager.Instance.Get(SettingKey.cSmartMove))
            card.Card.BaseSlot.HandleCardClick(card.Card);
        EventManager.Instance.PushEvent(EventID.WordGameEndInput);
    }

    public override void HandleBeginDrag(WordGameCardUI card, PointerEventData data)
    {
        if (LeavesSlotWhileDragged && Held.Count > 0)
            TakeOutOfSlot(card.SlotUI);
        GameplayManager.Instance.ValidDrag++;
        card.Board.DragJudge.BeginDrag(Held);
    }

    public override void HandleDrag(WordGameCardUI card, PointerEventData data)
    {
        var pointer = data.WorldPosition;
        foreach (var (view, offset) in Held.Zip(mOffsets))
            view.DragTo(pointer + offset);
        var travel = Vector2.Distance(card.Node.LocalPosition, mDragStartPos);
        if (travel > GameplayManager.Instance.Config.PressMoveThreshold)
            mLongPress.ResetAssistant();

        var isAccepted = card.Board.DragJudge.TryGetDragTargetSlot(out var slot, out var rect)
            && slot.Slot.IsPlaceable(card.Card);
        Highlight(isAccepted ? slot : null, rect);
    }

    public override void HandleEndDrag(WordGameCardUI card, PointerEventData data)
    {
        if (Held.Count == 0)
            return;

        var judge = card.Board.DragJudge;
        judge.TryGetDragTargetSlot(out var slot, out _);
        judge.EndDrag();
        if (LeavesSlotWhileDragged)
            PutBackInSlot(card.SlotUI);
        Highlight(null, default);
        LetGo();
        Drop(card, data.IsCancelled || slot == card.SlotUI ? null : slot);
        EventManager.Instance.PushEvent(EventID.WordGameEndInput);
    }

    /// <summary>Hands the held run to the mode's input handler.</summary>
    protected abstract void DragCards(List<IWordGameCard> cards, WordGameSlotUI slot);

    /// <summary>Tells the player why the slot doesn't take the card.</summary>
    protected abstract void OnDragTargetSlotEndFailed(WordGameCardUI card, WordGameSlotUI slot);

    protected virtual void OnPickedUp() { }

    /// <summary>The run is now over another slot that would take it, or over none.</summary>
    protected virtual void OnHover(WordGameSlotUI? slot) { }

    /// <summary>Shows a count on one word card, and takes the last one shown away.</summary>
    protected void ShowRedDot(WordGameCardUI? card, int count = 0, bool tickAllowed = false)
    {
        mRedDot?.SetRedDotNum(0, false);
        mRedDot = card?.Face as WordCardFace;
        mRedDot?.SetRedDotNum(count, tickAllowed);
    }

    /// <summary>The face-up cards of the held run's category that top a column, bottom first.</summary>
    protected List<WordGameCardUI> MatchingTop(WordGameSlotUI column) =>
    [
        .. column.Cards.Reverse()
            .TakeWhile(view => view.Card.IsShown && column.Board.Searcher.IsSameCategory(view.Card, Held[0].Card))
            .Reverse(),
    ];

    private void TakeOutOfSlot(WordGameSlotUI origin)
    {
        foreach (var view in Enumerable.Reverse(Held))
        {
            view.Card.HandleDrag();
            origin.RemoveCard(view);
        }

        origin.ResetAllCardsPos(immediate: false);
    }

    private void PutBackInSlot(WordGameSlotUI origin)
    {
        foreach (var view in Held)
        {
            view.Card.HandleDragEnd();
            origin.AddCard(view);
        }

        origin.ResetAllCardsPos(immediate: false);
    }

    private void Highlight(WordGameSlotUI? slot, Rect rect)
    {
        if (slot == mHighlightSlotUI)
            return;

        mHighlightSlotUI?.HideHighlight();
        mHighlightSlotUI = slot;
        slot?.ShowHighlight(rect);
        OnHover(slot);
    }

    private void LetGo()
    {
        mLongPress.ResetAssistant();
        ShowRedDot(null);
        Held.ForEach(view => view.PutDown());
    }

    private void Drop(WordGameCardUI card, WordGameSlotUI? slot)
    {
        if (slot is null)
        {
            FlyBack(shake: false);
        }
        else if (!slot.Slot.IsPlaceable(card.Card))
        {
            OnDragTargetSlotEndFailed(card, slot);
            Interface.Shake(EVibrateID.DoubleLight);
            FlyBack(shake: true);
        }
        else
        {
            DragCards(Held.ConvertAll(view => view.Card), slot);

            // The model has the last word: it tests the run's top card, and takes no move once the level is over.
            if (card.Card.BaseSlot != slot.Slot && !card.IsFlying)
                FlyBack(shake: true);
        }
    }

    private void FlyBack(bool shake)
    {
        foreach (var view in Held)
        {
            view.PlayCardMoveAnim(view.Board.CardFlyDuration);
            if (shake)
                view.PlayShakeAnim(needShake: false);
            Archives.Level.AddInvalidDrag(view.Card.Info);
        }
    }
}
