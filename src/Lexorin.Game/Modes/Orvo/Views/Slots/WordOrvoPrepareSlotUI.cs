namespace Lexorin.Game.Modes.Orvo;

/// <summary>
/// A waste pile. The two cards under its top card show their words, each on two lines when its word would shrink too
/// far on one; a few more show their edges, which close up when two long words need the room above the waste.
/// </summary>
public sealed class WordOrvoPrepareSlotUI : WordGameSlotUI
{
    /// <summary>How much of each of the two cards under the top one shows, when its word fits on one line.</summary>
    public const float MaxCardDistance = 52;

    private const int cMaxCardsIdx = 5;
    private const int cPreviewCardCnt = 3;
    private const float MinCardDistance = 7;

    /// <summary>The least edge that a card under the previews keeps while they need the room.</summary>
    private const float cLeastEdge = 2;

    public override ESlotRole Role => ESlotRole.Waste;

    public override SlotInputStrategy Strategy { get; } = new WordOrvoPrepareSlotInputStrategy();

    public static Node Build() => new WordOrvoPrepareSlotUI().Assemble("PrepareSlot");

    public override Vector2 GetCardLocalPos(int idx)
    {
        var depth = Math.Clamp(Slot.CardsCnt - 1 - idx, 0, cMaxCardsIdx);
        if (depth == 0)
            return Vector2.Zero;

        // From each card to the one under it, top first: the previews show their words, the rest their edges.
        bool IsPreview(int i) => i < cPreviewCardCnt - 1;
        float[] wanted = [.. Slot.Cards.Reverse().Skip(1).Take(cMaxCardsIdx)
            .Select((card, i) => IsPreview(i) ? Board.Strips.For(card, MaxCardDistance) : MinCardDistance)];
        float[] Least(Func<float, float> preview) =>
            [.. wanted.Select((distance, i) => IsPreview(i) ? preview(distance) : cLeastEdge)];
        var steps = Squeeze(
            WordOrvoBoardUI.cRoomAboveWaste, [.. wanted], Least(distance => distance), Least(_ => MaxCardDistance));
        return new Vector2(0, steps.Take(depth).Sum());
    }
}
