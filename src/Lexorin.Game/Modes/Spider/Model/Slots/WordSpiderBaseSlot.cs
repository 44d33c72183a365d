namespace Lexorin.Game.Modes.Spider;

/// <summary>The kinds of slot: the pile of completed categories, a column and the stock.</summary>
public enum EWordSpiderSlotType
{
    Target = 0,
    Operate = 1,
    Home = 2,
}

/// <summary>A slot of the column mode.</summary>
public interface IWordSpiderSlot : IWordGameSlot<EWordSpiderSlotType>
{
    IWordSpiderCard? Top { get; }
}

/// <summary>What the three kinds of slot share.</summary>
public abstract class WordSpiderBaseSlot(int index)
    : BaseSlot<WordSpiderBoard>(index), IMementoOriginator<WordSpiderSlotMemento>, IWordSpiderSlot
{
    public abstract EWordSpiderSlotType Type { get; }
    public IWordSpiderCard? Top => (IWordSpiderCard?)GetCard(CardsCnt - 1);

    public WordSpiderSlotLocator GetLocator() => new(Type, Index);

    public WordSpiderSlotMemento SaveToMemento() =>
        new() { Cards = [.. mCards.Cast<WordSpiderBaseCard>().Select(card => card.SaveToMemento())] };

    public void ApplyFromMemento(WordSpiderSlotMemento memento)
    {
        mCards.Clear();
        mCards.AddRange(memento.Cards.Select(card => WordSpiderFactory.CreateCard(mBoard, card)).OfType<BaseCard>());
    }

    protected void DealCards(WordSlotInfo? info, EDealFaces faces) =>
        DealCards(info, faces, text => WordSpiderFactory.CreateCard(mBoard, text));
}
