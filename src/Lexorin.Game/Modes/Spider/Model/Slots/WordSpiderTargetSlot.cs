namespace Lexorin.Game.Modes.Spider;

/// <summary>The pile: one category card for each completed category. The player never touches it.</summary>
public sealed class WordSpiderTargetSlot() : WordSpiderBaseSlot(0)
{
    public override EWordSpiderSlotType Type => EWordSpiderSlotType.Target;

    protected override void OnRebuildCards() => LockAll();
}
