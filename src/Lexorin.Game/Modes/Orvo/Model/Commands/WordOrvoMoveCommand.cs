/*
 * Carries out a move for the player, a shuffle or a hint, and takes it back. OnInit turns the
 * cards and slots into locators; OnExecute puts the cards on the target, uncovers the card left on
 * top of the origin column and has FinishPile close a completed pile. Each step leaves in mMove
 * what OnUndo needs, and OnUndo works backwards: first the pile, then the uncovered card, then the
 * run. Display is null while NeedDisplay is off, which drops the move's reports.
 */
using MessagePack;

namespace Lexorin.Game.Modes.Orvo;

/// <summary>Moves a run of cards, uncovers the card beneath it and completes the pile that it fills.</summary>
public sealed class WordOrvoMoveCommand(WordOrvoEnvironment env) : WordOrvoCommand<GameplayMoveCommandMemento>(env)
{
    private GameplayMoveCommandMemento mMove = new();

    /// <summary>Who asked for a move. Only the player's own moves cost a step.</summary>
    public enum EMoveSource
    {
        /// <summary>
        /// The source is saved with the memento, and MessagePack writes an enum as its number by
        /// default, so renumbering would change what stored moves mean.
        /// </summary>
        User = 0,
        Shuffle = 1,
        Hint = 2,
    }

    public override CommandType Type => CommandType.Move;

    protected override IWordOrvoDisplayHandler? Display => mMove.NeedDisplay ? base.Display : null;

    public override GameplayMoveCommandMemento SaveToMemento() => mMove with { };

    public override void ApplyFromMemento(GameplayMoveCommandMemento memento) => mMove = memento with { };

    protected override void OnInit(object[] args)
    {
        var (cards, target, needDisplay, source) = (Args)args[0];
        mMove.MoveCards = [.. cards.Select(card => card.GetLocator())];
        // The cards must not be empty and must share one slot, as only the first card's slot is
        // kept.
        mMove.OriginSlot = cards[0].Slot.GetLocator();
        mMove.TargetSlot = target.GetLocator();
        mMove.NeedDisplay = needDisplay;
        mMove.Source = source;
    }

    protected override void OnExecute()
    {
        if (mMove.Source == EMoveSource.User)
        {
            // Read before RecordCardPlayed, so that the undo brings back the values from before
            // the move.
            mMove.OriginKeepNoValidMoveFromShuffle = Board.KeepNoValidFromShuffle;
            mMove.OriginGlobalNotFoundLoop = Board.GlobalNotFoundLoop;
            Board.RecordCardPlayed();
        }

        var target = SlotAt(mMove.TargetSlot);
        if (target is TargetSlot && CardAt(mMove.MoveCards[^1]) is CategoryCard)
        {
            // Puts the category card first: [a, b, C] becomes [C, a, b], so C lands below the
            // words.
            mMove.MoveCards = [mMove.MoveCards[^1], .. mMove.MoveCards[..^1]];
            mMove.ResetCategoryIdx = true;
        }

        var cards = CardsAt(mMove.MoveCards);
        MoveCards(cards, target);
        if (target is TargetSlot pile && pile.CheckIsTargetFinished())
            FinishPile(pile, cards);

        if (mMove.Source == EMoveSource.User)
            Board.UseStep();
    }

    protected override void OnUndo()
    {
        // A cleaned pile must have its cards back before CardsAt looks up the landed cards in it.
        if (mMove.IsSlotFinished)
            ReopenPile(SlotAt(mMove.TargetSlot));

        if (mMove.ExposedCard.IsValid)
            Turn(CardAt(mMove.ExposedCard), faceUp: false);

        var landed = mMove.MoveEndCards;
        // Restores the run's own order: [C, a, b] goes back as [a, b, C].
        var returning = mMove.ResetCategoryIdx ? [.. landed[1..], landed[0]] : landed;
        CardsAt(returning).ForEach(card => Push(card, SlotAt(mMove.OriginSlot)));
        Display?.OnCardsPushIntoSlot(returning, mMove.OriginSlot, needFly: true, needRebuildSlot: true);
        if (mMove.Source == EMoveSource.User)
        {
            Board.KeepNoValidFromShuffle = mMove.OriginKeepNoValidMoveFromShuffle;
            Board.GlobalNotFoundLoop = mMove.OriginGlobalNotFoundLoop;
        }
    }

    private void MoveCards(List<WordOrvoBaseCard> cards, WordOrvoBaseSlot target)
    {
        // Tested before the push, after which the column is no longer empty.
        var fillsEmptyColumn = target is OperateSlot { CardsCnt: 0 };
        foreach (var card in cards)
        {
            Push(card, target);
            mMove.MoveEndCards.Add(card.GetLocator());
        }

        var exposed = SlotAt(mMove.OriginSlot) is OperateSlot { Top: WordOrvoBaseCard { IsShown: false } top }
            ? top
            : null;
        // Doesn't go through Turn, which would report the flip before the cards' flight. The
        // report follows below.
        exposed?.SetShown(true);
        mMove.ExposedCard = exposed?.GetLocator() ?? default;

        Display?.OnCardsPushIntoSlot(mMove.MoveCards, mMove.TargetSlot, needFly: true, needRebuildSlot: true);
        if (fillsEmptyColumn)
            Display?.OnCardsPushedIntoEmptyOperateSlot();

        if (exposed != null)
            Display?.OnCardFlip(exposed);
    }

    private void FinishPile(TargetSlot pile, List<WordOrvoBaseCard> cards)
    {
        mMove.IsSlotFinished = true;
        // With 4 piles and a TargetProgress of 8, a CurProgress of 3 gives 4 < 5 and the pile is
        // emptied, while at 4 it keeps its cards. The test uses the progress from before
        // RecordTargetFinished.
        var needClean = Board.TargetSlotCnt < Board.TargetProgress - Board.CurProgress;
        if (needClean)
        {
            mMove.CleanedCards = pile.SaveToMemento().Cards;
            pile.Clear();
        }

        Board.RecordTargetFinished();
        Display?.OnTargetFinished([.. cards], pile, needClean);
    }

    private void ReopenPile(WordOrvoBaseSlot pile)
    {
        // CleanedCards is null when the pile kept its cards, and then nothing is added.
        foreach (var card in WordOrvoFactory.CreateCards(Board, mMove.CleanedCards ?? []))
            pile.AddCard(card);

        Board.RecordTargetReopened();
        Display?.OnUndoTargetFinished(pile);
    }

    /// <summary>The run from its bottom card up, and where it goes.</summary>
    public sealed record Args(
        IList<IWordOrvoCard> MoveCards, IWordOrvoSlot TargetSlot, bool NeedDisplay, EMoveSource Source);
}

/// <summary>All that a move remembers for its undo.</summary>
[MessagePackObject]
public sealed record GameplayMoveCommandMemento
{
    [Key(0)] public List<WordOrvoCardLocator> MoveCards { get; set; } = [];
    [Key(1)] public List<WordOrvoCardLocator> MoveEndCards { get; set; } = [];
    [Key(2)] public WordOrvoSlotLocator OriginSlot { get; set; }
    [Key(3)] public WordOrvoSlotLocator TargetSlot { get; set; }
    /// <summary>
    /// Left at default when the move uncovered no card.
    /// </summary>
    [Key(4)] public WordOrvoCardLocator ExposedCard { get; set; }
    [Key(5)] public bool IsSlotFinished { get; set; }
    [Key(6)] public List<WordOrvoCardMemento>? CleanedCards { get; set; }

    /// <summary>The run ended with its category card, which went to the bottom of the pile.</summary>
    [Key(7)] public bool ResetCategoryIdx { get; set; }
    /// <summary>
    /// Filled, like OriginGlobalNotFoundLoop, only for a User move.
    /// </summary>
    [Key(8)] public bool OriginKeepNoValidMoveFromShuffle { get; set; }
    [Key(9)] public bool NeedDisplay { get; set; }
    [Key(10)] public int OriginGlobalNotFoundLoop { get; set; } = -1;
    [Key(11)] public WordOrvoMoveCommand.EMoveSource Source { get; set; }
}
