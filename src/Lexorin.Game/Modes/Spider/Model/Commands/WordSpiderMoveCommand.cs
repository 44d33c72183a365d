/*
 * Carries out a move in three steps: the cards change slots, the origin's new top card is turned
 * up, and a completed target column collapses. The memento keeps places rather than card objects,
 * because undoing a collapse creates new cards. Undo therefore restores the board step by step in
 * reverse, until each stored place holds the right card again.
 */
using MessagePack;

namespace Lexorin.Game.Modes.Spider;

/// <summary>Moves a run of cards, uncovers the card beneath it and collapses the column that it completes.</summary>
public sealed class WordSpiderMoveCommand(WordSpiderEnvironment env)
    : WordSpiderCommand<WordSpiderMoveCommandMemento>(env)
{
    private WordSpiderMoveCommandMemento mMove = new();

    public override CommandType Type => CommandType.WordSpider_Move;
    /// <summary>
    /// Without NeedDisplay this is null, which also silences the reports made by the base class.
    /// </summary>
    protected override IWordSpiderDisplayHandler? Display => mMove.NeedDisplay ? base.Display : null;

    public override WordSpiderMoveCommandMemento SaveToMemento() => mMove with { };

    public override void ApplyFromMemento(WordSpiderMoveCommandMemento memento) => mMove = memento with { };

    /// <summary>
    /// Reads the places before anything moves. The list must not be empty, and its cards must share
    /// a slot, since the first card's slot is taken as the origin of them all.
    /// </summary>
    protected override void OnInit(object[] args)
    {
        var (cards, target, needDisplay) = (Args)args[0];
        mMove.MoveCards = [.. cards.Select(card => card.GetLocator())];
        mMove.OriginSlot = cards[0].Slot.GetLocator();
        mMove.TargetSlot = target.GetLocator();
        mMove.NeedDisplay = needDisplay;
    }

    protected override void OnExecute()
    {
        mMove.MoveEndCards = Move(mMove.MoveCards, mMove.TargetSlot);
        // Gives no place if the origin is not a column, is now empty or has a face-up top.
        mMove.OriginSlotExposedCard = Expose(SlotAt(mMove.OriginSlot));
        if (mMove.OriginSlotExposedCard.IsValid)
            Display?.OnCardFlip(CardAt(mMove.OriginSlotExposedCard));

        if (SlotAt(mMove.TargetSlot) is WordSpiderOperateSlot column && column.CheckIsTargetFinished())
        {
            var collapse = Collapse(column, mMove.CleanedCards = []);
            mMove.TargetSlotExposedCard = collapse.ExposedCard;
            Display?.OnTargetFinished(collapse);
        }

        Board.TryWin();
    }

    protected override void OnUndo()
    {
        // MoveEndCards can be looked up only after UndoCollapses has put the words back into the
        // target column.
        Cover(mMove.TargetSlotExposedCard);
        if (mMove.CleanedCards is { Count: > 0 } cleaned)
            UndoCollapses(1, cleaned);

        Cover(mMove.OriginSlotExposedCard);
        Move(mMove.MoveEndCards, mMove.OriginSlot);
    }

    /// <summary>Gives the cards' new places.</summary>
    private List<WordSpiderCardLocator> Move(List<WordSpiderCardLocator> from, WordSpiderSlotLocator to)
    {
        // Finds all the cards before the first push, since pushing changes places. Cards at 3 and
        // 4 that go to a column of two end at 2 and 3.
        var cards = from.ConvertAll(CardAt);
        cards.ForEach(SlotAt(to).PushCard);
        Display?.OnCardsPushIntoSlot(from, to, needFly: true, needRebuildSlot: true);
        return cards.ConvertAll(card => card.GetLocator());
    }

    /// <summary>The face-up run from its bottom card up, and where it goes.</summary>
    public sealed record Args(IList<IWordSpiderCard> MoveCards, IWordSpiderSlot TargetSlot, bool NeedDisplay);
}

/// <summary>All that a move remembers for its undo.</summary>
[MessagePackObject]
public sealed record WordSpiderMoveCommandMemento
{
    [Key(0)] public List<WordSpiderCardLocator> MoveCards { get; set; } = [];
    [Key(1)] public List<WordSpiderCardLocator> MoveEndCards { get; set; } = [];
    [Key(2)] public WordSpiderSlotLocator OriginSlot { get; set; }
    [Key(3)] public WordSpiderSlotLocator TargetSlot { get; set; }
    [Key(4)] public WordSpiderCardLocator OriginSlotExposedCard { get; set; }
    [Key(5)] public WordSpiderCardLocator TargetSlotExposedCard { get; set; }
    /// <summary>
    /// Stays null when the move completed no column, and the undo then skips the pile.
    /// </summary>
    [Key(6)] public List<WordSpiderCardMemento>? CleanedCards { get; set; }
    [Key(7)] public bool NeedDisplay { get; set; }
}
