namespace Lexorin.Game.Modes.Category;

/// <summary>A card of the category mode.</summary>
public interface IWordCategoryCard : IWordGameCard<EWordCategorySlotType>
{
    IWordCategorySlot Slot { get; }
}

/// <summary>What word cards and category cards share. A dragged card stays in its slot.</summary>
public abstract class WordCategoryBaseCard(WordCategoryBoard board)
    : BaseCard<WordCategoryBoard, WordCategoryBaseSlot>(board), IMementoOriginator<WordCategoryCardMemento>,
        IWordCategoryCard
{
    public IWordCategorySlot Slot => mSlot;

    public WordCategoryCardLocator GetLocator() => new(Slot.GetLocator(), Idx);

    public WordCategoryCardMemento SaveToMemento() => new(Type, Info, IsShown, GetLocator(), IsLock);

    public void ApplyFromMemento(WordCategoryCardMemento memento)
    {
        Setup(memento.Info, mBoard.GetSlot(memento.Locator.SlotLocator)!, memento.Locator.Idx, memento.IsShown);
        SetLock(memento.IsLock);
    }
}

/// <summary>A word, or a picture, to be sorted.</summary>
public sealed class WordCategoryWordCard(WordCategoryBoard board) : WordCategoryBaseCard(board)
{
    public override EWordGameCardType Type => EWordGameCardType.Word;
}

/// <summary>The card at the bottom of a category's pile.</summary>
public sealed class WordCategoryCategoryCard(WordCategoryBoard board) : WordCategoryBaseCard(board)
{
    public override EWordGameCardType Type => EWordGameCardType.Category;
}
