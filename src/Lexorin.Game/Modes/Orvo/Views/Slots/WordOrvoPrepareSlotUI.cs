namespace Lexorin.Game.Modes.Orvo;

/// <summary>A waste pile. The two cards under its top card show their words; a few more show their edges.</summary>
public sealed class WordOrvoPrepareSlotUI : WordGameSlotUI
{
    /// <summary>How much of each of the two cards under the top one shows.</summary>
    public const float MaxCardDistance = 52;

    private const int cMaxCardsIdx = 5;
    private const int cPreviewCardCnt = 3;
    private const float MinCardDistance = 7;

    public override ESlotRole Role => ESlotRole.Waste;

    public override SlotInputStrategy Strategy { get; } = new WordOrvoPrepareSlotInputStrategy();

    public static Node Build() => new WordOrvoPrepareSlotUI().Assemble("PrepareSlot");

    public override Vector2 GetCardLocalPos(int idx)
    {
        var depth = Math.Clamp(Slot.CardsCnt - 1 - idx, 0, cMaxCardsIdx);
        var previews = Math.Min(depth, cPreviewCardCnt - 1);
        return new Vector2(0, MaxCardDistance * previews + MinCardDistance * (depth - previews));
    }
}
