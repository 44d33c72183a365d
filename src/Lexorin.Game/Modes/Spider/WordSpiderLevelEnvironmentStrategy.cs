/*
 * Gives the level framework the column mode's environment, board, file handler, drag judge and
 * tutorial. All of them serve WordSpiderEnvironment.Default, which OnLevelPreStartGame fits with a
 * display handler for the level's controller.
 */
namespace Lexorin.Game.Modes.Spider;

/// <summary>Plugs the column mode, which the jigsaw's even pieces are played in, into the level framework.</summary>
public sealed class WordSpiderLevelEnvironmentStrategy : ILevelEnvironmentStrategy
{
    public EEnvironmentType Type => EEnvironmentType.WordSpider;
    public IGameplayEnvironment Environment => WordSpiderEnvironment.Default;
    public string BoardTemplate => "WordSpiderBoardNode";

    public IModeLevelFileHandler CreateLevelFileHandler() => new WordSpiderLevelFileHandler();

    public LevelModule CreateDragJudgeModule(LevelController controller) =>
        new LevelWordSpiderDragJudgeModule(controller);

    /// <summary>
    /// The tutorial exists only while JigsawActivity reports its first level; otherwise the answer
    /// is null.
    /// </summary>
    public LevelWordGameTutorialHandler? CreateTutorialHandler(LevelTutorialModule module) =>
        JigsawActivity.CheckIsFirstLevel() ? new LevelWordSpiderTutorialHandler(module) : null;

    public void OnLevelPreStartGame(LevelController controller)
    {
        var env = WordSpiderEnvironment.Default;
        // The handler goes in before Activate, so the environment is not activated with an earlier
        // level's handler.
        env.SetDisplayHandler(new WordSpiderDisplayHandler(controller));
        env.Activate();
    }
}
