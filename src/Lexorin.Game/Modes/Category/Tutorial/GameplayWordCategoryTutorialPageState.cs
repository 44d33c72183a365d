namespace Lexorin.Game.Modes.Category;

/// <summary>The rules of the category mode, before its first level.</summary>
public sealed class GameplayWordCategoryTutorialPageState(LevelController controller)
    : GameplayHandlePopStateBase(controller)
{
    public override EHandlePopStateName Name => EHandlePopStateName.WordCategoryTutorial;

    protected override bool TryShow(Action next) =>
        mController.Env.Type == EEnvironmentType.WordCategory && WordCategoryTutorialPage.TryShowRules(next);
}
