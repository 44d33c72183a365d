namespace Lexorin.Game.Modes.Orvo;

/// <summary>A column: face-down cards under a run of one category, which that category's card closes.</summary>
public sealed class OperateSlot(int index) : WordOrvoPlaySlot(index)
{
    public override EWordOrvoSlotType Type => EWordOrvoSlotType.Operate;

    protected override bool Accepts(IWordOrvoCard card) =>
        IsInPlay(card)
        && (Top is not { } top || (top.Type == EWordGameCardType.Word && mBoard.Searcher.IsSameCategory(top, card)));

    protected override void OnSetup(WordSlotInfo? info) => DealCards(info, EDealFaces.TopUp);

    protected override void OnRebuildCards() => LockBelowTopRun();
}
