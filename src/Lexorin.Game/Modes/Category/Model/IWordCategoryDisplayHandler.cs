namespace Lexorin.Game.Modes.Category;

/// <summary>What the category mode's board reports, besides what every board does.</summary>
public interface IWordCategoryDisplayHandler
    : IWordGameDisplayHandler<EWordCategorySlotType, IWordCategorySlot, IWordCategoryCard>
{
    /// <param name="moveCard">Where the last word lay on the pile, which may have been emptied since.</param>
    /// <param name="dealCard">The place in the queue that the pile's next category came from, if one did.</param>
    void OnTargetFinished(
        WordCategoryCardLocator moveCard, WordCategorySlotLocator finishedSlot, WordCategoryCardLocator dealCard) { }

    /// <summary>The pile holds its finished category again, and any card dealt onto it is back in the queue.</summary>
    void OnUndoTargetFinished(WordCategorySlotLocator finishedSlot) { }

    void OnMagicHintUsed(List<WordCategoryHintResult> results) { }

    /// <param name="card">The category dealt onto the pile; null when the queue was empty.</param>
    void OnTargetSlotActivated(IWordCategorySlot targetSlot, IWordCategoryCard? card) { }
}

/// <summary>Stands in while the board has no views.</summary>
public sealed class DefaultWordCategoryDisplayHandler : IWordCategoryDisplayHandler;
