using static Lexorin.Game.UI.TutorialLine;

namespace Lexorin.Game.Modes.Spider;

/// <summary>Waits for a move on the column mode's board.</summary>
public sealed class WordSpiderMoveCardTutorialBlock : MoveCardTutorialBlock<EWordSpiderSlotType>;

/// <summary>Shows a move on the column mode's board.</summary>
public sealed class WordSpiderMoveCardTutorialComponent : MoveCardTutorialComponent<EWordSpiderSlotType>;

/// <summary>The column mode's lessons.</summary>
public static class WordSpiderTutorials
{
    /// <summary>Follows the fixed layout of the first piece: two moves complete the first column's category.</summary>
    public static Node BuildLevel1() => Of(
        MoveToFirstColumn(column: 1, "ui_tutorial_spider_stack"),
        MoveToFirstColumn(column: 2, "ui_tutorial_spider_complete"));

    public static Node BuildDeal() => Of(Step(
        new DealTutorialBlock { LocksBar = true },
        new DealTutorialComponent(),
        new WordGameTipTutorialComponent { TipKey = "ui_tutorial_spider_deal" }));

    private static Node MoveToFirstColumn(int column, string tip)
    {
        var card = new WordSpiderCardLocator(new(EWordSpiderSlotType.Operate, column), 1);
        var target = new WordSpiderSlotLocator(EWordSpiderSlotType.Operate, 0);
        return Step(
            new WordSpiderMoveCardTutorialBlock { CardLocator = card, TargetSlotLocator = target },
            new WordSpiderMoveCardTutorialComponent { CardLocator = card, SlotLocator = target },
            new WordGameTipTutorialComponent { TipKey = tip });
    }
}
