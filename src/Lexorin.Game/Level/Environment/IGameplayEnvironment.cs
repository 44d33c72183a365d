namespace Lexorin.Game.Level;

/// <summary>The three rule sets. The values are stored in level mementos.</summary>
public enum EEnvironmentType
{
    WordOrvo = 0,
    WordSpider = 1,
    WordCategory = 2,
}

/// <summary>How a level's play ended.</summary>
public enum EGameplayOverType
{
    None = 0,
    Win = 1,
    Lose = 2,
}

/// <summary>A mode's stored board and undo history.</summary>
public interface IWordGameSnapShot
{
    /// <summary>The categories finished on the stored board.</summary>
    int FinishedCnt { get; }
}

/// <summary>A mode's rules engine, as the level framework sees it.</summary>
public interface IGameplayEnvironment
{
    EEnvironmentType Type { get; }

    /// <summary>True while commands are accepted.</summary>
    bool IsActivate { get; }

    EGameplayOverType OverType { get; }

    GameplayEventHandler EventHandler { get; }

    IWordGameBoard GameBoard { get; }

    IGameplayCommandCenter GetCommandCenter();

    /// <summary>A blank command of this mode, or null. For <see cref="GameplayCommandFactory"/>.</summary>
    GameplayCommand? CreateCommand(CommandType type);

    IWordGameSnapShot CreateSnapShot();

    /// <summary>
    /// Restores a stored game on a board of its own and takes back all its moves, to see that they fit.
    /// </summary>
    bool CanRestore(IWordGameLevelData levelData, IWordGameSnapShot snapShot);

    void Setup(IWordGameLevelData levelData);

    void Setup(IWordGameLevelData levelData, IWordGameSnapShot snapShot);

    /// <summary>Ends play; no command is accepted afterwards.</summary>
    void Over(EGameplayOverType overType);

    void Clear();

    /// <summary>The board as text, for reports.</summary>
    string GetEnvInfo();
}

/// <summary>What only the command center asks of an environment.</summary>
public interface IGameplayEnvironmentExtension
{
    void OnUndoFailed();
}
