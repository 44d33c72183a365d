/*
 * Fills the registry with template names and the functions that build them, not finished nodes,
 * then lets WordGameBoardHandler add its own to the same registry.
 */
namespace Lexorin.Game.Level;

/// <summary>The templates that the boards of all modes use.</summary>
public static class BoardTemplates
{
    public static void Register(TemplateRegistry registry)
    {
        registry.Add("p_progress_point", ProgressDots.BuildDot);
        registry.Add("sp_hand", TutorialHands.BuildHand);
        registry.Add("sp_click_hand", TutorialHands.BuildClickHand);
        registry.Add("p_tutorial_weaktip", () => TutorialLine.Of(TutorialLine.Step(new WordGameWeakTutorialBlock())));
        WordGameBoardHandler.Register(registry);
    }
}
