namespace Lexorin.Game.Modes.Orvo;

/// <summary>A column. When it runs out of room its face-down cards close up; the face-up ones never do.</summary>
public sealed class WordOrvoOperateSlotUI : WordGameColumnSlotUI
{
    private const float NotShownCardDistance = 34;

    public override SlotInputStrategy Strategy { get; } = new WordOrvoOperateSlotInputStrategy();

    public static Node Build() => new WordOrvoOperateSlotUI().Assemble("OperateSlot");

    public override Vector2 GetCardLocalPos(int idx)
    {
        var faceDown = Slot.Cards.Count(card => !card.IsShown);
        var spare = Board.OperateAreaHeight - CardLook.cStripHeight * (Slot.CardsCnt - 1 - faceDown);
        var step = faceDown == 0 ? 0 : Math.Clamp(spare / faceDown, MinCardDistance, NotShownCardDistance);
        return new Vector2(0, -step * Math.Min(idx, faceDown) - CardLook.cStripHeight * Math.Max(idx - faceDown, 0));
    }
}
