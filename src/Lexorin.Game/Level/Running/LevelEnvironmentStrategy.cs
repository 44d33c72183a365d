using Lexorin.Game.Modes.Category;
using Lexorin.Game.Modes.Orvo;
using Lexorin.Game.Modes.Spider;

namespace Lexorin.Game.Level;

/// <summary>Everything that the level framework needs of one mode. A mode plugs in by implementing this.</summary>
public interface ILevelEnvironmentStrategy
{
    EEnvironmentType Type { get; }

    /// <summary>The environment that every level of the mode runs on.</summary>
    IGameplayEnvironment Environment { get; }

    /// <summary>The name of the template that carries the mode's <see cref="IWordGameBoardUI"/>.</summary>
    string BoardTemplate { get; }

    IModeLevelFileHandler CreateLevelFileHandler();

    LevelModule CreateDragJudgeModule(LevelController controller);

    /// <summary>The script of the level that is being set up, if that level has one.</summary>
    LevelWordGameTutorialHandler? CreateTutorialHandler(LevelTutorialModule module);

    /// <summary>Gives the environment a fresh display handler and activates it.</summary>
    void OnLevelPreStartGame(LevelController controller);
}

/// <summary>The list of the modes.</summary>
public static class LevelEnvironmentStrategy
{
    public static IReadOnlyList<ILevelEnvironmentStrategy> All { get; } =
    [
        new WordOrvoLevelEnvironmentStrategy(),
        new WordSpiderLevelEnvironmentStrategy(),
        new WordCategoryLevelEnvironmentStrategy(),
    ];

    public static ILevelEnvironmentStrategy? Get(EEnvironmentType type) =>
        All.FirstOrDefault(strategy => strategy.Type == type);

    public static ILevelEnvironmentStrategy? Get(IGameplayEnvironment? env) => env is null ? null : Get(env.Type);
}
