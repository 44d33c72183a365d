namespace Lexorin.Game.Modes.Spider;

/// <summary>
/// A column. Short of room, its face-down cards close up first, then the strips that took two lines for a long word
/// give back what they took, then its locked cards close up; its run never shows less than a strip.
/// </summary>
public sealed class WordSpiderOperateSlotUI : WordGameColumnSlotUI
{
    public const float ShownCardDistance = 68;

    public override SlotInputStrategy Strategy { get; } = new WordSpiderOperateSlotInputStrategy();

    /// <summary>Where a card lands on the views as they lie now, when the model has already gone further.</summary>
    public Vector2 NextCardWorldPos => Tf_CardNode.ToWorld(
        Cards is [.., var top] ? top.Node.LocalPosition - new Vector2(0, StripOf(top.Card)) : default);

    public static Node Build() => new WordSpiderOperateSlotUI().Assemble("WordSpider_OperateSlot");

    /// <summary>What shows of a face-up card when another lies on it, with room enough.</summary>
    public float StripOf(IWordGameCard card) => Board.Strips.For(card, ShownCardDistance);

    /// <summary>A column that is locked for a collapse keeps its look until the run has left.</summary>
    public override void ResetAllCardsPos(bool immediate)
    {
        if (!Slot.IsLock)
            base.ResetAllCardsPos(immediate);
    }

    public override Vector2 GetCardLocalPos(int idx)
    {
        var covered = Slot.Cards.SkipLast(1).ToList();
        var wanted = covered.ConvertAll(card => card.IsShown ? StripOf(card) : ShownCardDistance);
        float[] Least(Func<IWordGameCard, float, float> least) => [.. covered.Zip(wanted, least)];
        return Squeezed(
            idx,
            [.. wanted],
            Least((card, distance) => card.IsShown ? distance : MinCardDistance),
            Least((card, _) => card.IsShown ? ShownCardDistance : MinCardDistance),
            Least((card, _) => card is { IsShown: true, IsLock: false } ? ShownCardDistance : MinCardDistance));
    }
}
