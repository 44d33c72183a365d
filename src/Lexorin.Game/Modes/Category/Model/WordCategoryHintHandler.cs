namespace Lexorin.Game.Modes.Category;

/// <summary>One move of a magic hint.</summary>
/// <param name="OriginCard">Where the card lay once the hint's earlier moves were made.</param>
/// <param name="CardIdx">The height at which it landed on the pile.</param>
/// <param name="TotalCnt">The number of words in its category.</param>
/// <param name="DealCard">The place in the queue that the finished pile's next category came from, if one did.</param>
public readonly record struct WordCategoryHintResult(
    WordCategoryCardLocator OriginCard, WordCategorySlotLocator TargetSlot, int HintIdx, int CardIdx, int TotalCnt,
    bool IsFinished, WordCategoryCardLocator DealCard);

/// <summary>Chooses and plays a magic hint's moves: words for the fullest pile, the hidden ones first.</summary>
public sealed class WordCategoryHintHandler(WordCategoryBoard board)
{
    public bool TryGetNextHint(out WordCategoryCardLocator cardLocator, out WordCategorySlotLocator targetSlotLocator)
    {
        var pile = board.TargetSlots
            .Where(each => !each.IsLock && each.CardsCnt > 0 && !each.CheckIsTargetFinished())
            .MaxBy(each => (each.CardsCnt - 1f) / board.Searcher.GetCategoryTarget(each.Cards[0].Info));
        var word = (IWordCategoryCard?)board.OperateSlots.SelectMany(column => column.Cards)
            .Where(card => pile is not null && pile.Fits(card))
            .MinBy(card => card.IsShown);
        targetSlotLocator = pile?.GetLocator() ?? default;
        cardLocator = word?.GetLocator() ?? default;
        return word is not null;
    }

    /// <summary>Makes up to so many moves, unseen and beyond undo.</summary>
    internal List<WordCategoryHintResult> Play(int cardsCnt)
    {
        List<WordCategoryHintResult> results = [];
        while (results.Count < cardsCnt && TryGetNextHint(out var card, out var pile))
            results.Add(PlayStep(card, board.TargetSlots[pile.SlotIndex], results.Count));
        results.ForEach(step => board.GetSlot(step.TargetSlot)!.SetLock(false));
        return results;
    }

    private WordCategoryHintResult PlayStep(WordCategoryCardLocator from, WordCategoryTargetSlot pile, int hintIdx)
    {
        var card = (WordCategoryBaseCard)board.GetCard(from)!;
        var wordCnt = board.Searcher.GetCategoryTarget(pile.Cards[0].Info);
        card.SetShown(true);
        card.SetLock(false);
        board.Env.Move(new([card], pile, NeedDisplay: false), track: false);

        var isRefilled = pile.CardsCnt == 1;
        var isFinished = isRefilled || pile.CheckIsTargetFinished();

        // The rest of the hint goes to other piles, since this one will be busy celebrating.
        pile.SetLock(isFinished);
        var queue = board.HomeSlot;
        var dealt = isRefilled ? new WordCategoryCardLocator(queue.GetLocator(), queue.CardsCnt) : default;
        return new(from, pile.GetLocator(), hintIdx, card.Idx, wordCnt, isFinished, dealt);
    }
}
