/*
 * Deals from the stock to the waste piles and can take the deal back. OnInit records which cards
 * lie on top, OnExecute moves them and notes where they landed, and OnUndo uses those notes to
 * return them. All of it is held in mDeal, which SaveToMemento and ApplyFromMemento copy.
 */
using MessagePack;

namespace Lexorin.Game.Modes.Orvo;

/// <summary>Turns one card of the stock onto each waste pile.</summary>
public sealed class WordOrvoDealCommand(WordOrvoEnvironment env) : WordOrvoCommand<WordOrvoDealCommandMemento>(env)
{
    private WordOrvoDealCommandMemento mDeal = new();

    public override CommandType Type => CommandType.Deal;

    public override bool Check() => Board.IsDealable();

    public override WordOrvoDealCommandMemento SaveToMemento() => mDeal with { };

    public override void ApplyFromMemento(WordOrvoDealCommandMemento memento) => mDeal = memento with { };

    /// <summary>
    /// The top card comes first: with two waste piles it goes to pile 0 and the card below it to
    /// pile 1. A stock with fewer cards gives fewer locators.
    /// </summary>
    protected override void OnInit(object[] args) => mDeal.OriginLocators =
        [.. Board.HomeSlot.CardsFromBottom.Reverse().Take(Board.PrepareSlotCnt).Select(card => card.GetLocator())];

    protected override void OnExecute()
    {
        foreach (var (i, card) in CardsAt(mDeal.OriginLocators).Index())
        {
            var waste = Board.PrepareSlots[i];
            // Counted before the push, so the first card on a pile gets 0.
            card.DealPriority = waste.CardsCnt;
            Push(card, waste);
            mDeal.TargetLocators.Add(card.GetLocator());
            mDeal.CardDealPriorities.Add(card.DealPriority);
            ShowFlight(mDeal.OriginLocators[i], waste);
        }

        // The postfix ++ hands over the old count: 2 is remembered for the undo while the board
        // goes on to 3.
        if (!Board.IsDealable() && Board.KeepNoValidFromShuffle)
            mDeal.OriginGlobalNotFoundLoop = Board.GlobalNotFoundLoop++;

        Display?.OnDeal();
        Board.UseStep();
    }

    protected override void OnUndo()
    {
        // Index comes before Reverse, so i still fits the stored lists. The last card dealt goes
        // back first, which leaves the first one on top again.
        foreach (var (i, card) in CardsAt(mDeal.TargetLocators).Index().Reverse())
        {
            card.DealPriority = mDeal.CardDealPriorities[i];
            Push(card, Board.HomeSlot);
            ShowFlight(mDeal.TargetLocators[i], Board.HomeSlot);
        }

        if (mDeal.OriginGlobalNotFoundLoop >= 0)
            Board.GlobalNotFoundLoop = mDeal.OriginGlobalNotFoundLoop;
    }

    private void ShowFlight(WordOrvoCardLocator from, IWordOrvoSlot to) =>
        Display?.OnCardPushIntoSlot(from, to.GetLocator(), needFly: true, needRebuildSlot: true);
}

/// <summary>All that a deal remembers for its undo.</summary>
[MessagePackObject]
public sealed record WordOrvoDealCommandMemento
{
    [Key(0)] public List<WordOrvoCardLocator> OriginLocators { get; set; } = [];
    [Key(1)] public List<WordOrvoCardLocator> TargetLocators { get; set; } = [];

    /// <summary>-1 unless the deal raised the board's count of fruitless passes.</summary>
    [Key(2)] public int OriginGlobalNotFoundLoop { get; set; } = -1;
    [Key(3)] public List<int> CardDealPriorities { get; set; } = [];
}
