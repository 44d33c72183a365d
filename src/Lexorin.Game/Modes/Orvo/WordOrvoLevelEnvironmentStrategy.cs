/*
 * Supplies the level framework with the main mode's parts, built around the shared
 * WordOrvoEnvironment.Default, and activates that environment just before a level starts.
 */
namespace Lexorin.Game.Modes.Orvo;

/// <summary>Plugs the main mode into the level framework.</summary>
public sealed class WordOrvoLevelEnvironmentStrategy : ILevelEnvironmentStrategy
{
    public EEnvironmentType Type => EEnvironmentType.WordOrvo;

    public IGameplayEnvironment Environment => WordOrvoEnvironment.Default;

    public string BoardTemplate => "WordOrvoBoardNode";

    public IModeLevelFileHandler CreateLevelFileHandler() => new WordOrvoLevelFileHandler(new PlayerDealOptions());

    public LevelModule CreateDragJudgeModule(LevelController controller) =>
        new LevelWordOrvoDragJudgeModule(controller);

    /// <summary>
    /// Null outside tutorial levels, so callers must allow for a level without a tutorial handler.
    /// </summary>
    public LevelWordGameTutorialHandler? CreateTutorialHandler(LevelTutorialModule module) =>
        module.Controller.IsTutorialLevel ? new LevelWordOrvoTutorialHandler(module) : null;

    public void OnLevelPreStartGame(LevelController controller)
    {
        var env = WordOrvoEnvironment.Default;
        var handler = new WordOrvoDisplayHandler(controller);
        env.SetDisplayHandler(handler);
        env.Activate();
        if (!controller.IsTutorialLevel)
            return;

        // Detached while the tutorial step runs, so this handler hears nothing of it; the same
        // instance then goes back.
        env.SetDisplayHandler(null);
        env.HandleTutorialLevel();
        env.SetDisplayHandler(handler);
    }
}
