namespace Lexorin.Game.Modes.Category;

/// <summary>Moves a column's top card, and explains a refused drop.</summary>
public sealed class WordCategoryOperateSlotInputStrategy : RunInputStrategy
{
    protected override void DragCards(List<IWordGameCard> cards, WordGameSlotUI slot)
    {
        var target = (IWordCategorySlot)slot.Slot;
        target.Board.Input.DragCards([.. cards.Cast<IWordCategoryCard>()], target);
    }

    protected override void OnDragTargetSlotEndFailed(WordGameCardUI card, WordGameSlotUI slot)
    {
        var isEmpty = slot.Slot.CardsCnt == 0;
        if (slot.Role == ESlotRole.Pile)
            ShowTip(card, isEmpty ? "ui_invalid_drag_tip3" : "ui_invalid_drag_tip4");
        else if (!isEmpty)
            WordCategoryTutorialPage.TryShowMoveRule();
    }
}

/// <summary>The category mode judges drops by the common rule.</summary>
public sealed class LevelWordCategoryDragJudgeModule(LevelController controller) : LevelDragJudgeModule(controller);
