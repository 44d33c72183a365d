/*
 * Turns a row of categories into a playable level, either by a seeded random deal or from a fixed
 * layout. Each overload produces columns and an order of categories, and LayOut then drops unknown
 * cards and splits the categories between the open piles and the queue.
 */
namespace Lexorin.Game.Modes.Category;

/// <summary>Deals a level's row. The row loses its repeats and its emptied categories, so hand in a copy.</summary>
public static class WordCategoryLevelGenerator
{
    /// <summary>
    /// Zero-based columns that start empty, which leaves 12 of the 15 for words.
    /// </summary>
    private static readonly int[] rsEmptySlotIdx = [2, 7, 12];

    public static WordCategoryGameplayLevelData GenerateLevelData(
        WordCategoryLevelData levelData, bool autoActivateTargetSlot, int randomSeed)
    {
        var (words, categories) = WordPool.From(levelData.Categories, randomSeed, uniqueCategories: true);
        levelData.Categories.RemoveAll(kvp => kvp.Words.Count == 0);
        var columns = Enumerable.Range(0, WordCategoryGameplayLevelData.cMaxColumns)
            .Select(_ => new WordSlotInfo()).ToList();
        var dealtTo = columns.Where((_, idx) => !rsEmptySlotIdx.Contains(idx)).ToList();
        // Words go round the 12 columns in turn: word 2 lands in column 3, since column 2 is
        // skipped, and word 12 is back in column 0.
        foreach (var (k, word) in words.TakeRest().Index())
            dealtTo[k % dealtTo.Count].Infos.Add(word);
        return LayOut(levelData.Categories, columns, categories.TakeRest(), autoActivateTargetSlot);
    }

    public static WordCategoryGameplayLevelData GenerateLevelData(
        WordCategoryLevelData levelData, WordCategoryFixedLevelData fixedData, bool autoActivateTargetSlot,
        int randomSeed)
    {
        var words = WordPool.ForWordsOnly(levelData.Categories, randomSeed, fixedData.OperateSlots);
        var columns = fixedData.OperateSlots.ConvertAll(column => WordPool.Expand(column, words));
        return LayOut(levelData.Categories, columns, fixedData.HomeSlot?.Infos ?? [], autoActivateTargetSlot);
    }

    /// <summary>Leaves out the cards that the level has lost, which could never be played.</summary>
    private static WordCategoryGameplayLevelData LayOut(
        List<WordKVPInfo> kvps, List<WordSlotInfo> columns, List<string> order, bool opensAllPiles)
    {
        var cards = kvps.SelectMany(kvp => kvp.Words.Append(kvp.Category)).ToHashSet();
        var categories = order.FindAll(cards.Contains);
        // With six categories A to F and the fourth pile shut, A, B and C open the piles and D, E
        // and F queue, F being dealt first. If categories run short, the remaining open piles
        // start empty.
        var pileCnt = WordCategoryBoard.cPileCnt - (opensAllPiles ? 0 : 1);
        return new WordCategoryGameplayLevelData
        {
            KVPs = kvps,
            OperateSlots = columns.ConvertAll(column => Slot(column.Infos.Where(cards.Contains))),
            TargetSlots = [.. Enumerable.Range(0, pileCnt).Select(idx => Slot(categories.Skip(idx).Take(1)))],
            HomeSlot = Slot(categories.Skip(pileCnt)),
        };
    }

    private static WordSlotInfo Slot(IEnumerable<string> infos) => new() { Infos = [.. infos] };
}
