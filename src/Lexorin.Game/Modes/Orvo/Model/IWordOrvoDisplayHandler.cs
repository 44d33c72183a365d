namespace Lexorin.Game.Modes.Orvo;

/// <summary>What the main mode's board reports, besides what every board does.</summary>
public interface IWordOrvoDisplayHandler : IWordGameDisplayHandler<EWordOrvoSlotType, IWordOrvoSlot, IWordOrvoCard>
{
    void OnSlotAddCard(IWordOrvoSlot slot, IWordOrvoCard card) { }

    void OnTargetFinished(IList<IWordOrvoCard> cards, IWordOrvoSlot slot, bool needClean) { }

    void OnUndoTargetFinished(IWordOrvoSlot slot) { }

    void OnMagicHintUsed(List<WordOrvoHintResult> results) { }

    void OnUseStep() { }

    void OnOutOfMoves() { }

    void OnShuffle(IList<WordOrvoCardLocator> cards) { }

    void OnUndoShuffle() { }

    void OnCardsPushedIntoEmptyOperateSlot() { }

    void OnDeal() { }
}

/// <summary>Stands in while the board has no views.</summary>
public sealed class DefaultWordOrvoDisplayHandler : IWordOrvoDisplayHandler;
