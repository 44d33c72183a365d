/*
 * Carries out a move and can take it back. OnInit turns the cards into locators, OnExecute pushes
 * them, turns up a bared card and then finishes a filled pile, and OnUndo reverses those steps
 * from last to first. What undo needs is kept in mMove as places and card mementos, not card
 * references, so the memento methods can save and restore it.
 */
using MessagePack;

namespace Lexorin.Game.Modes.Category;

/// <summary>The mode's only command: moves cards, uncovers the one beneath, and finishes the pile they fill.</summary>
public sealed class WordCategoryMoveCommand(WordCategoryEnvironment env)
    : GameplayCommand<WordCategoryGameplayMoveCommandMemento, WordCategoryEnvironment>(env)
{
    private WordCategoryGameplayMoveCommandMemento mMove = new();
    private List<WordCategoryCardLocator> mMoveCards = [];

    public override CommandType Type => CommandType.WordCategory_Move;

    private WordCategoryBoard Board => mEnv.Board;

    private IWordCategoryDisplayHandler? Display => mMove.NeedDisplay ? mEnv.DisplayHandler : null;

    public override WordCategoryGameplayMoveCommandMemento SaveToMemento() => mMove with { };

    public override void ApplyFromMemento(WordCategoryGameplayMoveCommandMemento memento) => mMove = memento with { };

    protected override void OnInit(object[] args)
    {
        var (cards, target, needDisplay) = (Args)args[0];
        // Places are read here, before the push changes them. The run must hold at least one card,
        // since its first gives the origin slot.
        mMoveCards = [.. cards.Select(card => card.GetLocator())];
        mMove = new()
        {
            OriginSlot = mMoveCards[0].SlotLocator, TargetSlot = target.GetLocator(), NeedDisplay = needDisplay,
        };
    }

    protected override void OnExecute()
    {
        mMove.MoveEndCards = Push(mMoveCards, mMove.TargetSlot);
        // The card beneath is on top only after the push. An emptied column has a null Top and
        // does not match, so ExposedCard stays default.
        if (SlotAt(mMove.OriginSlot) is WordCategoryOperateSlot { Top: { IsShown: false } exposed })
        {
            mMove.ExposedCard = exposed.GetLocator();
            Turn(exposed, faceUp: true);
        }

        if (SlotAt(mMove.TargetSlot) is WordCategoryTargetSlot pile && pile.CheckIsTargetFinished())
            FinishPile(pile);
    }

    protected override void OnUndo()
    {
        // An empty list still reopens the pile, because its finish was counted even though its
        // cards stayed.
        if (mMove.CleanedCards is { } cleaned)
            ReopenPile(cleaned);

        if (mMove.ExposedCard.IsValid)
            Turn(CardAt(mMove.ExposedCard), faceUp: false);

        // Comes last because the places in MoveEndCards hold the moved cards again only once a
        // cleared pile has been rebuilt.
        Push(mMove.MoveEndCards, mMove.OriginSlot);
    }

    private WordCategoryBaseSlot SlotAt(WordCategorySlotLocator locator) =>
        (WordCategoryBaseSlot)Board.GetSlot(locator)!;

    private WordCategoryBaseCard CardAt(WordCategoryCardLocator locator) =>
        (WordCategoryBaseCard)Board.GetCard(locator)!;

    /// <summary>Gives the cards' new places.</summary>
    private List<WordCategoryCardLocator> Push(List<WordCategoryCardLocator> from, WordCategorySlotLocator to)
    {
        // The lookups end before the first push, since a locator names a place and pushing changes
        // what lies there.
        var cards = from.ConvertAll(CardAt);
        cards.ForEach(SlotAt(to).PushCard);
        Display?.OnCardsPushIntoSlot(from, to, needFly: true, needRebuildSlot: true);
        return cards.ConvertAll(card => card.GetLocator());
    }

    private void Turn(WordCategoryBaseCard card, bool faceUp)
    {
        card.SetShown(faceUp);
        Display?.OnCardFlip(card);
    }

    private void FinishPile(WordCategoryTargetSlot pile)
    {
        WordCategoryCardLocator dealOrigin = default;
        mMove.CleanedCards = [];
        // This finish is not recorded yet. With a TargetProgress of 10, a CurProgress of 6 and 3
        // slots in use, 3 < 4 clears the pile; at a CurProgress of 7, 3 < 3 fails and it keeps its
        // cards.
        if (Board.GetInUseTargetSlotCnt() < Board.TargetProgress - Board.CurProgress)
        {
            mMove.CleanedCards = pile.SaveToMemento().Cards;
            pile.Clear();
            // Read before the deal, as the display needs where the card came from, while DealCard
            // keeps where it landed.
            dealOrigin = Board.HomeSlot.Top?.GetLocator() ?? default;
            mMove.DealCard = Board.HomeSlot.DealTo(pile)?.GetLocator() ?? default;
        }

        Board.RecordTargetFinished();
        Display?.OnTargetFinished(mMove.MoveEndCards[^1], mMove.TargetSlot, dealOrigin);
    }

    private void ReopenPile(List<WordCategoryCardMemento> cleaned)
    {
        // The dealt card leaves first, so that the rebuilt cards take their old heights.
        if (mMove.DealCard.IsValid)
            Board.HomeSlot.TakeBack(CardAt(mMove.DealCard));

        WordCategoryFactory.CreateCards(Board, cleaned).ForEach(SlotAt(mMove.TargetSlot).AddCard);
        Board.UndoTargetFinished();
        Display?.OnUndoTargetFinished(mMove.TargetSlot);
    }

    /// <summary>The run from its bottom card up, and where it goes.</summary>
    public sealed record Args(IList<IWordCategoryCard> MoveCards, IWordCategorySlot TargetSlot, bool NeedDisplay);
}

/// <summary>All that a move remembers for its undo.</summary>
[MessagePackObject]
public sealed record WordCategoryGameplayMoveCommandMemento
{
    [Key(0)] public List<WordCategoryCardLocator> MoveEndCards { get; set; } = [];
    [Key(1)] public WordCategorySlotLocator OriginSlot { get; set; }
    [Key(2)] public WordCategorySlotLocator TargetSlot { get; set; }
    [Key(3)] public WordCategoryCardLocator ExposedCard { get; set; }

    /// <summary>Null when the move finished no pile, and empty when the pile that it finished kept its cards.</summary>
    [Key(4)] public List<WordCategoryCardMemento>? CleanedCards { get; set; }
    [Key(5)] public WordCategoryCardLocator DealCard { get; set; }
    [Key(6)] public bool NeedDisplay { get; set; }
}
