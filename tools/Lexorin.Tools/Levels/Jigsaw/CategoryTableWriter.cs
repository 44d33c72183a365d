/*
 * Supplies the category mode's targets, drafts and scores to the base writer, which calls Plan,
 * picks categories, then tries Draft and GetWinRate until a winnable row comes close enough, and
 * passes it to Format. Pieces are worked on in parallel, so the overrides keep no state between
 * calls.
 */
using Lexorin.Game.Modes.Category;
using Lexorin.Packer;
using Lexorin.Tools.Solver;

namespace Lexorin.Tools.Levels;

/// <summary>Writes the category mode's rows. Each first deal has been won blind, with the fourth pile shut.</summary>
public sealed class CategoryTableWriter(PackContext sources, TableLibrary library)
    : JigsawTableWriter<WordCategoryLevelData>(sources, library, "levels/category/wordcategory.tsv", firstPiece: 1)
{
    private const int cFewestWords = 3;
    private const int cMostWords = 7;
    private const int cGentlePieces = 9;

    protected override (int Categories, double Tier, double WinRate) Plan(JigsawPiece piece)
    {
        var rise = piece.Period * cTierPerPicture;
        // The gentle arm comes after the marked difficulties, so a low Id doesn't soften a Hard or
        // Medium piece. A Medium piece in Period 2 gets tier 0.9 + 2 * 0.12 = 1.14.
        return piece.Difficulty switch
        {
            EJigsawDifficulty.Hard => (9, 1.4 + rise, 0.35),
            EJigsawDifficulty.Medium => (8, 0.9 + rise, 0.65),
            _ when piece.Id <= cGentlePieces => (6, 0.1, 1),
            _ => (piece.Id % 3 == 0 ? 6 : 7, 0.4 + rise, 0.97),
        };
    }

    protected override WordCategoryLevelData Draft(JigsawPiece piece, List<WordKVPInfo> categories, SeededRandom random)
    {
        // Drawn once per draft, so all its categories share one cap and drafts differ in total
        // size.
        var mostWords = random.Next(cMostWords - 2, cMostWords + 1);
        var kvps = Trim(categories, () => random.Next(cFewestWords, mostWords + 1), random);
        return new WordCategoryLevelData { LevelID = piece.Id, Categories = kvps };
    }

    /// <summary>
    /// Deals from a clone, because the row itself is formatted later if its draft is kept.
    /// </summary>
    protected override double GetWinRate(WordCategoryLevelData row) => CategorySolver.GetCasualWinRate(
        WordCategoryLevelGenerator.GenerateLevelData(
            row.Clone(), autoActivateTargetSlot: false, JigsawSeeds.OfDeal(row.LevelID, 0)));

    protected override string Format(WordCategoryLevelData row) =>
        Invariant($"{row.LevelID}\t{LevelCells.Write(row.Categories)}");
}
