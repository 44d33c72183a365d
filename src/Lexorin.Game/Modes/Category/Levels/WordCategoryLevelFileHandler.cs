/*
 * Finds or makes the categories of a jigsaw level and has them dealt. A level with a table row
 * uses a copy of it, and one without gets categories generated from its pattern. Both then pass
 * through the exclusion step and the optional filter before the generator lays them out.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lexorin.Game.Modes.Category;

/// <summary>The way from the id of a jigsaw's odd piece to its deal.</summary>
public sealed class WordCategoryLevelFileHandler()
    : JigsawLevelFileHandler<WordCategoryLevelData, WordCategoryFixedLevelData, WordCategoryLoopLevelData>(
        "wordcategory")
{
    private static readonly float[] sComplexity = [0.4f, 0.4f, 0.2f, 0];

    /// <param name="extraID">Above 0 once the player has opened the level's fourth pile.</param>
    public override bool TryGetLevelData(
        LevelMode mode, int levelID, int extraID, int levelSeed, bool needFilter,
        [NotNullWhen(true)] out IWordGameLevelData? data)
    {
        // The copy matters because the generator removes emptied categories from the row it is
        // given.
        var row = FindRow(levelID)?.Clone() ?? Generate(levelID, needFilter);
        Center.HandleExclusive(row.Categories);
        if (needFilter)
            Center.HandleFilter(row.Categories, out _, out _);

        // The deal depends on the level and levelSeed, whereas Generate seeds its categories from
        // the level alone. The level keeps levelSeed itself, not the seed derived from it.
        var seed = JigsawSeeds.OfDeal(levelID, levelSeed);
        var level = FindLayout(levelID) is { } layout
            ? WordCategoryLevelGenerator.GenerateLevelData(row, layout, extraID > 0, seed)
            : WordCategoryLevelGenerator.GenerateLevelData(row, extraID > 0, seed);
        (level.ID, level.Mode, level.Seed) = (levelID, LevelMode.Jigsaw, levelSeed);
        data = level;
        return true;
    }

    /// <summary>
    /// The slot counts must agree because the board restores its slots by position.
    /// </summary>
    public override bool CheckIsValidLevel(IWordGameLevelData levelData, IWordGameSnapShot snapShot) =>
        levelData is WordCategoryGameplayLevelData level
        && snapShot is WordCategorySnapShot { Board: { TargetSlots.Count: WordCategoryBoard.cPileCnt } board }
        && board.OperateSlots.Count == level.OperateSlots.Count
        && Center.IsPlayable(level);

    private WordCategoryLevelData Generate(int levelID, bool needFilter)
    {
        var pattern = GetPattern(levelID);
        return new WordCategoryLevelData
        {
            LevelID = levelID,
            Categories = Center.LoopHandler.GenerateKVPs(
                LevelMode.Jigsaw, sComplexity, pattern.CategoryCnt, pattern.MinWordCnt, pattern.MaxWordCnt,
                pattern.MinUseSpriteCnt, pattern.MaxUseSpriteCnt, JigsawSeeds.OfLevel(levelID), needFilter),
        };
    }
}
