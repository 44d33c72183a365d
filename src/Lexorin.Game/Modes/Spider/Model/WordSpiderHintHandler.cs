namespace Lexorin.Game.Modes.Spider;

/// <summary>One step of a magic hint, as the display needs it.</summary>
/// <param name="OriginCard">Where the card lay once the earlier steps had been played.</param>
/// <param name="CategoryCard">The card that the step put on the pile, if it completed a category.</param>
/// <param name="CleanedCards">The places of that category's words after the move, top first.</param>
public readonly record struct WordSpiderHintResult(
    WordSpiderCardLocator OriginCard,
    WordSpiderSlotLocator TargetSlot,
    IWordSpiderCard? CategoryCard,
    List<WordSpiderCardLocator>? CleanedCards);

/// <summary>Finds the next step of a magic hint: any card that the column nearest to completion still lacks.</summary>
public sealed class WordSpiderHintHandler(WordSpiderBoard board)
{
    /// <param name="cleanedLocators">Null unless the step will complete the category.</param>
    public bool TryGetNextHint(
        out WordSpiderCardLocator cardLocator,
        out WordSpiderSlotLocator targetSlotLocator,
        out List<WordSpiderCardLocator>? cleanedLocators)
    {
        var column = board.OperateSlots.Where(each => each.CardsCnt > 0).MinBy(CountMissing) ?? board.OperateSlots[0];
        var card = FindCardFor(column);
        cardLocator = card?.GetLocator() ?? default;
        targetSlotLocator = column.GetLocator();
        cleanedLocators = card is null ? null : PredictCollapse(column, card);
        return card is not null;
    }

    private static int CountMissing(WordSpiderOperateSlot column) =>
        column.TryGetProgress(out var cur, out var target) ? target - cur : 0;

    private IWordSpiderCard? FindCardFor(WordSpiderOperateSlot column)
    {
        if (column.Top is not { } top)
            return board.HomeSlot.Top;

        // Pulling a card out of a column can join a whole category. Laying its top card again collapses it.
        if (CountMissing(column) == 0)
            return top;

        return board.OperateSlots.Append<IWordSpiderSlot>(board.HomeSlot)
            .SelectMany(slot => slot.Cards.Cast<IWordSpiderCard>())
            .FirstOrDefault(card => board.Searcher.IsSameCategory(top, card) && (card.Slot != column || card.IsLock));
    }

    private List<WordSpiderCardLocator>? PredictCollapse(WordSpiderOperateSlot column, IWordSpiderCard card)
    {
        var wordCnt = board.Searcher.GetCategoryTarget(board.Searcher.GetCategory(card.Info));
        var landing = column.CardsCnt - (card.Slot == column ? 1 : 0);
        var places = Enumerable.Range(0, wordCnt)
            .Select(i => new WordSpiderCardLocator(column.GetLocator(), landing - i));
        return column.TopRun.Count + 1 < wordCnt ? null : [.. places];
    }
}
