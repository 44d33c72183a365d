/*
 * Turns three tab-separated tables into packed ones: levels given as categories, boards laid out
 * card by card, and patterns given as counts. Run pairs each table with a reader and the columns
 * it needs, and LevelCells.PackTable calls that reader for each well-formed row. A column that a
 * reader uses must be in its list, since the header is checked against the list before cells are
 * looked up by name.
 */
using Lexorin.Game.Modes.Category;

namespace Lexorin.Packer;

/// <summary>Packs the category mode's three tables, which lie under <c>content/levels/category</c>.</summary>
public sealed class CategoryLevelStep : IPackStep
{
    public void Run(PackContext context)
    {
        LevelCells.PackTable(context, Table("wordcategory"), ReadLevel, ["categories"]);
        LevelCells.PackTable(context, Table("wordcategory_fixed"), ReadLayout, ["columns", "categories"]);
        LevelCells.PackTable(context, Table("wordcategory_loop"), ReadPattern, ["categories", "words", "pictures"]);

        string Table(string name) => context.PathOf($"levels/category/{name}.tsv");
    }

    private static WordCategoryLevelData ReadLevel(LevelCells cells) =>
        new() { LevelID = cells.Number("id"), Categories = cells.Categories("categories") };

    private static WordCategoryFixedLevelData ReadLayout(LevelCells cells)
    {
        // An empty cell still splits into one slot without cards, so there is at least one column
        // here, and index 0 exists for the home slot below.
        var columns = cells.Slots("columns");
        if (columns.Count > WordCategoryGameplayLevelData.cMaxColumns)
            cells.Fault($"a board has at most {WordCategoryGameplayLevelData.cMaxColumns} columns");
        return new() { LevelID = cells.Number("id"), OperateSlots = columns, HomeSlot = cells.Slots("categories")[0] };
    }

    private static WordCategoryLoopLevelData ReadPattern(LevelCells cells)
    {
        var (words, pictures) = (cells.Range("words"), cells.Range("pictures"));
        return new WordCategoryLoopLevelData
        {
            LoopID = cells.Number("id"),
            CategoryCnt = cells.Number("categories"),
            MinWordCnt = words.Min,
            MaxWordCnt = words.Max,
            MinUseSpriteCnt = pictures.Min,
            MaxUseSpriteCnt = pictures.Max,
        };
    }
}
