/*
 * Gives the shared table writer what is particular to the column mode: the aims for each piece, a
 * random draft of its row, a measure of how often that row is won, and its line of text.
 * Difficulty drives both the aims and the size of the deal, and the piece's period raises the
 * tier.
 */
using Lexorin.Game.Modes.Spider;
using Lexorin.Packer;
using Lexorin.Tools.Solver;

namespace Lexorin.Tools.Levels;

/// <summary>Writes the column mode's rows. Each first deal has been won without seeing its face-down cards.</summary>
public sealed class SpiderTableWriter(PackContext sources, TableLibrary library)
    : JigsawTableWriter<WordSpiderLevelData>(sources, library, "levels/spider/spider.tsv", firstPiece: 0)
{
    /// <summary>
    /// With 24 games, a measured win rate moves in steps of about 0.04.
    /// </summary>
    private const int cGames = 24;
    private const int cGentlePieces = 8;
    private const double cTierPerPicture = 0.12;

    /// <summary>
    /// A hard piece in period 2 gets a tier of 1.4 + 0.24 = 1.64. The case for the first eight easy
    /// pieces must stand before the general one; it ignores the period.
    /// </summary>
    protected override (int Categories, double Tier, double WinRate) Plan(JigsawPiece piece)
    {
        var rise = piece.Period * cTierPerPicture;
        return piece.Difficulty switch
        {
            EJigsawDifficulty.Hard => (8, 1.4 + rise, 0.3),
            EJigsawDifficulty.Medium => (7, 0.9 + rise, 0.6),
            _ when piece.Id <= cGentlePieces => (5, 0.1, 1),
            _ => (IsNarrow(piece) ? 5 : 6, 0.4 + rise, 0.92),
        };
    }

    protected override WordSpiderLevelData Draft(JigsawPiece piece, List<WordKVPInfo> categories, SeededRandom random)
    {
        var (fewestWords, mostWords) = piece.Difficulty == EJigsawDifficulty.Easy ? (3, 5) : (4, 5);
        var shortestColumn = piece.Difficulty == EJigsawDifficulty.Easy ? 2 : 3;
        // Lazy, so these lengths are drawn when the row is filled in below, after Trim has run.
        // Swapping the two would change the rows that a seed gives.
        var columns = Enumerable.Range(0, IsNarrow(piece) ? 4 : 5).Select(_ => shortestColumn + random.Next(0, 2));
        return new WordSpiderLevelData
        {
            LevelID = piece.Id,
            Categories = Trim(categories, () => random.Next(fewestWords, mostWords + 1), random),
            OperateSlotSizes = [.. columns.OrderDescending()],
        };
    }

    /// <summary>
    /// Deals from a clone, so that the generator can't alter the row that will be written.
    /// </summary>
    protected override double GetWinRate(WordSpiderLevelData row) => SpiderSimplePlayer.GetWinRate(
        WordSpiderLevelGenerator.GenerateLevelData(row.Clone(), JigsawSeeds.OfDeal(row.LevelID, 0)), cGames);

    protected override string Format(WordSpiderLevelData row) => FormattableString.Invariant(
        $"{row.LevelID}\t{string.Join(' ', row.OperateSlotSizes)}\t{LevelCells.Write(row.Categories)}");

    /// <summary>For variety, every third easy piece has four columns of larger cards.</summary>
    private static bool IsNarrow(JigsawPiece piece) => piece.Difficulty == EJigsawDifficulty.Easy && piece.Id % 3 == 2;
}
