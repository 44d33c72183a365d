namespace Lexorin.Game.Modes.Orvo;

/// <summary>
/// Hears of every visible change just after the model has made it. Locators name the places that the cards had
/// before. Each operation does nothing unless a handler implements it.
/// </summary>
public interface IWordOrvoDisplayHandler
{
    void OnCardPushIntoSlot(
        WordOrvoCardLocator originCardLocator, WordOrvoSlotLocator targetSlotLocator, bool needFly,
        bool needRebuildSlot) { }

    void OnCardsPushIntoSlot(
        IList<WordOrvoCardLocator> originCardLocators, WordOrvoSlotLocator targetSlotLocator, bool needFly,
        bool needRebuildSlot) { }

    void OnCardFlip(IWordOrvoCard card) { }

    void OnSlotAddCard(IWordOrvoSlot slot, IWordOrvoCard card) { }

    void OnSlotRebuild(IWordOrvoSlot slot, bool immediate, bool autoRefresh) { }

    void OnClickCardsFailed(IList<IWordOrvoCard> cards) { }

    void OnDragCardsFailed(IList<IWordOrvoCard> cards) { }

    void OnTargetFinished(IList<IWordOrvoCard> cards, IWordOrvoSlot slot, bool needClean) { }

    void OnUndoTargetFinished(IWordOrvoSlot slot) { }

    void OnMagicHintUsed(List<WordOrvoHintResult> results) { }

    void OnUseStep() { }

    void OnOutOfMoves() { }

    void OnShuffle(IList<WordOrvoCardLocator> cards) { }

    void OnUndoShuffle() { }

    void OnCardsPushedIntoEmptyOperateSlot() { }

    void OnDeal() { }

    void OnDragSuccess() { }

    void OnUndoFailed() { }
}

/// <summary>Stands in while the board has no views.</summary>
public sealed class DefaultWordOrvoDisplayHandler : IWordOrvoDisplayHandler;
