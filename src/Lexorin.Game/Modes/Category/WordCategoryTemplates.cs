/*
 * Ties the names of the category mode's nodes, effects and tutorial page to the methods that build
 * them.
 */
namespace Lexorin.Game.Modes.Category;

/// <summary>The category mode's templates.</summary>
public static class WordCategoryTemplates
{
    public static void Register(TemplateRegistry registry)
    {
        // Must stay equal to BoardTemplate in WordCategoryLevelEnvironmentStrategy, which names
        // the board's template to the level framework.
        registry.Add("WordCategoryBoardNode", WordCategoryBoardUI.Build);
        registry.Add("WordCategory_TargetSlot", WordCategoryTargetSlotUI.Build);
        registry.Add("WordCategory_OperateSlot", WordCategoryOperateSlotUI.Build);
        registry.Add("WordCategory_HomeSlot", WordCategoryHomeSlotUI.Build);
        registry.Add("WordCategory_WordCard", WordCategoryWordCardUI.Build);
        registry.Add("WordCategory_CategoryCard", WordCategoryCategoryCardUI.Build);
        registry.Add(PileLid.cAdSlotFlowEffect, PileLid.BuildFlash);
        registry.Add(PileLid.cOpenEffect, PileLid.BuildOpenEffect);
        registry.Add(ResName.WordCategoryTutorialPage, WordCategoryTutorialPage.Build);
    }
}
