/*
 * Ties template names to the functions that build the column mode's nodes. Names are matched as
 * text, so "WordSpiderBoardNode" must stay equal to
 * WordSpiderLevelEnvironmentStrategy.BoardTemplate; a rename on one side still compiles.
 */
namespace Lexorin.Game.Modes.Spider;

/// <summary>The column mode's templates.</summary>
public static class WordSpiderTemplates
{
    public static void Register(TemplateRegistry registry)
    {
        registry.Add("WordSpiderBoardNode", WordSpiderBoardUI.Build);
        registry.Add("WordSpider_TargetSlot", WordSpiderTargetSlotUI.Build);
        registry.Add("WordSpider_OperateSlot", WordSpiderOperateSlotUI.Build);
        registry.Add("WordSpider_HomeSlot", WordSpiderHomeSlotUI.Build);
        registry.Add("WordSpider_WordCard", WordSpiderWordCardUI.Build);
        registry.Add("WordSpider_CategoryCard", WordSpiderCategoryCardUI.Build);
        registry.Add("p_tutorial_jigsaw_level1", WordSpiderTutorials.BuildLevel1);
        registry.Add("p_tutorial_jigsaw_deal", WordSpiderTutorials.BuildDeal);
    }
}
