/*
 * Deals from the stock to the columns in one undoable step. Execution records in the memento where
 * each card landed, which runs collapsed and which cards were turned up. Undo reads that record
 * backwards, so the collapsed words return before the dealt cards are looked up by place.
 */
using MessagePack;

namespace Lexorin.Game.Modes.Spider;

/// <summary>Deals a card onto each column while the stock lasts. Any of them may complete its column.</summary>
public sealed class WordSpiderDealCommand(WordSpiderEnvironment env)
    : WordSpiderCommand<WordSpiderDealCommandMemento>(env)
{
    private WordSpiderDealCommandMemento mDeal = new();

    public override CommandType Type => CommandType.WordSpider_Deal;

    /// <summary>
    /// A single locked column, such as one waiting for its collapse, holds up the whole deal.
    /// </summary>
    public override bool Check() => Board.IsDealable() && !Board.OperateSlots.Any(column => column.IsLock);

    /// <summary>
    /// Copies the record but not its lists, which both copies then share.
    /// </summary>
    public override WordSpiderDealCommandMemento SaveToMemento() => mDeal with { };

    public override void ApplyFromMemento(WordSpiderDealCommandMemento memento) => mDeal = memento with { };

    protected override void OnExecute()
    {
        List<WordSpiderCardLocator> origins = [];
        Dictionary<int, WordSpiderCollapse> collapses = [];
        // The count is read once, before the stock shrinks: with 3 cards left and 5 columns,
        // columns 0 to 2 get one each.
        foreach (var column in Board.OperateSlots.Take(Board.HomeSlot.CardsCnt))
        {
            var card = (WordSpiderBaseCard)Board.HomeSlot.Top!;
            // Taken before the push, which changes the card's place.
            origins.Add(card.GetLocator());
            card.SetShown(true);
            column.PushCard(card);
            mDeal.TargetLocators.Add(card.GetLocator());
            if (column.CheckIsTargetFinished())
                collapses[column.Index] = CollapseAndRecord(column);
        }

        Display?.OnDeal(origins, collapses);
        Board.TryWin();
    }

    protected override void OnUndo()
    {
        mDeal.ExposedCards?.ForEach(Cover);
        if (mDeal.CleanedCards is { Count: > 0 } cleaned)
            UndoCollapses(mDeal.FinishedCnt, cleaned);

        // The last card dealt goes back first, which restores the stock's order.
        foreach (var card in Enumerable.Reverse(mDeal.TargetLocators).Select(CardAt))
        {
            card.SetShown(false);
            Board.HomeSlot.PushCard(card);
        }

        Display?.OnUnDeal(mDeal.TargetLocators);
    }

    /// <summary>
    /// Several columns can collapse in one deal; their runs share one list, and FinishedCnt tells
    /// the undo how many category cards to take off the pile.
    /// </summary>
    private WordSpiderCollapse CollapseAndRecord(WordSpiderOperateSlot column)
    {
        var collapse = Collapse(column, mDeal.CleanedCards ??= []);
        mDeal.FinishedCnt++;
        if (collapse.ExposedCard.IsValid)
            (mDeal.ExposedCards ??= []).Add(collapse.ExposedCard);

        return collapse;
    }
}

/// <summary>All that a deal remembers for its undo.</summary>
[MessagePackObject]
public sealed record WordSpiderDealCommandMemento
{
    [Key(0)] public List<WordSpiderCardLocator> TargetLocators { get; set; } = [];
    [Key(1)] public List<WordSpiderCardMemento>? CleanedCards { get; set; }
    [Key(2)] public int FinishedCnt { get; set; }
    [Key(3)] public List<WordSpiderCardLocator>? ExposedCards { get; set; }
}
