using MessagePack;

namespace Lexorin.Game.Modes.Orvo;

/// <summary>The redeal: returns the waste to the empty stock, so that the deals repeat.</summary>
public sealed class WordOrvoShuffleCommand(WordOrvoEnvironment env) : GameplayBatchCommand<WordOrvoEnvironment>(env)
{
    private readonly List<WordOrvoCardLocator> mCards = [];
    private bool mOriginKeepNoValidFromShuffle;

    public override CommandType Type => CommandType.Shuffle;

    private WordOrvoBoard Board => mEnv.Board;

    public override bool Check() => Board.CanShuffle;

    public override GameplayBatchCommandMemento SaveToMemento()
    {
        var memento = base.SaveToMemento();
        memento.Memento = MessagePackSerializer.Serialize(
            new WordOrvoShuffleCommandMemento { OriginKeepNoValidFromShuffle = mOriginKeepNoValidFromShuffle });
        return memento;
    }

    public override void ApplyFromMemento(GameplayBatchCommandMemento memento)
    {
        base.ApplyFromMemento(memento);
        mOriginKeepNoValidFromShuffle = MessagePackSerializer
            .Deserialize<WordOrvoShuffleCommandMemento>(memento.Memento).OriginKeepNoValidFromShuffle;
    }

    protected override void OnInit(object[] args)
    {
        foreach (var card in Check() ? WasteFromLatestDealt() : [])
        {
            mCards.Add(card.GetLocator());
            var move = new WordOrvoMoveCommand.Args(
                [card], Board.HomeSlot, NeedDisplay: false, WordOrvoMoveCommand.EMoveSource.Shuffle);
            AddCommand(GameplayCommandFactory.Create(mEnv, CommandType.Move, CommandSource.Other, true, [move])!);
        }
    }

    protected override void OnBeforeAllExecuted() => mOriginKeepNoValidFromShuffle = Board.KeepNoValidFromShuffle;

    protected override void OnExecute()
    {
        Board.KeepNoValidFromShuffle = true;
        mEnv.DisplayHandler.OnShuffle(mCards);
        Board.UseStep();
    }

    protected override void OnUndo()
    {
        Board.KeepNoValidFromShuffle = mOriginKeepNoValidFromShuffle;
        mEnv.DisplayHandler.OnUndoShuffle();
    }

    /// <summary>
    /// Merges the piles from their tops. Sorting would not do: once a hint has taken buried cards, the priorities
    /// within a pile no longer rise, and each pile must still be taken from the top down.
    /// </summary>
    private IEnumerable<WordOrvoBaseCard> WasteFromLatestDealt()
    {
        var piles = Board.PrepareSlots
            .Select(waste => new Stack<WordOrvoBaseCard>(waste.CardsFromBottom.Cast<WordOrvoBaseCard>()))
            .Reverse()
            .ToList();
        while (piles.Where(pile => pile.Count > 0).MaxBy(pile => pile.Peek().DealPriority) is { } latest)
            yield return latest.Pop();
    }
}

/// <summary>What a redeal remembers beside its moves.</summary>
[MessagePackObject]
public sealed class WordOrvoShuffleCommandMemento
{
    [Key(0)] public bool OriginKeepNoValidFromShuffle { get; set; }
}
