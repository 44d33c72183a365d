namespace Lexorin.Game.Modes.Orvo;

/// <summary>A waste pile: it receives the dealt cards, and only its top card can be played.</summary>
public sealed class PrepareSlot(int index) : WordOrvoPlaySlot(index)
{
    public override EWordOrvoSlotType Type => EWordOrvoSlotType.Prepare;

    protected override bool Accepts(IWordOrvoCard card) => card.Slot.Type == EWordOrvoSlotType.Home;

    protected override void OnRebuildCards() => LockAllButTop();
}
