namespace Lexorin.Game.Modes.Category;

/// <summary>The queue of category cards, which takes no input.</summary>
public sealed class WordCategoryHomeSlotUI : WordGameSlotUI
{
    public override ESlotRole Role => ESlotRole.Stock;

    public override SlotInputStrategy Strategy { get; } = new();

    public static Node Build() =>
        new WordCategoryHomeSlotUI().Assemble("WordCategory_HomeSlot", CardLook.EmptySlot().Faded(0.35f));
}
