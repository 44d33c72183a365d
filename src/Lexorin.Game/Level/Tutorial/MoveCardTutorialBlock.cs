namespace Lexorin.Game.Level;

/// <summary>A step that waits for one card to be moved to one slot. Only that card can be touched meanwhile.</summary>
public class MoveCardTutorialBlock<TType> : BoardTutorialBlock where TType : struct, Enum
{
    private WordGameCardUI? mCardUI;

    public CardLocator<TType> CardLocator { get; set; }

    public SlotLocator<TType> TargetSlotLocator { get; set; }

    /// <summary>Any gesture on the card passes the step, wherever it goes.</summary>
    public bool IsWeak { get; set; }

    private static new WordGameBoardUI<TType> Board => (WordGameBoardUI<TType>)BoardTutorialBlock.Board;

    private MoveCardTutorialComponent<TType>? Hand => Node.Get<MoveCardTutorialComponent<TType>>();

    /// <summary>
    /// In a resumed level another card may lie there, and a move that can't be made would never end the step.
    /// </summary>
    protected override bool Check() =>
        Board.TryGetCard(CardLocator, out mCardUI)
        && !mCardUI.Card.IsLock
        && Board.GetSlot(TargetSlotLocator).Slot.IsPlaceable(mCardUI.Card);

    protected override void OnExecute()
    {
        // Undo and magic wait too: either could carry the card away, or bury it, and leave a step that no move passes.
        LockAllBut(mCardUI!, lockBar: true);
        Listeners.On(EventID.WordGameBeginInput, () => Hand?.Deactivate());
        Listeners.On(EventID.WordGameEndInput, OnHandleEndInput);
    }

    private void OnHandleEndInput()
    {
        var slot = ((IWordGameCard<TType>)mCardUI!.Card).GetLocator().SlotLocator;
        if (IsWeak || slot == TargetSlotLocator)
        {
            Pass();
            return;
        }

        if (slot != CardLocator.SlotLocator)
            Board.Controller.Env.GetCommandCenter().UndoCommand();
        Hand?.Activate();
    }
}
