namespace Lexorin.Game.Level;

/// <summary>Turns the player's taps and drops into a mode's moves.</summary>
public abstract class WordGameInputHandler<TType, TSlot, TCard>(IWordGameBoard board)
    where TType : struct, Enum
    where TSlot : class, IWordGameSlot
    where TCard : IWordGameCard
{
    protected abstract IWordGameDisplayHandler<TType, TSlot, TCard> Display { get; }

    public void ClickCard(TCard card) => card.BaseSlot.HandleCardClick(card);

    /// <summary>Moves a run, given from the bottom up, when the slot takes its top card.</summary>
    public void DragCards(IList<TCard>? cards, TSlot? slot)
    {
        if (cards is not { Count: > 0 })
            return;

        if (slot == null || !slot.IsPlaceable(cards[^1]))
            Display.OnDragCardsFailed(cards);
        else if (TryMove(cards, slot))
            Display.OnDragSuccess();
    }

    /// <summary>Sends a tapped card's run to the first place that takes it.</summary>
    public void MoveToNextTarget(TCard card)
    {
        if (card.IsLock)
            return;

        var run = WordGameBoardStrategy.GetMovableCards(board.Searcher, card);
        if (run.Count > 0 && card.FindNextTarget() is TSlot target)
            DragCards(run, target);
        else
            Display.OnClickCardsFailed(run);
    }

    /// <summary>Runs the mode's move command, to be shown and kept for undo.</summary>
    protected abstract bool TryMove(IList<TCard> cards, TSlot slot);
}
