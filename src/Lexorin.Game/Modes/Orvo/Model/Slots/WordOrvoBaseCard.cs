namespace Lexorin.Game.Modes.Orvo;

/// <summary>A card of the main mode.</summary>
public interface IWordOrvoCard : IWordGameCard<EWordOrvoSlotType>
{
    IWordOrvoSlot Slot { get; }
}

/// <summary>What word cards and category cards share.</summary>
public abstract class WordOrvoBaseCard(WordOrvoBoard board)
    : BaseCard<WordOrvoBoard, WordOrvoBaseSlot>(board), IMementoOriginator<WordOrvoCardMemento>, IWordOrvoCard
{
    /// <summary>The card's height on its waste pile when it was last dealt; the redeal goes by it.</summary>
    public int DealPriority { get; set; } = -1;

    public IWordOrvoSlot Slot => mSlot;

    public WordOrvoCardLocator GetLocator() => new(Slot.GetLocator(), Idx);

    public WordOrvoCardMemento SaveToMemento() => new()
    {
        Type = Type,
        Info = Info,
        IsShown = IsShown,
        DealPriority = DealPriority,
        Locator = GetLocator(),
        IsLock = IsLock,
    };

    public void ApplyFromMemento(WordOrvoCardMemento memento)
    {
        Setup(memento.Info, mBoard.GetSlot(memento.Locator.SlotLocator)!, memento.Locator.Idx, memento.IsShown);
        SetLock(memento.IsLock);
        DealPriority = memento.DealPriority;
    }
}

/// <summary>A word, or a picture, to be sorted.</summary>
public sealed class WordCard(WordOrvoBoard board) : WordOrvoBaseCard(board)
{
    public override EWordGameCardType Type => EWordGameCardType.Word;
}

/// <summary>The card that opens a category's pile.</summary>
public sealed class CategoryCard(WordOrvoBoard board) : WordOrvoBaseCard(board)
{
    public override EWordGameCardType Type => EWordGameCardType.Category;
}
