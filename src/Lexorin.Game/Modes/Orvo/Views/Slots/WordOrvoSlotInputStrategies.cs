namespace Lexorin.Game.Modes.Orvo;

/// <summary>What the columns and the waste piles do alike: count a held run, and explain a refused drop.</summary>
public abstract class WordOrvoCommonSlotInputStrategy : RunInputStrategy
{
    protected override void DragCards(List<IWordGameCard> cards, WordGameSlotUI slot) =>
        WordOrvoEnvironment.Default.Board.Input.DragCards([.. cards.Cast<IWordOrvoCard>()], (IWordOrvoSlot)slot.Slot);

    protected override void OnPickedUp() => ShowRedDot(
        Held.FirstOrDefault(),
        Held.Count(view => view.Card is WordCard),
        tickAllowed: Held is [.., { Card: CategoryCard }]);

    /// <summary>A lone category card counts the words that wait for it in the column under it.</summary>
    protected override void OnHover(WordGameSlotUI? slot)
    {
        if (Held is not [{ Card: CategoryCard }])
            return;

        var words = slot is { Role: ESlotRole.Column } ? MatchingTop(slot) : [];
        ShowRedDot(words.FirstOrDefault(), words.Count, tickAllowed: true);
    }

    protected override void OnDragTargetSlotEndFailed(WordGameCardUI card, WordGameSlotUI slot)
    {
        var tip = slot.Slot switch
        {
            TargetSlot when card.Card is CategoryCard => "ui_invalid_drag_tip5",
            TargetSlot { CardsCnt: > 0 } => "ui_invalid_drag_tip4",
            TargetSlot => "ui_invalid_drag_tip3",
            OperateSlot { Top: CategoryCard } => "ui_invalid_drag_tip2",
            OperateSlot { Top: WordCard } => "ui_invalid_drag_tip1",
            _ => null,
        };
        if (tip is not null)
            ShowTip(card, tip);
    }
}

/// <summary>A column's run stays in the model while it is dragged, so the card under it stays face down.</summary>
public sealed class WordOrvoOperateSlotInputStrategy : WordOrvoCommonSlotInputStrategy;

/// <summary>A dragged waste card leaves its pile, so that the cards beneath come into view.</summary>
public sealed class WordOrvoPrepareSlotInputStrategy : WordOrvoCommonSlotInputStrategy
{
    protected override bool LeavesSlotWhileDragged => true;
}
