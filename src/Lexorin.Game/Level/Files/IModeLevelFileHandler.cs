using System.Diagnostics.CodeAnalysis;

namespace Lexorin.Game.Level;

/// <summary>One mode's level tables, and the way from a level's number to its deal.</summary>
public interface IModeLevelFileHandler
{
    /// <summary>At start-up: keeps the center and loads the fixed layouts.</summary>
    void Init(LevelFileHandler center);

    /// <summary>After login, since the server settings choose among the tables.</summary>
    void LoadAllLevels();

    bool TryGetLevelData(
        LevelMode mode,
        int levelID,
        int extraID,
        int levelSeed,
        bool needFilter,
        [NotNullWhen(true)] out IWordGameLevelData? data);

    /// <summary>Whether a stored level can still be shown and won, and its snapshot fits its deal.</summary>
    bool CheckIsValidLevel(IWordGameLevelData levelData, IWordGameSnapShot snapShot);
}
