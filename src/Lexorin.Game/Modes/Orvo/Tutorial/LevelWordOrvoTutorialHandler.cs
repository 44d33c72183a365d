/*
 * Guides the player through the first level after the scripted lesson. When an idle hint is
 * wanted, ChooseIdleHint prefers a move to an empty column, then an ordinary move, then a deal.
 * Meanwhile the callbacks note three events: a finished category, cards put into an empty column,
 * and the stock being met. Whichever comes last brings up the closing tip.
 */
namespace Lexorin.Game.Modes.Orvo;

/// <summary>
/// The first level's script. Beside dealing, it teaches the empty column and what finishes a category.
/// </summary>
public sealed class LevelWordOrvoTutorialHandler(LevelTutorialModule module) : IdleHintTutorialHandler(module)
{
    private const string cEmptyColumnTip = "ui_tutorial_empty_column";
    private const int cStepAfterLesson = 3;

    private bool mIsTriggerFinishedCategoryFlag;
    private bool mIsTriggerExistEmptyColumnFlag;

    protected override string MainTutorial => "p_tutorial_level1";

    protected override string DealTutorial => "p_tutorial_deal";

    protected override bool HasValidMove => Board.HasValidMove(out _, out _);

    private static WordOrvoBoard Board => WordOrvoEnvironment.Default.Board;

    /// <summary>
    /// MainStep counts from 0 and the report from 1, so 0 gives step1; when MainStep is null, the
    /// sum is null too and step3 is sent.
    /// </summary>
    public override void ReportNewBeeSteps() => Interface.CustomDataReport("newbee_steps", new()
    {
        ["steps"] = Invariant($"step{MainStep + 1 ?? cStepAfterLesson}"),
        ["info"] = Board.Env.GetEnvInfo(),
    });

    public override void OnCategoryFinished()
    {
        // Categories finished during the lesson do not count, and the tip appears for the first
        // one after it only.
        if (IsInLesson || mIsTriggerFinishedCategoryFlag)
            return;

        mIsTriggerFinishedCategoryFlag = true;
        Module.ShowTip("ui_tutorial_finish_category", cTipTime);
        HandleAllTriggerTutorialFinished();
    }

    public override void OnCardPushedInputEmptyOperateSlot()
    {
        if (IsInLesson)
            return;

        // Also stops ChooseIdleHint from offering the empty column again.
        mIsTriggerExistEmptyColumnFlag = true;
        Module.HideTip(cEmptyColumnTip);
        HandleAllTriggerTutorialFinished();
    }

    protected override void OnStockMet() => HandleAllTriggerTutorialFinished();

    protected override TutorialBlockComponent? ChooseIdleHint()
    {
        // The tip stands until cards go into an empty column; shown again, it becomes the newest tip.
        if (!mIsTriggerExistEmptyColumnFlag && FindMoveToEmptyColumn() is var (top, column))
        {
            Module.HideTip(cEmptyColumnTip);
            Module.ShowTip(cEmptyColumnTip, cStandingTip);
            return new WordOrvoMoveCardTutorialComponent { CardLocator = top, SlotLocator = column };
        }

        if (Board.HasValidMove(out var card, out var slot))
            return new WordOrvoMoveCardTutorialComponent { CardLocator = card, SlotLocator = slot };
        // A deal is suggested only when no card can be moved; null means there is nothing to hint
        // at.
        return Board.IsDealable() ? new DealTutorialComponent() : null;
    }

    /// <summary>
    /// No placement check is needed, because an empty column accepts any card from a column or
    /// waste pile.
    /// </summary>
    private static (WordOrvoCardLocator, WordOrvoSlotLocator)? FindMoveToEmptyColumn()
    {
        IWordOrvoCard? card = null;
        IWordOrvoSlot? emptyColumn = null;
        foreach (var slot in Board.PlaySlots)
        {
            // An empty slot keeps the top found before it. With a card in column 0 and column 1
            // empty, the loop returns at column 1 with column 0's top; in the reverse order it
            // returns column 1's top.
            card = slot.Top ?? card;
            // Empty waste piles are passed over, since they take cards from the stock only.
            emptyColumn = slot is OperateSlot { CardsCnt: 0 } ? slot : emptyColumn;
            if (card is not null && emptyColumn is not null)
                return (card.GetLocator(), emptyColumn.GetLocator());
        }

        return null;
    }

    private void HandleAllTriggerTutorialFinished()
    {
        // Called after each of the three events, so their order does not matter.
        if (mIsTriggerExistEmptyColumnFlag && HasMetStock && mIsTriggerFinishedCategoryFlag)
            Module.ShowTip("ui_tutorial_finish_level", cStandingTip);
    }
}
