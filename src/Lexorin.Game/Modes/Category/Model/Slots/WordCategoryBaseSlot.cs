/*
 * Gives piles, columns and the queue their common dealing and saving. A subclass supplies its type
 * and which faces are dealt up, and may add state of its own through the inner memento. Slots work
 * through their board, so they must be initialised with it before cards are dealt or restored.
 */
namespace Lexorin.Game.Modes.Category;

/// <summary>The kinds of slot: category pile, column, and the queue of category cards.</summary>
public enum EWordCategorySlotType
{
    Target = 0,
    Operate = 1,
    Home = 2,
}

/// <summary>A slot of the category mode.</summary>
public interface IWordCategorySlot : IWordGameSlot<EWordCategorySlotType>
{
    WordCategoryBoard Board { get; }
}

/// <summary>What the three kinds of slot share.</summary>
public abstract class WordCategoryBaseSlot(int index)
    : BaseSlot<WordCategoryBoard>(index), IMementoOriginator<WordCategorySlotMemento>, IWordCategorySlot
{
    public abstract EWordCategorySlotType Type { get; }

    public WordCategoryBoard Board => mBoard;

    public WordCategoryBaseCard? Top => (WordCategoryBaseCard?)GetCard(CardsCnt - 1);

    protected abstract EDealFaces DealtFaces { get; }

    public WordCategorySlotLocator GetLocator() => new(Type, Index);

    public WordCategorySlotMemento SaveToMemento() => new()
    {
        Cards = mCards.ConvertAll(card => ((WordCategoryBaseCard)card).SaveToMemento()),
        InnerMemento = GetInnerMemento(),
    };

    /// <summary>
    /// Cards are rebuilt from their own mementos, lock included, and each looks its slot up on the
    /// board, which must therefore already have its slots.
    /// </summary>
    public void ApplyFromMemento(WordCategorySlotMemento memento)
    {
        Clear();
        mCards.AddRange(WordCategoryFactory.CreateCards(mBoard, memento.Cards));
        ApplyInnerMemento(memento.InnerMemento);
    }

    protected virtual byte[]? GetInnerMemento() => null;

    protected virtual void ApplyInnerMemento(byte[]? bytes) { }

    /// <summary>
    /// The searcher tells words from categories, so it has to be set up before this runs.
    /// </summary>
    protected override void OnSetup(WordSlotInfo? info) =>
        DealCards(info, DealtFaces, text => WordCategoryFactory.CreateCard(mBoard, text));
}
