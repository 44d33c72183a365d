namespace Lexorin.Game.Modes.Orvo;

/// <summary>A category pile: opened by a category card and filled with that category's words.</summary>
public sealed class TargetSlot(int index) : WordOrvoBaseSlot(index), IWordGamePile
{
    public override EWordOrvoSlotType Type => EWordOrvoSlotType.Target;

    public WordGameInfoSearcher Searcher => mBoard.Searcher;

    protected override bool Accepts(IWordOrvoCard card) => IsInPlay(card) && this.Fits(card);

    protected override void OnSetup(WordSlotInfo? info) => DealCards(info, EDealFaces.AllUp);

    protected override void OnRebuildCards() => LockAll();
}
