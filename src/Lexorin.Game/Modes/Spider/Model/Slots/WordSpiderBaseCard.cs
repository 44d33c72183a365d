namespace Lexorin.Game.Modes.Spider;

/// <summary>A card of the column mode.</summary>
public interface IWordSpiderCard : IWordGameCard<EWordSpiderSlotType>
{
    IWordSpiderSlot Slot { get; }
}

/// <summary>What word cards and category cards share.</summary>
public abstract class WordSpiderBaseCard(WordSpiderBoard board)
    : BaseCard<WordSpiderBoard, WordSpiderBaseSlot>(board), IMementoOriginator<WordSpiderCardMemento>, IWordSpiderCard
{
    public IWordSpiderSlot Slot => mSlot;

    public WordSpiderCardLocator GetLocator() => new(Slot.GetLocator(), Idx);

    public WordSpiderCardMemento SaveToMemento() =>
        new() { Type = Type, Info = Info, IsShown = IsShown, Locator = GetLocator(), IsLock = IsLock };

    public void ApplyFromMemento(WordSpiderCardMemento memento)
    {
        Setup(memento.Info, mBoard.GetSlot(memento.Locator.SlotLocator)!, memento.Locator.Idx, memento.IsShown);
        SetLock(memento.IsLock);
    }
}

/// <summary>A word, or a picture. Only these are dealt.</summary>
public sealed class WordSpiderWordCard(WordSpiderBoard board) : WordSpiderBaseCard(board)
{
    public override EWordGameCardType Type => EWordGameCardType.Word;
}

/// <summary>What a completed category leaves on the pile.</summary>
public sealed class WordSpiderCategoryCard(WordSpiderBoard board) : WordSpiderBaseCard(board)
{
    public override EWordGameCardType Type => EWordGameCardType.Category;
}
