namespace Lexorin.Game.Modes.Category;

/// <summary>A column. Its top card keeps its place, and the edges of two more show below it.</summary>
public sealed class WordCategoryOperateSlotUI : WordGameColumnSlotUI
{
    public const float cFanHeight = cMaxCardsIdx * ShownCardDistance;

    private const int cMaxCardsIdx = 2;
    private const float ShownCardDistance = 20;

    public override SlotInputStrategy Strategy { get; } = new WordCategoryOperateSlotInputStrategy();

    public static Node Build() => new WordCategoryOperateSlotUI().Assemble("WordCategory_OperateSlot");

    public override Vector2 GetCardLocalPos(int idx) =>
        new(0, -ShownCardDistance * Math.Clamp(Slot.CardsCnt - 1 - idx, 0, cMaxCardsIdx));
}
