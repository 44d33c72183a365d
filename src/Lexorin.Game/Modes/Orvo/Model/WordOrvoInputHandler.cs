namespace Lexorin.Game.Modes.Orvo;

/// <summary>Turns the player's taps and drops into moves.</summary>
public sealed class WordOrvoInputHandler(WordOrvoBoard board)
{
    public void ClickCard(IWordOrvoCard card) => card.Slot.HandleCardClick(card);

    /// <summary>Moves a run, given from the bottom up, when the slot takes its top card.</summary>
    public void DragCards(IList<IWordOrvoCard>? cards, IWordOrvoSlot? slot)
    {
        if (cards is not { Count: > 0 })
            return;

        var env = board.Env;
        if (slot == null || !slot.IsPlaceable(cards[^1]))
        {
            env.DisplayHandler.OnDragCardsFailed(cards);
            return;
        }

        var args = new WordOrvoMoveCommand.Args(cards, slot, NeedDisplay: true, WordOrvoMoveCommand.EMoveSource.User);
        if (env.Execute(CommandType.Move, CommandSource.User, track: true, args))
            env.DisplayHandler.OnDragSuccess();
    }
}
