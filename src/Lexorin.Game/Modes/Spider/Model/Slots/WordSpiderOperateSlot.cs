namespace Lexorin.Game.Modes.Spider;

/// <summary>A column. Only its top run, the face-up cards of the top card's category, can move.</summary>
public sealed class WordSpiderOperateSlot(int index) : WordSpiderBaseSlot(index)
{
    public override EWordSpiderSlotType Type => EWordSpiderSlotType.Operate;

    /// <summary>Bottom first.</summary>
    public List<IWordSpiderCard> TopRun => Top is { } top ? mBoard.GetMovableCards(top) : [];

    public override bool IsPlaceable(IWordGameCard card) =>
        !IsLock && card.BaseSlot != this && card.BaseSlot is WordSpiderOperateSlot
        && (Top is not { } top || mBoard.Searcher.IsSameCategory(top, card));

    /// <summary>Whether the top run is a whole category.</summary>
    public bool CheckIsTargetFinished() => TryGetProgress(out var cur, out var target) && cur == target;

    /// <summary>The length of the top run, and the number of words in its category.</summary>
    public bool TryGetProgress(out int cur, out int target)
    {
        var searcher = mBoard.Searcher;
        cur = TopRun.Count;
        target = Top is { } top ? searcher.GetCategoryTarget(searcher.GetCategory(top.Info)) : 0;
        return CardsCnt > 0;
    }

    protected override void OnSetup(WordSlotInfo? info) => DealCards(info, EDealFaces.TopUp);

    protected override void OnRebuildCards() => LockBelowTopRun();

    protected override IWordGameSlot? OnFindNextTarget(IWordGameCard card) =>
        mBoard.OperateSlots.FirstOrDefault(column => column.CardsCnt > 0 && column.IsPlaceable(card));

    protected override void OnHandleCardClick(IWordGameCard card) =>
        mBoard.Input.MoveToNextTarget((IWordSpiderCard)card);
}
