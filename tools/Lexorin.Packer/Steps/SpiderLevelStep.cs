/*
 * Packs three tables with fixed names: levels given as categories and column sizes, finished
 * layouts, and patterns given as ranges. The local Pack builds the path and hands over to
 * LevelCells.PackTable, which requires an id column as well and calls the reader for each row.
 * Levels and patterns share ReadColumns, for which the columns cell holds sizes; in a layout the
 * same column holds the cards.
 */
using Lexorin.Game.Modes.Spider;

namespace Lexorin.Packer;

/// <summary>Packs the column mode's three tables, which lie under <c>content/levels/spider</c>.</summary>
public sealed class SpiderLevelStep : IPackStep
{
    public void Run(PackContext context)
    {
        Pack("spider", ReadLevel, "columns", "categories");
        Pack("spider_fixed", ReadLayout, "columns", "stock");
        Pack("spider_loop", ReadPattern, "columns", "categories", "words", "pictures");

        void Pack<T>(string name, Func<LevelCells, T> read, params string[] columns) =>
            LevelCells.PackTable(context, context.PathOf($"levels/spider/{name}.tsv"), read, columns);
    }

    private static WordSpiderLevelData ReadLevel(LevelCells cells) => new()
    {
        LevelID = cells.Number("id"),
        Categories = cells.Categories("categories"),
        OperateSlotSizes = ReadColumns(cells),
    };

    /// <summary>
    /// Slots gives at least one slot, so an empty stock cell becomes a slot without cards rather
    /// than an index error.
    /// </summary>
    private static WordSpiderFixedLevelData ReadLayout(LevelCells cells) => new()
    {
        LevelID = cells.Number("id"),
        OperateSlots = cells.Slots("columns"),
        HomeSlot = cells.Slots("stock")[0],
    };

    private static WordSpiderLoopLevelData ReadPattern(LevelCells cells)
    {
        var pattern = new WordSpiderLoopLevelData
        {
            LevelID = cells.Number("id"),
            CategoryCnt = cells.Number("categories"),
            OperateSlotSizes = ReadColumns(cells),
        };
        (pattern.ManualMinWordCnt, pattern.ManualMaxWordCnt) = cells.Range("words");
        (pattern.MinUseSpriteCnt, pattern.MaxUseSpriteCnt) = cells.Range("pictures");
        return pattern;
    }

    private static List<int> ReadColumns(LevelCells cells)
    {
        var columns = cells.Numbers("columns");
        // The count is of columns, not cards: 6 6 5 is three. An empty cell gives no numbers, so
        // its count of 0 is reported.
        if (columns.Count is < 1 or > WordSpiderGameplayLevelData.cMaxColumns)
            cells.Fault($"a board has 1 to {WordSpiderGameplayLevelData.cMaxColumns} columns");
        return columns;
    }
}
