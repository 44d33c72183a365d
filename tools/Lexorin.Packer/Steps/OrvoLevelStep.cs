/*
 * Packs however many level tables the folder holds, so a new one needs no change here if its name
 * fits. Run chooses a reader and its required columns from the file name, and LevelCells.PackTable
 * calls the reader row by row. Levels and loop patterns both take their board from ReadShape,
 * which checks its size, while a fixed layout lists the cards themselves.
 */
using Lexorin.Game.Modes.Orvo;

namespace Lexorin.Packer;

/// <summary>
/// Packs each table under <c>content/levels/orvo</c> by its file name, which also says what its rows are.
/// </summary>
public sealed class OrvoLevelStep : IPackStep
{
    public void Run(PackContext context)
    {
        foreach (var file in context.Files("levels/orvo", "*.tsv"))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            // Just the exact name fixed and the prefix loop_ are special: loop_a holds patterns,
            // but a file named loop is read as levels.
            if (name == "fixed")
                Pack(ReadLayout, "mode", "columns", "piles", "stock");
            else if (name.StartsWith("loop_", StringComparison.Ordinal))
                Pack(ReadPattern, "piles", "columns", "difficulty", "categories", "words", "pictures");
            else
                Pack(ReadLevel, "piles", "columns", "moves", "difficulty", "categories");

            void Pack<T>(Func<LevelCells, T> read, params string[] columns) =>
                LevelCells.PackTable(context, file, read, columns);
        }
    }

    private static WordOrvoLevelData ReadLevel(LevelCells cells)
    {
        var (piles, columns) = ReadShape(cells);
        return new WordOrvoLevelData
        {
            LevelID = cells.Number("id"),
            Categories = cells.Categories("categories"),
            OperateSlotSizes = columns,
            TargetSlotCnt = piles,
            LeftMoveCnt = cells.Number("moves"),
            DifficultyType = cells.Text("difficulty"),
        };
    }

    private static WordOrvoLoopLevelData ReadPattern(LevelCells cells)
    {
        var pattern = new WordOrvoLoopLevelData
        {
            LoopID = cells.Number("id"),
            CategoryCnt = cells.Number("categories"),
            DifficultyType = cells.Text("difficulty"),
        };
        (pattern.TargetSlotCnt, pattern.OperateSlotSizes) = ReadShape(cells);
        (pattern.MinWordCnt, pattern.MaxWordCnt) = cells.Range("words");
        (pattern.MinUseSpriteCnt, pattern.MaxUseSpriteCnt) = cells.Range("pictures");
        return pattern;
    }

    private static WordOrvoFixedLevelData ReadLayout(LevelCells cells)
    {
        // A failed parse leaves the enum's default in mode, so the fault is the only sign that the
        // cell was bad.
        if (!Enum.TryParse<LevelMode>(cells.Text("mode"), out var mode))
            cells.Fault("the mode must be Easy, Normal or Hard");

        return new WordOrvoFixedLevelData
        {
            LevelID = cells.Number("id"),
            Mode = mode,
            OperateSlots = cells.Slots("columns"),
            TargetSlots = cells.Slots("piles"),
            HomeSlot = cells.Slots("stock")[0],
        };
    }

    private static (int Piles, List<int> Columns) ReadShape(LevelCells cells)
    {
        // Each number in the columns cell is one column's size, so 3 4 5 means three columns.
        var (piles, columns) = (cells.Number("piles"), cells.Numbers("columns"));
        // The smaller count is held against 1 and the larger against the limit, which covers both:
        // 0 piles with 5 columns fails on the smaller. A piles cell that isn't a number reads as 0
        // and is reported here too.
        if (Math.Min(piles, columns.Count) < 1 || Math.Max(piles, columns.Count) > GameplayLevelData.cMaxSlotsInRow)
            cells.Fault($"a board has 1 to {GameplayLevelData.cMaxSlotsInRow} piles, and as many columns");
        return (piles, columns);
    }
}
