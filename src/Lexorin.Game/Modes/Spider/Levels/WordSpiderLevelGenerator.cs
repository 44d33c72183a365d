/*
 * Shares a row's words between columns and stock, either in the order WordPool hands them out or
 * into the places of a fixed layout.
 */
namespace Lexorin.Game.Modes.Spider;

/// <summary>Deals a level's row. The row loses its repeated words, so hand in a copy.</summary>
public static class WordSpiderLevelGenerator
{
    public static WordSpiderGameplayLevelData GenerateLevelData(WordSpiderLevelData data, int randomSeed)
    {
        var words = WordPool.ForWordsOnly(data.Categories, randomSeed);
        // The columns must draw before the stock takes the rest: with 10 words and sizes 3 and 4,
        // the stock gets 3.
        return new WordSpiderGameplayLevelData
        {
            KVPs = data.Categories,
            OperateSlots = data.OperateSlotSizes.ConvertAll(size => new WordSlotInfo { Infos = words.Take(size) }),
            HomeSlot = new WordSlotInfo { Infos = words.TakeRest() },
        };
    }

    public static WordSpiderGameplayLevelData GenerateLevelData(
        WordSpiderLevelData data, WordSpiderFixedLevelData fixedData, int randomSeed)
    {
        // Here the sizes only tell how many columns to use; the layout must have at least that
        // many.
        var columns = fixedData.OperateSlots[..data.OperateSlotSizes.Count];
        var words = WordPool.ForWordsOnly(data.Categories, randomSeed, [.. columns, fixedData.HomeSlot]);
        return new WordSpiderGameplayLevelData
        {
            KVPs = data.Categories,
            OperateSlots = columns.ConvertAll(words.Fill),
            HomeSlot = words.Fill(fixedData.HomeSlot),
        };
    }
}
