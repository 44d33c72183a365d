namespace Lexorin.Game.Modes.Orvo;

/// <summary>The kinds of slot: category pile, column, waste pile and stock.</summary>
public enum EWordOrvoSlotType
{
    Target = 0,
    Operate = 1,
    Prepare = 2,
    Home = 3,
}

/// <summary>A slot of the main mode.</summary>
public interface IWordOrvoSlot : IWordGameSlot<EWordOrvoSlotType>
{
    IWordOrvoCard? Top { get; }
}

/// <summary>
/// What the four kinds of slot share. Each kind says what it accepts and which of its cards can move.
/// </summary>
public abstract class WordOrvoBaseSlot(int index)
    : BaseSlot<WordOrvoBoard>(index), IMementoOriginator<WordOrvoSlotMemento>, IWordOrvoSlot
{
    public abstract EWordOrvoSlotType Type { get; }

    public IWordOrvoCard? Top => (IWordOrvoCard?)GetCard(CardsCnt - 1);

    public IEnumerable<IWordOrvoCard> CardsFromBottom => mCards.Cast<IWordOrvoCard>();

    public WordOrvoSlotLocator GetLocator() => new(Type, Index);

    public sealed override bool IsPlaceable(IWordGameCard card) =>
        !IsLock && card is IWordOrvoCard orvoCard && orvoCard.Slot != this && Accepts(orvoCard);

    public WordOrvoSlotMemento SaveToMemento() =>
        new() { Cards = [.. mCards.Cast<WordOrvoBaseCard>().Select(card => card.SaveToMemento())] };

    public void ApplyFromMemento(WordOrvoSlotMemento memento)
    {
        mCards.Clear();
        mCards.AddRange(WordOrvoFactory.CreateCards(mBoard, memento.Cards));
    }

    protected static bool IsInPlay(IWordOrvoCard card) =>
        card.Slot.Type is EWordOrvoSlotType.Operate or EWordOrvoSlotType.Prepare;

    protected abstract bool Accepts(IWordOrvoCard card);

    protected void DealCards(WordSlotInfo? info, EDealFaces faces) =>
        DealCards(info, faces, text => WordOrvoFactory.CreateCard(mBoard, text));

    protected override void OnAddCard(BaseCard card) =>
        mBoard.Env.DisplayHandler.OnSlotAddCard(this, (IWordOrvoCard)card);
}
