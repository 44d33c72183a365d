namespace Lexorin.Game.Modes.Orvo;

/// <summary>One step of a magic hint, as the display needs it.</summary>
/// <param name="OriginCard">Where the card lay once the earlier steps had been played.</param>
/// <param name="CardIdx">The card's height on its pile.</param>
/// <param name="TotalCnt">The number of words of the card's category.</param>
/// <param name="IsCleaned">The step completed the pile, which was then cleared for another category.</param>
public readonly record struct WordOrvoHintResult(
    WordOrvoCardLocator OriginCard, WordOrvoSlotLocator TargetSlot, int HintIdx, int CardIdx, int TotalCnt,
    bool IsFinished, bool IsCleaned);

/// <summary>Finds the next step of a magic hint, which may take buried, face-down and stock cards.</summary>
public sealed class WordOrvoHintHandler(WordOrvoBoard board)
{
    private IEnumerable<IWordOrvoCard> CardsInPlay =>
        board.PlaySlots.Append(board.HomeSlot).SelectMany(slot => slot.CardsFromBottom);

    /// <param name="idx">The pile at which the search for a free pile starts.</param>
    public bool TryGetNextHint(int idx, out WordOrvoCardLocator cardLocator, out WordOrvoSlotLocator targetSlotLocator)
    {
        var step = DigOutCategoryCard(idx) ?? FillFullestPile() ?? OpenPileForLongestRun(idx);
        cardLocator = step?.Card.GetLocator() ?? default;
        targetSlotLocator = step?.Pile.GetLocator() ?? default;
        return step != null;
    }

    private static IEnumerable<IWordOrvoCard> Tops(IEnumerable<WordOrvoBaseSlot> slots) =>
        slots.Select(slot => slot.Top).OfType<IWordOrvoCard>();

    private static Step? StepOf(IWordOrvoCard? card, TargetSlot? pile) =>
        card == null || pile == null ? null : new Step(card, pile);

    private Step? DigOutCategoryCard(int idx)
    {
        var columnTops = Tops(board.OperateSlots).ToList();
        if (columnTops.Concat(Tops(board.PrepareSlots))
            .Any(top => top is { IsShown: true, IsLock: false, Type: EWordGameCardType.Category }))
        {
            return null;
        }

        var card = board.OperateSlots.SelectMany(column => column.CardsFromBottom)
            .Where(card => card is { IsShown: false, Type: EWordGameCardType.Category })
            .MaxBy(card => columnTops.Where(top => CategoryOf(top) == card.Info).Sum(RunLength));
        return StepOf(card, PilesFrom(idx).FirstOrDefault(pile => card != null && pile.IsPlaceable(card)));
    }

    private Step? FillFullestPile()
    {
        var pile = board.TargetSlots.Where(pile => pile.CardsCnt > 0 && !pile.CheckIsTargetFinished())
            .MaxBy(pile => pile.TryGetProgress(out _, out var words, out var total) ? (float)words / total : 0);
        if (pile == null || !pile.TryGetProgress(out var category, out _, out _))
            return null;

        var missing = CardsInPlay.Where(card => card.Type == EWordGameCardType.Word && CategoryOf(card) == category);
        return StepOf(missing.MinBy(card => card.IsShown), pile);
    }

    private Step? OpenPileForLongestRun(int idx)
    {
        var top = Tops(board.OperateSlots).MaxBy(RunLength)
            ?? Tops(board.PrepareSlots).LastOrDefault()
            ?? board.HomeSlot.Top;
        return top == null
            ? null
            : StepOf(
                CardsInPlay.FirstOrDefault(card => card.Info == CategoryOf(top)),
                PilesFrom(idx).FirstOrDefault(pile => !pile.IsLock && !pile.CheckIsTargetFinished()));
    }

    private IEnumerable<TargetSlot> PilesFrom(int idx) =>
        board.TargetSlots.Select((_, i) => board.TargetSlots[(idx + i) % board.TargetSlotCnt]);

    private string CategoryOf(IWordOrvoCard card) => board.Searcher.GetCategory(card.Info);

    private int RunLength(IWordOrvoCard card) => board.GetMovableCards(card).Count;

    private sealed record Step(IWordOrvoCard Card, TargetSlot Pile);
}
