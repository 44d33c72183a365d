using System.Diagnostics.CodeAnalysis;

namespace Lexorin.Game.Modes.Orvo;

/// <summary>A category pile: opened by a category card and filled with that category's words.</summary>
public sealed class TargetSlot(int index) : WordOrvoBaseSlot(index)
{
    public override EWordOrvoSlotType Type => EWordOrvoSlotType.Target;

    public bool CheckIsTargetFinished() => TryGetProgress(out _, out var words, out var total) && words == total;

    public bool TryGetProgress([NotNullWhen(true)] out string? category, out int curProgress, out int targetProgress)
    {
        category = GetCard(0)?.Info;
        curProgress = Math.Max(CardsCnt - 1, 0);
        targetProgress = category == null ? 0 : mBoard.Searcher.GetCategoryTarget(category);
        return category != null;
    }

    protected override bool Accepts(IWordOrvoCard card) =>
        IsInPlay(card) && (card.Type == EWordGameCardType.Category
            ? CardsCnt == 0
            : CardsCnt > 0 && mBoard.Searcher.IsSameCategory(mCards[0], card));

    protected override void OnSetup(WordSlotInfo? info) => DealCards(info, EDealFaces.AllUp);

    protected override void OnRebuildCards() => LockAll();
}
