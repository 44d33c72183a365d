using System.Diagnostics.CodeAnalysis;

namespace Lexorin.Game.Level;

/// <summary>
/// Decides which slot the held cards are over: by how much they overlap it, not by where the pointer is.
/// </summary>
public abstract class LevelDragJudgeModule(LevelController controller) : LevelModule(controller)
{
    private IReadOnlyList<WordGameCardUI> mHeld = [];

    public bool IsDragging => mHeld.Count > 0;

    public void BeginDrag(IReadOnlyList<WordGameCardUI> cardUIs) => mHeld = cardUIs;

    public void EndDrag() => mHeld = [];

    /// <summary>A started pile that would take the run wins at a touch; otherwise the largest overlap does.</summary>
    /// <param name="shownBound">The world rectangle to highlight.</param>
    public bool TryGetDragTargetSlot([NotNullWhen(true)] out WordGameSlotUI? slotUI, out Rect shownBound)
    {
        (slotUI, shownBound) = (null, default);
        if (!IsDragging)
            return false;

        var run = Bounds(mHeld);
        var best = 0f;
        foreach (var slot in mHeld[0].Board.Slots)
        {
            var bound = GetBound(slot);
            var overlap = run.Intersect(bound).Area;
            var isMagnet = overlap > 0 && IsStartedPileFor(slot, mHeld[0].Card);
            if (isMagnet || overlap > best)
                (slotUI, shownBound, best) = (slot, bound, overlap);
            if (isMagnet)
                break;
        }

        return slotUI is not null;
    }

    protected static Rect Bounds(IEnumerable<WordGameCardUI> cards) =>
        cards.Aggregate(default(Rect), (bounds, card) => bounds.Union(card.Node.WorldRect));

    protected override void OnClear() => EndDrag();

    /// <summary>Whether a card is part of the run on top of a column.</summary>
    protected virtual bool IsInTopRun(IWordGameCard card) => card.IsShown;

    protected virtual Rect GetPileBound(WordGameSlotUI pile) => Bounds(pile.Cards.Take(1)).Union(pile.Node.WorldRect);

    /// <summary>The card that the held run has left uncovered in its own column, if any.</summary>
    protected virtual WordGameCardUI? CardUnderRun(WordGameSlotUI column) =>
        column.Cards.LastOrDefault(view => !view.Card.IsShown);

    private static bool IsStartedPileFor(WordGameSlotUI slot, IWordGameCard card) =>
        slot is { Role: ESlotRole.Pile, Slot.CardsCnt: > 0 } && slot.Slot.IsPlaceable(card);

    private Rect GetBound(WordGameSlotUI slot) => slot.Role switch
    {
        ESlotRole.Pile => GetPileBound(slot),
        ESlotRole.Column when slot.Slot == mHeld[0].Card.BaseSlot => (CardUnderRun(slot)?.Node ?? slot.Node).WorldRect,
        ESlotRole.Column when slot.Cards.Count == 0 => slot.Node.WorldRect,
        ESlotRole.Column => Bounds(slot.Cards.Reverse().TakeWhile(view => IsInTopRun(view.Card))),
        _ => default,
    };
}
