namespace Lexorin.Game.Level;

/// <summary>What the level framework asks of any mode's board.</summary>
public interface IWordGameBoard
{
    WordGameInfoSearcher Searcher { get; }

    /// <summary>Categories finished.</summary>
    int CurProgress { get; }

    /// <summary>Categories in the level.</summary>
    int TargetProgress { get; }

    /// <summary>Whether every card is one of the level's, lies there once, and knows where it lies.</summary>
    bool IsConsistent();

    bool IsNoValidMove();

    /// <summary>Plays up to so many cards for the player; false when there is none to play.</summary>
    bool TryUseMagicHint(int cardsCnt);

    /// <summary>Every slot with its cards, a line each.</summary>
    string ToString();
}

/// <summary>A board whose slots and cards can be looked up by their locators.</summary>
public interface IWordGameBoard<TType, TSlot, TCard> : IWordGameBoard where TType : struct, Enum
{
    /// <summary>The slots of one kind in index order; none for an unknown kind.</summary>
    IReadOnlyList<TSlot> GetSlots(TType type);

    TSlot? GetSlot(TType type, int idx);

    TSlot? GetSlot(SlotLocator<TType> locator);

    TCard? GetCard(CardLocator<TType> locator);

    List<TCard?> GetCards(IEnumerable<CardLocator<TType>> locators);

    /// <summary>The run that moves with this card, bottom first; empty when it can't move.</summary>
    List<TCard> GetMovableCards(TCard originCard);

    void DoEachSlot(TType type, Action<TSlot>? cb);
}
