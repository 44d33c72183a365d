/*
 * Turns locators into slots and cards and checks the board as a whole, working through the slots
 * that a mode returns from GetSlots. The mode also supplies its progress, its dead-end test and
 * its magic. Searcher has to be set up for the level before the target, the consistency check or
 * the movable runs mean anything.
 */
namespace Lexorin.Game.Level;

/// <summary>The look-ups that the modes' boards share. A board knows nothing of views, time or the engine.</summary>
public abstract class WordGameBoard<TType, TSlot, TCard> : IWordGameBoard<TType, TSlot, TCard>
    where TType : struct, Enum
    where TSlot : class, IWordGameSlot<TType>
    where TCard : class, IWordGameCard<TType>
{
    public WordGameInfoSearcher Searcher { get; } = new();

    public abstract int CurProgress { get; }

    public int TargetProgress => Searcher.CategoryCnt;

    /// <summary>
    /// Needs a Searcher that has been set up: an empty one gives a target of 0, which a progress of
    /// 0 already meets.
    /// </summary>
    public bool CheckIsWin() => CurProgress >= TargetProgress;

    public bool IsConsistent()
    {
        var seen = new HashSet<string>();
        // The set is shared by all slots, so a key that turns up twice anywhere on the board fails
        // the check. An empty category marks a key that the level doesn't know.
        return Enum.GetValues<TType>().SelectMany(GetSlots).All(slot => slot.Cards.Index().All(placed =>
            placed.Item is var card
            && card.BaseSlot == slot
            && card.Idx == placed.Index
            && Searcher.GetCategory(card.Info) != ""
            && Searcher.IsCategory(card.Info) == (card.Type == EWordGameCardType.Category)
            && seen.Add(card.Info)));
    }

    public abstract IReadOnlyList<TSlot> GetSlots(TType type);

    public abstract bool IsNoValidMove();

    public abstract bool TryUseMagicHint(int cardsCnt);

    /// <summary>The index doesn't matter where a kind has one slot.</summary>
    public TSlot? GetSlot(TType type, int idx) => GetSlots(type) switch
    {
        [var only] => only,
        var slots => slots.ElementAtOrDefault(idx),
    };

    public TSlot? GetSlot(SlotLocator<TType> locator) => GetSlot(locator.SlotType, locator.SlotIndex);

    public TCard? GetCard(CardLocator<TType> locator) => (TCard?)GetSlot(locator.SlotLocator)?.GetCard(locator.Idx);

    /// <summary>
    /// Keeps one entry for each locator, null where no card lies, so results line up with the
    /// input.
    /// </summary>
    public List<TCard?> GetCards(IEnumerable<CardLocator<TType>> locators) => [.. locators.Select(GetCard)];

    public List<TCard> GetMovableCards(TCard originCard) => WordGameBoardStrategy.GetMovableCards(Searcher, originCard);

    public void DoEachSlot(TType type, Action<TSlot>? cb)
    {
        foreach (var slot in GetSlots(type))
            cb?.Invoke(slot);
    }

    public abstract override string ToString();

    /// <summary>The first of these slots whose top card has somewhere to go.</summary>
    protected static bool TryFindMove(
        IEnumerable<TSlot> slots, out CardLocator<TType> cardLocator, out SlotLocator<TType> slotLocator)
    {
        // Slot order sets the priority, and only top cards are asked. Without a move both locators
        // come out as the invalid default.
        foreach (var slot in slots)
        {
            if (!slot.TryGetLastCard(out var top) || top.FindNextTarget() is not TSlot target)
                continue;

            cardLocator = ((TCard)top).GetLocator();
            slotLocator = target.GetLocator();
            return true;
        }

        cardLocator = default;
        slotLocator = default;
        return false;
    }
}
