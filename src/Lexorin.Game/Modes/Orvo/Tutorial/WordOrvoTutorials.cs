/*
 * Builds the lessons as lines of steps, each pairing a block, which decides when the step is
 * passed, with components that show something meanwhile. The first level's moves are fixed here.
 * The undo lesson is built without its card and slot, so PointAtMissedMove must fill them in
 * before the steps execute, when the hopping card is looked up.
 */
using static Lexorin.Game.UI.TutorialLine;

namespace Lexorin.Game.Modes.Orvo;

/// <summary>The main mode's lessons.</summary>
public static class WordOrvoTutorials
{
    /// <summary>
    /// Follows the fixed layout of the first level: its first category card, then the word beside it.
    /// </summary>
    public static Node BuildLevel1() => Of(
        Move(column: 0, idx: 1, "ui_tutorial_level1_tip1"),
        Move(column: 1, idx: 2, "ui_tutorial_level1_tip2"));

    public static Node BuildDeal() =>
        Of(Step(new DealTutorialBlock(), new DealTutorialComponent(), Tip("ui_tutorial_deal")));

    public static Node BuildShuffle() =>
        Of(Step(new WordOrvoShuffleTutorialBlock(), new DealTutorialComponent(), Tip("ui_tutorial_shuffle")));

    public static Node BuildUndo()
    {
        // The path is read from the live tree, so the game panel and its table bar must exist
        // before this lesson is built.
        var bar = GameplayManager.Instance.GamePanel.GetComp<GameplayPanelTableBar>()!;
        var button = bar.Node.Find("Btn_Undo")!.PathBelow(UIRoot.Instance.Root);
        return Of(
            Step(
                new StrongButtonClickTutorialBlock { Path = button },
                new WordOrvoMissCardTutorialComponent(),
                new AutoMaskTutorialComponent(),
                new StencilTutorialComponent { Params = new(button) },
                new CustomSpineTutorialComponent { SpinePrefab = "sp_click_hand", Pointer = button },
                Tip("ui_tutorial_undo")),
            Step(
                new WordOrvoMoveCardTutorialBlock { IsWeak = true },
                new WordOrvoMoveCardTutorialComponent(),
                Tip("ui_tutorial_undo_move")));
    }

    /// <summary>Tells the undo lesson which card was buried, and where it could have gone.</summary>
    public static void PointAtMissedMove(TutorialLine line, WordOrvoCardLocator card, WordOrvoSlotLocator slot)
    {
        // The indices 0 and 1 follow the order of the steps in BuildUndo; a step inserted or moved
        // there must be matched here.
        line.EditBlock(0, block => block.Node.Require<WordOrvoMissCardTutorialComponent>().CardLocator = card);
        line.EditBlock<WordOrvoMoveCardTutorialBlock>(1, block =>
        {
            var hand = block.Node.Require<WordOrvoMoveCardTutorialComponent>();
            // Block and hand share one card and one slot, so that the move shown is also the move
            // waited for.
            block.CardLocator = hand.CardLocator = card;
            block.TargetSlotLocator = hand.SlotLocator = slot;
        });
    }

    private static WordGameTipTutorialComponent Tip(string key) => new() { TipKey = key };

    private static Node Move(int column, int idx, string tip)
    {
        // Both numbers count from 0, so column 1 with idx 2 is the third card from the bottom of
        // the second column.
        var card = new WordOrvoCardLocator(new(EWordOrvoSlotType.Operate, column), idx);
        var pile = new WordOrvoSlotLocator(EWordOrvoSlotType.Target, 0);
        return Step(
            new WordOrvoMoveCardTutorialBlock { CardLocator = card, TargetSlotLocator = pile },
            new WordOrvoMoveCardTutorialComponent { CardLocator = card, SlotLocator = pile },
            Tip(tip));
    }
}
