namespace Lexorin.Game.Modes.Spider;

/// <summary>A column. Short of room, its face-down cards close up first, then its locked ones, never its run.</summary>
public sealed class WordSpiderOperateSlotUI : WordGameColumnSlotUI
{
    public const float ShownCardDistance = 68;

    public override SlotInputStrategy Strategy { get; } = new WordSpiderOperateSlotInputStrategy();

    /// <summary>Where a card lands on the views as they lie now, when the model has already gone further.</summary>
    public Vector2 NextCardWorldPos => Tf_CardNode.ToWorld(
        Cards is [.., var top] ? top.Node.LocalPosition - new Vector2(0, ShownCardDistance) : default);

    public static Node Build() => new WordSpiderOperateSlotUI().Assemble("WordSpider_OperateSlot");

    public override Vector2 GetCardLocalPos(int idx)
    {
        var faceDown = Slot.Cards.Count(card => !card.IsShown);
        var locked = Slot.Cards.Count(card => card is { IsShown: true, IsLock: true });
        var room = Board.OperateAreaHeight - ShownCardDistance * (Slot.CardsCnt - 1 - faceDown - locked);
        var faceDownStep = Step(room - ShownCardDistance * locked, faceDown);
        var lockedStep = Step(room - faceDownStep * faceDown, locked);
        return new Vector2(
            0,
            -faceDownStep * Math.Min(idx, faceDown)
            - lockedStep * Math.Clamp(idx - faceDown, 0, locked)
            - ShownCardDistance * Math.Max(idx - faceDown - locked, 0));
    }

    /// <summary>A column that is locked for a collapse keeps its look until the run has left.</summary>
    public override void ResetAllCardsPos(bool immediate)
    {
        if (!Slot.IsLock)
            base.ResetAllCardsPos(immediate);
    }

    private static float Step(float room, int cardCnt) =>
        Math.Clamp(room / Math.Max(cardCnt, 1), MinCardDistance, ShownCardDistance);
}
