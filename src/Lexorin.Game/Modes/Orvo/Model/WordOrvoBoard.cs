/*
 * Holds the slots, the counters and the category data that commands act on. Setup makes empty
 * slots and loads the categories; after it, either SetupSlots deals the level or ApplyFromMemento
 * fills the same slots from a stored game. Play goes through Env.Execute, while UseStep and the
 * Record methods keep the counters in step and may report that the moves ran out or end the level.
 * A magic hint runs as a loop of untracked moves and finishes by clearing the undo history.
 */
namespace Lexorin.Game.Modes.Orvo;

/// <summary>
/// The rules of the main mode: category piles, columns, waste piles and a stock, the moves left and the win. The
/// board changes only through commands and tells its display handler of all that should be seen.
/// </summary>
public sealed class WordOrvoBoard
    : WordGameBoard<EWordOrvoSlotType, IWordOrvoSlot, IWordOrvoCard>, IWordOrvoBoard,
        IMementoOriginator<WordOrvoBoardMemento>
{
    /// <summary>
    /// Stored with the game rather than counted from the piles, because a completed pile may have
    /// been cleared for another category.
    /// </summary>
    private int mFinishedCnt;

    public WordOrvoBoard(WordOrvoEnvironment env)
    {
        // Must be set before the handlers are made: the input handler copies Env during its
        // construction and would otherwise keep null.
        Env = env;
        Input = new WordOrvoInputHandler(this);
        Hint = new WordOrvoHintHandler(this);
    }

    public WordOrvoEnvironment Env { get; }

    public WordOrvoInputHandler Input { get; }

    public WordOrvoHintHandler Hint { get; }

    public IReadOnlyList<TargetSlot> TargetSlots { get; private set; } = [];

    public IReadOnlyList<OperateSlot> OperateSlots { get; private set; } = [];

    public IReadOnlyList<PrepareSlot> PrepareSlots { get; private set; } = [];

    /// <summary>
    /// Made once and reused for every level, unlike the other slots, which Setup replaces.
    /// </summary>
    public HomeSlot HomeSlot { get; } = new(0);

    /// <summary>The columns, then the waste piles.</summary>
    public IEnumerable<WordOrvoBaseSlot> PlaySlots => OperateSlots.Concat<WordOrvoBaseSlot>(PrepareSlots);

    public IEnumerable<WordOrvoBaseSlot> AllSlots => TargetSlots.Concat(PlaySlots).Append(HomeSlot);

    public int TargetSlotCnt => TargetSlots.Count;

    public int OperateSlotCnt => OperateSlots.Count;

    public int PrepareSlotCnt => PrepareSlots.Count;

    public override int CurProgress => mFinishedCnt;

    public int LeftMoveCnt { get; private set; }

    public int GlobalNotFoundLoop { get; internal set; }

    /// <summary>No card has been played since the deal or the last redeal.</summary>
    public bool KeepNoValidFromShuffle { get; internal set; }

    /// <summary>The stock is empty and there is waste to return to it.</summary>
    public bool CanShuffle => !IsDealable() && PrepareSlots.Any(waste => waste.CardsCnt > 0);

    /// <summary>Makes the level's slots, all empty.</summary>
    public void Setup(GameplayLevelData levelData)
    {
        // Empties the stock, which outlives the level, and resets the finished count.
        ClearAll();
        // GlobalNotFoundLoop is left out and so starts at 0.
        SetStatus(new() { KeepNoValidMoveFromShuffle = true, LeftMoveCnt = levelData.LeftMoveCnt });
        TargetSlots = [.. Enumerable.Range(0, levelData.TargetSlotCnt).Select(idx => new TargetSlot(idx))];
        OperateSlots = [.. Enumerable.Range(0, levelData.OperateSlotCnt).Select(idx => new OperateSlot(idx))];
        PrepareSlots = [.. Enumerable.Range(0, levelData.PrepareSlotCnt).Select(idx => new PrepareSlot(idx))];
        // Runs after the three lists are assigned, since AllSlots reads them and each new slot
        // needs its board before cards arrive.
        foreach (var slot in AllSlots)
            slot.Init(this);
        // The categories must be loaded before SetupSlots, because the factory asks the searcher
        // whether a text is a category.
        Searcher.Setup(levelData);
    }

    /// <summary>Lays out the level's deal.</summary>
    public void SetupSlots(GameplayLevelData levelData)
    {
        foreach (var pile in TargetSlots)
            pile.Setup(levelData.TargetSlots[pile.Index]);
        foreach (var column in OperateSlots)
            column.Setup(levelData.OperateSlots[column.Index]);
        // The waste piles get no deal and stay empty until cards are dealt to them.
        HomeSlot.Setup(levelData.HomeSlot);
    }

    public void ClearAll()
    {
        foreach (var slot in AllSlots)
            slot.Clear();
        mFinishedCnt = 0;
    }

    public override IReadOnlyList<IWordOrvoSlot> GetSlots(EWordOrvoSlotType type) => type switch
    {
        EWordOrvoSlotType.Target => TargetSlots,
        EWordOrvoSlotType.Operate => OperateSlots,
        EWordOrvoSlotType.Prepare => PrepareSlots,
        EWordOrvoSlotType.Home => [HomeSlot],
        _ => [],
    };

    public bool IsDealable() => HomeSlot.CardsCnt > 0;

    /// <summary>Buried waste cards count too, because a redeal brings them up again.</summary>
    public override bool IsNoValidMove() =>
        !IsDealable()
        && OperateSlots.All(column => column.Top is { } top && top.FindNextTarget() is null)
        && PrepareSlots.SelectMany(waste => waste.Cards).All(card => card.FindNextTarget() is null);

    /// <summary>
    /// The stock is not among PlaySlots, so a possible deal does not count as a move here.
    /// </summary>
    public bool HasValidMove(out WordOrvoCardLocator cardLocator, out WordOrvoSlotLocator slotLocator) =>
        TryFindMove(PlaySlots, out cardLocator, out slotLocator);

    /// <summary>
    /// CanShuffle is not tested here; the command does that itself and creates no moves when it
    /// fails.
    /// </summary>
    public void Shuffle() => Env.Execute(CommandType.Shuffle, CommandSource.User, track: true);

    public override bool TryUseMagicHint(int cardsCnt)
    {
        List<WordOrvoHintResult> results = [];
        var firstPile = 0;
        // Each step is searched for on the board as the previous one left it, and the loop ends
        // early when none is found.
        while (results.Count < cardsCnt && Hint.TryGetNextHint(firstPile, out var card, out var pile))
        {
            results.Add(PlayHintStep(card, pile, results.Count));
            // The next search for a free pile starts behind this one. The hint handler wraps the
            // index: with 4 piles, pile 3 gives 4, and 4 % 4 leads back to pile 0.
            firstPile = pile.SlotIndex + 1;
        }

        // The hint's moves were not tracked, so older commands would be undone against a board
        // they no longer match.
        Env.CommandCenter.Clear();
        // Pushed after the clearing, so that a snapshot taken now holds the new board without the
        // old history.
        Env.EventHandler.PushEvent(GameplayEventID.Save);
        Env.DisplayHandler.OnMagicHintUsed(results);
        return results.Count > 0;
    }

    public void AddMoveCnt(int cnt)
    {
        LeftMoveCnt += cnt;
        Env.EventHandler.PushEvent(GameplayEventID.Save);
    }

    public void UseStep()
    {
        // Without a move limit the count starts negative and moves further from the zero that
        // CheckOutOfMoves looks for, as from -1 to -2.
        LeftMoveCnt--;
        Env.DisplayHandler.OnUseStep();
        CheckOutOfMoves();
    }

    public void CheckOutOfMoves()
    {
        // Once the level is over, for instance because the last move won it, running out of moves
        // is not reported.
        if (Env.OverType == EGameplayOverType.None && LeftMoveCnt == 0)
            Env.DisplayHandler.OnOutOfMoves();
    }

    public void RecordTargetFinished()
    {
        // Raised first, so that CurProgress includes this pile when the win is checked.
        mFinishedCnt++;
        if (CheckIsWin())
            Env.Over(EGameplayOverType.Win);
    }

    public WordOrvoBoardMemento SaveToMemento() => new()
    {
        TargetSlots = [.. TargetSlots.Select(slot => slot.SaveToMemento())],
        OperateSlots = [.. OperateSlots.Select(slot => slot.SaveToMemento())],
        PrepareSlots = [.. PrepareSlots.Select(slot => slot.SaveToMemento())],
        HomeSlot = HomeSlot.SaveToMemento(),
        FinishedCnt = mFinishedCnt,
        StatusData = new()
        {
            KeepNoValidMoveFromShuffle = KeepNoValidFromShuffle,
            GlobalNotFoundLoop = GlobalNotFoundLoop,
            LeftMoveCnt = LeftMoveCnt,
        },
    };

    public void ApplyFromMemento(WordOrvoBoardMemento memento)
    {
        // Stored slots are matched by index, so Setup must have run with the level the game was
        // stored from; a shorter stored list would throw.
        foreach (var pile in TargetSlots)
            pile.ApplyFromMemento(memento.TargetSlots[pile.Index]);
        foreach (var column in OperateSlots)
            column.ApplyFromMemento(memento.OperateSlots[column.Index]);
        foreach (var waste in PrepareSlots)
            waste.ApplyFromMemento(memento.PrepareSlots[waste.Index]);
        HomeSlot.ApplyFromMemento(memento.HomeSlot);
        mFinishedCnt = memento.FinishedCnt;
        SetStatus(memento.StatusData);
    }

    public override string ToString() => SaveToMemento().ToString();

    internal void RecordTargetReopened() => mFinishedCnt--;

    /// <summary>
    /// Playing a card breaks the series of fruitless passes, so both records of it start over.
    /// </summary>
    internal void RecordCardPlayed()
    {
        KeepNoValidFromShuffle = false;
        GlobalNotFoundLoop = 0;
    }

    private void SetStatus(WordOrvoGameStatusData status)
    {
        KeepNoValidFromShuffle = status.KeepNoValidMoveFromShuffle;
        GlobalNotFoundLoop = status.GlobalNotFoundLoop;
        LeftMoveCnt = status.LeftMoveCnt;
    }

    private WordOrvoHintResult PlayHintStep(WordOrvoCardLocator from, WordOrvoSlotLocator to, int hintIdx)
    {
        RecordCardPlayed();
        var card = (WordOrvoBaseCard)GetCard(from)!;
        var pile = TargetSlots[to.SlotIndex];
        // The hint may have picked a face-down or buried card, which is turned up and freed before
        // it moves.
        card.SetShown(true);
        card.SetLock(false);
        var move = new WordOrvoMoveCommand.Args([card], pile, NeedDisplay: false, WordOrvoMoveCommand.EMoveSource.Hint);
        Env.Execute(CommandType.Move, CommandSource.User, track: false, move);

        var wordCnt = Searcher.GetCategoryTarget(Searcher.GetCategory(card.Info));
        // A card has just been moved here, so an empty pile means that it completed the category
        // and the pile was cleared.
        var isCleaned = pile.CardsCnt == 0;
        // A cleared pile has no cards left to judge by, so it counts as finished without asking
        // it. card.Idx is read after the move and gives the height on the pile, while from still
        // names the old place.
        return new(from, to, hintIdx, card.Idx, wordCnt, isCleaned || pile.CheckIsTargetFinished(), isCleaned);
    }
}
