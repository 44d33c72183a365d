/*
 * Finds a slot view by comparing the locator of its model slot, and a card by its slot and then
 * its index.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lexorin.Game.Level;

/// <summary>A board view whose slots and cards are found by a mode's locators.</summary>
public abstract class WordGameBoardUI<TType> : WordGameBoardUI where TType : struct, Enum
{
    public WordGameSlotUI GetSlot(SlotLocator<TType> locator) =>
        Slots.First(view => ((IWordGameSlot<TType>)view.Slot).GetLocator() == locator);

    public WordGameCardUI GetCard(CardLocator<TType> locator) => GetSlot(locator.SlotLocator).GetCard(locator.Idx);

    /// <summary>
    /// An unknown slot still throws here, through First in GetSlot.
    /// </summary>
    public bool TryGetCard(CardLocator<TType> locator, [NotNullWhen(true)] out WordGameCardUI? card) =>
        GetSlot(locator.SlotLocator).TryGetCard(locator.Idx, out card);

    /// <summary>
    /// Builds the list at once, so later removals from a slot cannot shift the lookups.
    /// </summary>
    public List<WordGameCardUI> GetCards(IEnumerable<CardLocator<TType>> locators) => [.. locators.Select(GetCard)];
}
