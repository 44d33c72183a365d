namespace Lexorin.Game.Modes.Category;

/// <summary>Plugs the category mode into the level framework.</summary>
public sealed class WordCategoryLevelEnvironmentStrategy : ILevelEnvironmentStrategy
{
    public EEnvironmentType Type => EEnvironmentType.WordCategory;

    public IGameplayEnvironment Environment => WordCategoryEnvironment.Default;

    public string BoardTemplate => "WordCategoryBoardNode";

    public IModeLevelFileHandler CreateLevelFileHandler() => new WordCategoryLevelFileHandler();

    public LevelModule CreateDragJudgeModule(LevelController controller) =>
        new LevelWordCategoryDragJudgeModule(controller);

    /// <summary>The mode is taught by a page, and has no tutorial level.</summary>
    public LevelWordGameTutorialHandler? CreateTutorialHandler(LevelTutorialModule module) => null;

    public void OnLevelPreStartGame(LevelController controller)
    {
        WordCategoryEnvironment.Default.SetDisplayHandler(new WordCategoryDisplayHandler(controller));
        WordCategoryEnvironment.Default.Activate();
    }
}
