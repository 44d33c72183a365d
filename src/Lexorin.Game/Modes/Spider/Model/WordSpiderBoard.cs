/*
 * Holds the slots of one level and answers questions about moves, progress and winning. Setup must
 * come first: it makes the columns and prepares the searcher, after which either SetupSlots deals
 * the level or ApplyFromMemento restores a saved one. Commands then change the slots and call
 * TryWin when they are done. The pile and the stock live as long as the board, while the columns
 * are replaced for each level.
 */
namespace Lexorin.Game.Modes.Spider;

/// <summary>
/// The rules of the column mode: words are gathered in the columns, and a column that holds a whole category collapses
/// into one card on the pile. The board changes only through commands and tells its display handler what to show.
/// </summary>
public sealed class WordSpiderBoard
    : WordGameBoard<EWordSpiderSlotType, IWordSpiderSlot, IWordSpiderCard>, IMementoOriginator<WordSpiderBoardMemento>
{
    public WordSpiderBoard(WordSpiderEnvironment env)
    {
        Env = env;
        Input = new WordSpiderInputHandler(this);
        Hint = new WordSpiderHintHandler(this);
    }

    public WordSpiderEnvironment Env { get; }
    public WordSpiderInputHandler Input { get; }
    public WordSpiderHintHandler Hint { get; }
    public WordSpiderTargetSlot TargetSlot { get; } = new();
    public IReadOnlyList<WordSpiderOperateSlot> OperateSlots { get; private set; } = [];
    public WordSpiderHomeSlot HomeSlot { get; } = new();
    public IEnumerable<WordSpiderBaseSlot> AllSlots => [TargetSlot, .. OperateSlots, HomeSlot];
    public int OperateSlotCnt => OperateSlots.Count;
    /// <summary>
    /// Counts completed categories, as each collapse adds one card to the pile and its undo removes
    /// it.
    /// </summary>
    public override int CurProgress => TargetSlot.CardsCnt;

    /// <summary>Makes the level's slots, all empty.</summary>
    public void Setup(WordSpiderGameplayLevelData levelData)
    {
        // Runs before the columns are replaced, while AllSlots still reaches the old ones.
        ClearAll();
        OperateSlots = [.. levelData.OperateSlots.Select((_, idx) => new WordSpiderOperateSlot(idx))];
        foreach (var slot in AllSlots)
            slot.Init(this);

        // Must precede SetupSlots, because creating a card from its text asks the searcher whether
        // it is a category.
        Searcher.Setup(levelData);
    }

    /// <summary>Lays out the level's deal.</summary>
    public void SetupSlots(WordSpiderGameplayLevelData levelData)
    {
        foreach (var column in OperateSlots)
            column.Setup(levelData.OperateSlots[column.Index]);

        HomeSlot.Setup(levelData.HomeSlot);
    }

    public void ClearAll()
    {
        foreach (var slot in AllSlots)
            slot.Clear();
    }

    /// <summary>
    /// An unknown type gives an empty list rather than null.
    /// </summary>
    public override IReadOnlyList<IWordSpiderSlot> GetSlots(EWordSpiderSlotType type) => type switch
    {
        EWordSpiderSlotType.Target => [TargetSlot],
        EWordSpiderSlotType.Operate => OperateSlots,
        EWordSpiderSlotType.Home => [HomeSlot],
        _ => [],
    };

    public bool IsDealable() => HomeSlot.CardsCnt > 0;

    /// <summary>Goes by the top cards alone: a column locked for its collapse will soon take cards again.</summary>
    public override bool IsNoValidMove() =>
        !IsDealable()
        && OperateSlots.All(column => column.CardsCnt > 0)
        && OperateSlots.DistinctBy(column => Searcher.GetCategory(column.Top!.Info)).Count() == OperateSlotCnt;

    /// <summary>Finds a top card that a tap would move.</summary>
    public bool HasValidMove(out WordSpiderCardLocator cardLocator, out WordSpiderSlotLocator targetSlotLocator) =>
        TryFindMove(OperateSlots, out cardLocator, out targetSlotLocator);

    public void TryWin()
    {
        if (CheckIsWin())
            Env.Over(EGameplayOverType.Win);
    }

    /// <summary>
    /// Plays up to cardsCnt hinted moves at once, fewer if the hints run out, and reports them
    /// together. False means that no card was moved.
    /// </summary>
    public override bool TryUseMagicHint(int cardsCnt)
    {
        List<WordSpiderHintResult> results = [];
        while (results.Count < cardsCnt && Hint.TryGetNextHint(out var from, out var to, out var cleaned))
        {
            var card = (WordSpiderBaseCard)GetCard(from)!;
            // Turned up and unlocked first, so that a card the player could not move yet can be
            // moved by the hint.
            card.SetShown(true);
            card.SetLock(false);
            // Moves silently, since OnMagicHintUsed shows all the moves together at the end.
            var move = new WordSpiderMoveCommand.Args([card], GetSlot(to)!, NeedDisplay: false);
            Env.Execute(CommandType.WordSpider_Move, track: false, move);
            // A cleaned list means that the move completed a column, so the pile's top is the
            // category card just added.
            results.Add(new WordSpiderHintResult(from, to, cleaned is null ? null : TargetSlot.Top, cleaned));
        }

        // Earlier commands remember cards by place, and the untracked moves have shifted those
        // places, so undoing them would pick wrong cards.
        Env.CommandCenter.Clear();
        Env.EventHandler.PushEvent(GameplayEventID.Save);
        Env.DisplayHandler.OnMagicHintUsed(results);
        return results.Count > 0;
    }

    public WordSpiderBoardMemento SaveToMemento() => new()
    {
        TargetSlot = TargetSlot.SaveToMemento(),
        OperateSlots = [.. OperateSlots.Select(column => column.SaveToMemento())],
        HomeSlot = HomeSlot.SaveToMemento(),
    };

    /// <summary>
    /// Fills the existing columns by index, so Setup must have made them and the memento needs an
    /// entry for each.
    /// </summary>
    public void ApplyFromMemento(WordSpiderBoardMemento memento)
    {
        TargetSlot.ApplyFromMemento(memento.TargetSlot);
        foreach (var column in OperateSlots)
            column.ApplyFromMemento(memento.OperateSlots[column.Index]);

        HomeSlot.ApplyFromMemento(memento.HomeSlot);
    }

    public override string ToString() => new BoardText()
        .Line("TargetSlot:")
        .Cards(TargetSlot)
        .Slots("OperateSlots:", OperateSlots)
        .Line("HomeSlot:")
        .Cards(HomeSlot)
        .ToString();
}
