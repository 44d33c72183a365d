namespace Lexorin.Game.Modes.Spider;

/// <summary>A column's whole category has turned into a card on the pile.</summary>
/// <param name="CleanedCards">Where the words lay, top first.</param>
/// <param name="ExposedCard">The card beneath them, if it was turned up.</param>
public sealed record WordSpiderCollapse(
    IWordSpiderCard CategoryCard, List<WordSpiderCardLocator> CleanedCards, WordSpiderCardLocator ExposedCard);

/// <summary>What the column mode reports beside the changes that all modes have.</summary>
public interface IWordSpiderDisplayHandler
    : IWordGameDisplayHandler<EWordSpiderSlotType, IWordSpiderSlot, IWordSpiderCard>
{
    /// <summary>The move that was reported last has completed its column.</summary>
    void OnTargetFinished(WordSpiderCollapse collapse) { }

    /// <param name="categoryCards">Taken off the pile, the latest first.</param>
    /// <param name="cleanedCards">Back in their columns as new cards, bottom first.</param>
    void OnUndoTargetFinished(IList<IWordSpiderCard> categoryCards, IList<IWordSpiderCard> cleanedCards) { }

    void OnMagicHintUsed(List<WordSpiderHintResult> results) { }

    /// <param name="cardLocators">For each column, the place in the stock that its card came from.</param>
    /// <param name="finishedDic">The collapses that followed, by column.</param>
    void OnDeal(IList<WordSpiderCardLocator> cardLocators, IReadOnlyDictionary<int, WordSpiderCollapse> finishedDic) { }

    /// <param name="cardLocators">For each column, the place that its card had been dealt to.</param>
    void OnUnDeal(IList<WordSpiderCardLocator> cardLocators) { }
}

/// <summary>Stands in while the board has no views.</summary>
public sealed class DefaultWordSpiderDisplayHandler : IWordSpiderDisplayHandler;
