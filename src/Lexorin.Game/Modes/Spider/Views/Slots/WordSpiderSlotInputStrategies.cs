namespace Lexorin.Game.Modes.Spider;

/// <summary>A dragged run leaves its column, and is counted together with the run that it hovers over.</summary>
public sealed class WordSpiderOperateSlotInputStrategy : RunInputStrategy
{
    protected override bool LeavesSlotWhileDragged => true;

    protected override void DragCards(List<IWordGameCard> cards, WordGameSlotUI slot) =>
        WordSpiderEnvironment.Default.Board.Input.DragCards(
            [.. cards.Cast<IWordSpiderCard>()], (IWordSpiderSlot)slot.Slot);

    protected override void OnHover(WordGameSlotUI? slot)
    {
        var run = slot is null ? [] : MatchingTop(slot);
        ShowRedDot(run.FirstOrDefault(), run.Count + Held.Count, tickAllowed: true);
    }

    protected override void OnDragTargetSlotEndFailed(WordGameCardUI card, WordGameSlotUI slot)
    {
        if (slot.Role == ESlotRole.Pile)
            ShowTip(card, "ui_spider_invalid_drag_tip2");
        else if (slot.Slot.CardsCnt > 0)
            ShowTip(card, "ui_invalid_drag_tip1");
    }
}

/// <summary>The first level's stock doesn't deal while there is still a move to be made.</summary>
public sealed class WordSpiderHomeSlotInputStrategy : StockInputStrategy
{
    protected override void HandleEvt(WordGameCardUI card)
    {
        if (JigsawActivity.CheckIsFirstLevel() && WordSpiderEnvironment.Default.Board.HasValidMove(out _, out _))
        {
            ShowTip(card, "ui_spider_invalid_drag_tip1");
            Interface.Shake(EVibrateID.DoubleLight);
        }
        else
        {
            base.HandleEvt(card);
        }
    }
}
