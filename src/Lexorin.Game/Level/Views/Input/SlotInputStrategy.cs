namespace Lexorin.Game.Level;

/// <summary>What a slot's cards do under the pointer. This one ignores it.</summary>
public class SlotInputStrategy
{
    private const int cTipTime = 2000;

    public virtual void HandlePointerDown(WordGameCardUI card, PointerEventData data) { }

    public virtual void HandlePointerUp(WordGameCardUI card, PointerEventData data) { }

    public virtual void HandleBeginDrag(WordGameCardUI card, PointerEventData data) { }

    public virtual void HandleDrag(WordGameCardUI card, PointerEventData data) { }

    public virtual void HandleEndDrag(WordGameCardUI card, PointerEventData data) { }

    protected static void ShowTip(WordGameCardUI card, string key) =>
        card.Controller.GetModule<LevelTutorialModule>()?.ShowTip(key, cTipTime);
}

/// <summary>A stock: a tap deals, and so does a drag that ends on the card it began on.</summary>
public class StockInputStrategy : SlotInputStrategy
{
    public override void HandlePointerUp(WordGameCardUI card, PointerEventData data)
    {
        if (!data.IsCancelled)
            HandleEvt(card);
    }

    public override void HandleEndDrag(WordGameCardUI card, PointerEventData data)
    {
        if (card.Node.ContainsScreenPoint(data.Position))
            HandlePointerUp(card, data);
    }

    protected virtual void HandleEvt(WordGameCardUI card)
    {
        card.Card.BaseSlot.HandleCardClick(card.Card);
        EventManager.Instance.PushEvent(EventID.WordGameClickHomeSlot);
    }
}

/// <summary>A category pile: its cards never move, but a long press on the top one asks the word assistant.</summary>
public sealed class PileInputStrategy : SlotInputStrategy
{
    private readonly LongPress mLongPress = new();

    public override void HandlePointerDown(WordGameCardUI card, PointerEventData data)
    {
        if (card.Card.Idx == card.Card.BaseSlot.CardsCnt - 1 && mLongPress.TryArm(card))
            Interface.Shake(EVibrateID.Light);
    }

    public override void HandlePointerUp(WordGameCardUI card, PointerEventData data) => mLongPress.ResetAssistant();

    public override void HandleBeginDrag(WordGameCardUI card, PointerEventData data) => mLongPress.ResetAssistant();
}
