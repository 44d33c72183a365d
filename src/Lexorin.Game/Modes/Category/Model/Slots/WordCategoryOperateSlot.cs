namespace Lexorin.Game.Modes.Category;

/// <summary>A column of words with only its top one face up. Once empty, it can hold another's card.</summary>
public sealed class WordCategoryOperateSlot(int index) : WordCategoryBaseSlot(index)
{
    public override EWordCategorySlotType Type => EWordCategorySlotType.Operate;

    protected override EDealFaces DealtFaces => EDealFaces.TopUp;

    public override bool IsPlaceable(IWordGameCard card) =>
        !IsLock && CardsCnt == 0 && card.BaseSlot is WordCategoryOperateSlot origin && origin != this;

    protected override void OnRebuildCards() => LockBelowTopRun();

    protected override IWordGameSlot? OnFindNextTarget(IWordGameCard card) =>
        mBoard.TargetSlots.Concat<IWordGameSlot>(mBoard.OperateSlots).FirstOrDefault(slot => slot.IsPlaceable(card));

    protected override void OnHandleCardClick(IWordGameCard card) =>
        mBoard.Input.MoveToNextTarget((IWordCategoryCard)card);
}
