namespace Lexorin.Game.Level;

/// <summary>
/// Hears of every visible change just after the model has made it. Locators name the places that the cards had
/// before. Each operation does nothing unless a handler implements it.
/// </summary>
public interface IWordGameDisplayHandler<TType, TSlot, TCard> where TType : struct, Enum
{
    void OnCardPushIntoSlot(
        CardLocator<TType> originCardLocator, SlotLocator<TType> targetSlotLocator, bool needFly,
        bool needRebuildSlot) { }

    void OnCardsPushIntoSlot(
        IList<CardLocator<TType>> originCardLocators, SlotLocator<TType> targetSlotLocator, bool needFly,
        bool needRebuildSlot) { }

    void OnCardFlip(TCard card) { }

    void OnSlotRebuild(TSlot slot, bool immediate, bool autoRefresh) { }

    void OnClickCardsFailed(IList<TCard> cards) { }

    void OnDragCardsFailed(IList<TCard> cards) { }

    void OnDragSuccess() { }

    void OnUndoFailed() { }
}
