/*
 * Fills the template registry by pairing each name with the method that builds it, then hands the
 * same registry to WordOrvoCompleteAnimController for its own entries.
 */
namespace Lexorin.Game.Modes.Orvo;

/// <summary>The main mode's templates.</summary>
public static class WordOrvoTemplates
{
    public static void Register(TemplateRegistry registry)
    {
        // WordOrvoLevelEnvironmentStrategy.BoardTemplate gives this same string, so the two must
        // change together.
        registry.Add("WordOrvoBoardNode", WordOrvoBoardUI.Build);
        registry.Add("TargetSlot", WordOrvoTargetSlotUI.Build);
        registry.Add("OperateSlot", WordOrvoOperateSlotUI.Build);
        registry.Add("PrepareSlot", WordOrvoPrepareSlotUI.Build);
        registry.Add("HomeSlot", WordOrvoHomeSlotUI.Build);
        registry.Add("WordCard", WordOrvoCardUI.BuildWordCard);
        registry.Add("CategoryCard", WordOrvoCardUI.BuildCategoryCard);
        registry.Add("p_tutorial_level1", WordOrvoTutorials.BuildLevel1);
        registry.Add("p_tutorial_deal", WordOrvoTutorials.BuildDeal);
        registry.Add("p_tutorial_shuffle", WordOrvoTutorials.BuildShuffle);
        registry.Add("p_tutorial_undo", WordOrvoTutorials.BuildUndo);
        WordOrvoCompleteAnimController.Register(registry);
    }
}
