using Lexorin.Game.Modes.Category;
using Lexorin.Game.Modes.Spider;
using Lexorin.Tools.Solver;

namespace Lexorin.Tools.Content;

/// <summary>What the check needs to know of a mode that the jigsaw's pieces are played in.</summary>
/// <param name="WinRate">How often a player who sees only face-up cards wins a deal.</param>
internal sealed record JigsawMode(
    string Folder,
    string Table,
    EEnvironmentType Type,
    int FirstPiece,
    Func<IModeLevelFileHandler> CreateHandler,
    Func<IWordGameLevelData, bool> IsSolved,
    Func<IWordGameLevelData, double> WinRate)
{
    private const int cSpiderGames = 8;

    public static IReadOnlyList<JigsawMode> All { get; } =
    [
        new("spider", "spider", EEnvironmentType.WordSpider, FirstPiece: 0,
            () => new WordSpiderLevelFileHandler(),
            level => SpiderSolver.Solve((WordSpiderGameplayLevelData)level) is not null,
            level => SpiderSimplePlayer.GetWinRate((WordSpiderGameplayLevelData)level, cSpiderGames)),
        new("category", "wordcategory", EEnvironmentType.WordCategory, FirstPiece: 1,
            () => new WordCategoryLevelFileHandler(),
            level => CategorySolver.Solve((WordCategoryGameplayLevelData)level) is not null,
            level => CategorySolver.GetCasualWinRate((WordCategoryGameplayLevelData)level)),
    ];

    public bool HasCategoryCards => Type == EEnvironmentType.WordCategory;
}
