using Lexorin.Game.Modes.Spider;
using Lexorin.Packer;
using Lexorin.Tools.Solver;

namespace Lexorin.Tools.Levels;

/// <summary>Writes the column mode's rows. Each first deal has been won without seeing its face-down cards.</summary>
public sealed class SpiderTableWriter(PackContext sources, TableLibrary library)
    : JigsawTableWriter<WordSpiderLevelData>(sources, library, "levels/spider/spider.tsv", firstPiece: 0)
{
    private const int cGames = 24;
    private const int cLastGentlePiece = 8;

    protected override (int Categories, double Tier, double WinRate) Plan(JigsawPiece piece)
    {
        var rise = piece.Period * cTierPerPicture;
        return piece.Difficulty switch
        {
            EJigsawDifficulty.Hard => (7, 1.4 + rise, 0.3),
            EJigsawDifficulty.Medium => (6, 0.9 + rise, 0.6),
            _ when IsGentle(piece) => (IsNarrow(piece) ? 4 : 5, 0.1, 1),
            _ => (IsNarrow(piece) ? 4 : 5, 0.4 + rise, 0.92),
        };
    }

    protected override WordSpiderLevelData Draft(JigsawPiece piece, List<WordKVPInfo> categories, SeededRandom random)
    {
        // A replay is dealt at random. More categories or deeper columns would too often make it unwinnable.
        var fewestWords = IsGentle(piece) ? 3 : 4;
        var columns = Enumerable.Range(0, IsNarrow(piece) ? 4 : 5).Select(_ => random.Next(2, 4));
        return new WordSpiderLevelData
        {
            LevelID = piece.Id,
            Categories = Trim(categories, () => random.Next(fewestWords, fewestWords + 3), random),
            OperateSlotSizes = [.. columns.OrderDescending()],
        };
    }

    protected override double GetWinRate(WordSpiderLevelData row) => SpiderSimplePlayer.GetWinRate(
        WordSpiderLevelGenerator.GenerateLevelData(row.Clone(), JigsawSeeds.OfDeal(row.LevelID, 0)), cGames);

    protected override string Format(WordSpiderLevelData row) => Invariant(
        $"{row.LevelID}\t{string.Join(' ', row.OperateSlotSizes)}\t{LevelCells.Write(row.Categories)}");

    private static bool IsGentle(JigsawPiece piece) => piece.Id <= cLastGentlePiece;

    /// <summary>For variety, every third easy piece has four columns of larger cards.</summary>
    private static bool IsNarrow(JigsawPiece piece) => piece.Difficulty == EJigsawDifficulty.Easy && piece.Id % 3 == 2;
}
