/*
 * Turns a level number into a dealt level of the column mode. A row comes from the table or is
 * generated from a pattern, its categories are adjusted, and WordSpiderLevelGenerator deals it by
 * a fixed layout or at random. It also judges whether a saved game still fits its level.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lexorin.Game.Modes.Spider;

/// <summary>The column mode's level tables.</summary>
public sealed class WordSpiderLevelFileHandler()
    : JigsawLevelFileHandler<WordSpiderLevelData, WordSpiderFixedLevelData, WordSpiderLoopLevelData>("spider")
{
    /// <summary>How a generated level's categories are shared out among the four tiers, easiest first.</summary>
    private readonly float[] mComplexity = [0.7f, 0.3f, 0, 0];

    public override bool TryGetLevelData(
        LevelMode mode, int levelID, int extraID, int levelSeed, bool needFilter,
        [NotNullWhen(true)] out IWordGameLevelData? data)
    {
        // Cloned because the steps below and the deal change the categories in place, which must
        // not reach the table's row.
        var row = (FindRow(levelID) ?? GenerateRow(levelID, needFilter)).Clone();
        Center.HandleExclusive(row.Categories);
        if (needFilter)
            Center.HandleFilter(row.Categories, out _, out _);

        var seed = JigsawSeeds.OfDeal(levelID, levelSeed);
        var level = FindLayout(levelID) is { } layout
            ? WordSpiderLevelGenerator.GenerateLevelData(row, layout, seed)
            : WordSpiderLevelGenerator.GenerateLevelData(row, seed);
        (level.ID, level.Mode, level.Seed) = (levelID, LevelMode.Jigsaw, levelSeed);
        data = level;
        return true;
    }

    /// <summary>
    /// The column counts must agree because the board restores its columns by index from the
    /// snapshot.
    /// </summary>
    public override bool CheckIsValidLevel(IWordGameLevelData levelData, IWordGameSnapShot snapShot) =>
        levelData is WordSpiderGameplayLevelData level
        && snapShot is WordSpiderSnapShot { Board: { } board }
        && board.OperateSlots.Count == level.OperateSlots.Count
        && Center.IsPlayable(level);

    private WordSpiderLevelData GenerateRow(int levelID, bool needFilter)
    {
        // The row's seed comes from the level number alone; levelSeed affects just the deal.
        var pattern = GetPattern(levelID);
        return new WordSpiderLevelData
        {
            LevelID = levelID,
            OperateSlotSizes = pattern.OperateSlotSizes,
            Categories = Center.LoopHandler.GenerateSpiderKVPs(
                LevelMode.Jigsaw, mComplexity, pattern.CategoryCnt, pattern.ManualMinWordCnt, pattern.ManualMaxWordCnt,
                pattern.MinUseSpriteCnt, pattern.MaxUseSpriteCnt, JigsawSeeds.OfLevel(levelID), needFilter),
        };
    }
}
