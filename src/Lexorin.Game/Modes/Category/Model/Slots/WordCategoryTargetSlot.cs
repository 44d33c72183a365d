/*
 * Holds one open category and the words sorted onto it. The activation flag is kept apart from the
 * cards, so an empty pile can still be open, and it is saved as the inner memento.
 */
using MessagePack;

namespace Lexorin.Game.Modes.Category;

/// <summary>A category pile. It takes no card until it is active.</summary>
public sealed class WordCategoryTargetSlot(int index) : WordCategoryBaseSlot(index), IWordGamePile
{
    public override EWordCategorySlotType Type => EWordCategorySlotType.Target;

    public bool IsActivate { get; internal set; }

    /// <summary>
    /// A shut pile counts as locked, which is how IsPlaceable refuses its cards.
    /// </summary>
    public override bool IsLock => base.IsLock || !IsActivate;

    public WordGameInfoSearcher Searcher => mBoard.Searcher;

    protected override EDealFaces DealtFaces => EDealFaces.AllUp;

    public override bool IsPlaceable(IWordGameCard card) => !IsLock && card.BaseSlot != this && this.Fits(card);

    protected override void OnRebuildCards() => LockAll();

    protected override byte[] GetInnerMemento() =>
        MessagePackSerializer.Serialize(new WordCategoryTargetSlotMemento(IsActivate));

    protected override void ApplyInnerMemento(byte[]? bytes)
    {
        // Restoring can open a pile but not shut it: an open pile stays open even if the memento
        // says otherwise.
        if (bytes is not null)
            IsActivate |= MessagePackSerializer.Deserialize<WordCategoryTargetSlotMemento>(bytes).IsActivate;
    }
}
