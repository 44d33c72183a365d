namespace Lexorin.Game.Modes.Orvo;

/// <summary>
/// A column. When it runs out of room its face-down cards close up, and then the strips that took two lines for a long
/// word give back what they took; the face-up cards never show less than a strip.
/// </summary>
public sealed class WordOrvoOperateSlotUI : WordGameColumnSlotUI
{
    private const float NotShownCardDistance = 34;

    public override SlotInputStrategy Strategy { get; } = new WordOrvoOperateSlotInputStrategy();

    public static Node Build() => new WordOrvoOperateSlotUI().Assemble("OperateSlot");

    public override Vector2 GetCardLocalPos(int idx)
    {
        var covered = Slot.Cards.SkipLast(1).ToList();
        var wanted = covered.ConvertAll(card =>
            card.IsShown ? Board.Strips.For(card, CardLook.cStripHeight) : NotShownCardDistance);
        float[] Least(Func<IWordGameCard, float, float> least) => [.. covered.Zip(wanted, least)];
        return Squeezed(
            idx,
            [.. wanted],
            Least((card, distance) => card.IsShown ? distance : MinCardDistance),
            Least((card, _) => card.IsShown ? CardLook.cStripHeight : MinCardDistance));
    }
}
