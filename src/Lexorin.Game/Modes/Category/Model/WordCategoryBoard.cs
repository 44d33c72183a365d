/*
 * Holds the slots of one level and the count of finished categories. A new level needs Setup,
 * which makes the slots and the searcher, and then SetupSlots, which deals; a saved one needs
 * Setup and then ApplyFromMemento. Opening a pile and using a magic hint change the board
 * directly, then ask for a save and tell the display handler, while finished piles are counted
 * through RecordTargetFinished and its undo.
 */
namespace Lexorin.Game.Modes.Category;

/// <summary>
/// The rules of the category mode: words go from the columns to the piles of the few categories that are open, and a
/// finished pile makes way for the next category of the queue. The fourth pile is shut until the player opens it.
/// </summary>
public sealed class WordCategoryBoard
    : WordGameBoard<EWordCategorySlotType, IWordCategorySlot, IWordCategoryCard>,
        IMementoOriginator<WordCategoryBoardMemento>
{
    public const int cPileCnt = 4;

    private int mFinishedCnt;

    public WordCategoryBoard(WordCategoryEnvironment env)
    {
        Env = env;
        Input = new WordCategoryInputHandler(env, this);
        Hint = new WordCategoryHintHandler(this);
    }

    public WordCategoryEnvironment Env { get; }

    public WordCategoryInputHandler Input { get; }

    public WordCategoryHintHandler Hint { get; }

    public IReadOnlyList<WordCategoryTargetSlot> TargetSlots { get; private set; } = [];

    public IReadOnlyList<WordCategoryOperateSlot> OperateSlots { get; private set; } = [];

    public WordCategoryHomeSlot HomeSlot { get; } = new();

    public int TargetSlotCnt => TargetSlots.Count;

    public int OperateSlotCnt => OperateSlots.Count;

    public override int CurProgress => mFinishedCnt;

    /// <summary>
    /// ApplyFromMemento pairs stored slots with this order, so both must list piles, columns and
    /// queue alike.
    /// </summary>
    private IEnumerable<WordCategoryBaseSlot> AllSlots => [.. TargetSlots, .. OperateSlots, HomeSlot];

    /// <summary>Makes the level's slots, all empty.</summary>
    public void Setup(WordCategoryGameplayLevelData levelData)
    {
        // The queue's slot outlives the level, so its old cards have to be cleared; piles and
        // columns are replaced.
        ClearAll();
        // A level that names three piles still gets four slots, the last of them shut.
        var pileCnt = Math.Max(levelData.TargetSlots.Count, cPileCnt);
        TargetSlots = [.. Enumerable.Range(0, pileCnt).Select(idx => new WordCategoryTargetSlot(idx))];
        OperateSlots = [.. levelData.OperateSlots.Select((_, idx) => new WordCategoryOperateSlot(idx))];
        foreach (var slot in AllSlots)
            slot.Init(this);
        // Dealing asks the searcher which texts are categories, so it must be ready before
        // SetupSlots.
        Searcher.Setup(levelData);
    }

    /// <summary>Lays out the level's deal. The piles that it doesn't name stay shut.</summary>
    public void SetupSlots(WordCategoryGameplayLevelData levelData)
    {
        // Zip stops at the shorter list: with three infos the fourth pile is neither dealt to nor
        // activated.
        foreach (var (pile, info) in TargetSlots.Zip(levelData.TargetSlots))
        {
            pile.Setup(info);
            pile.IsActivate = true;
        }

        foreach (var (column, info) in OperateSlots.Zip(levelData.OperateSlots))
            column.Setup(info);
        HomeSlot.Setup(levelData.HomeSlot);
    }

    public void ClearAll()
    {
        mFinishedCnt = 0;
        foreach (var slot in AllSlots)
            slot.Clear();
    }

    public override IReadOnlyList<IWordCategorySlot> GetSlots(EWordCategorySlotType type) => type switch
    {
        EWordCategorySlotType.Target => TargetSlots,
        EWordCategorySlotType.Operate => OperateSlots,
        EWordCategorySlotType.Home => [HomeSlot],
        _ => [],
    };

    /// <summary>
    /// An empty column has no top and fails the pattern, so one empty column is enough for the
    /// board not to count as stuck.
    /// </summary>
    public override bool IsNoValidMove() =>
        OperateSlots.All(column => column.Top is { } top && top.FindNextTarget() is null);

    public bool HasValidMove(out WordCategoryCardLocator cardLocator, out WordCategorySlotLocator targetSlotLocator) =>
        TryFindMove(OperateSlots, out cardLocator, out targetSlotLocator);

    /// <summary>No column is empty, and just one of them has a word for a pile.</summary>
    public bool HasSingleMove() =>
        OperateSlots.All(column => column.CardsCnt > 0)
        && OperateSlots.Count(column => column.Top!.FindNextTarget() is not null) == 1;

    public int GetInUseTargetSlotCnt() => TargetSlots.Count(pile => pile.CardsCnt > 0);

    public bool IsTargetSlotActivate(IWordCategorySlot slot) => slot is WordCategoryTargetSlot { IsActivate: true };

    /// <summary>Opens a shut pile with the next category. This is no command, so it can't be undone.</summary>
    public void ActivateTargetSlot(IWordCategorySlot slot)
    {
        if (slot is not WordCategoryTargetSlot { IsActivate: false } pile)
            return;

        pile.IsActivate = true;
        // The deal runs before the handler is called, so the handler sees the card already on the
        // pile, and the save that follows includes it. An empty queue leaves the pile open with no
        // card.
        Env.DisplayHandler.OnTargetSlotActivated(pile, HomeSlot.DealTo(pile));
        Env.EventHandler.PushEvent(GameplayEventID.Save);
    }

    public override bool TryUseMagicHint(int cardsCnt)
    {
        var results = Hint.Play(cardsCnt);
        // The hint plays cards outside the command history, so older moves could no longer be
        // undone against the board they were made on.
        Env.CommandCenter.Clear();
        Env.EventHandler.PushEvent(GameplayEventID.Save);
        Env.DisplayHandler.OnMagicHintUsed(results);
        return results.Count > 0;
    }

    public void RecordTargetFinished()
    {
        // The count must rise before the win check, which would otherwise judge the board by the
        // old progress.
        mFinishedCnt++;
        EndIfWon();
    }

    public void UndoTargetFinished() => mFinishedCnt--;

    public WordCategoryBoardMemento SaveToMemento() => new()
    {
        TargetSlots = [.. TargetSlots.Select(pile => pile.SaveToMemento())],
        OperateSlots = [.. OperateSlots.Select(column => column.SaveToMemento())],
        HomeSlot = HomeSlot.SaveToMemento(),
        FinishedCnt = mFinishedCnt,
    };

    public void ApplyFromMemento(WordCategoryBoardMemento memento)
    {
        WordCategorySlotMemento[] slots = [.. memento.TargetSlots, .. memento.OperateSlots, memento.HomeSlot];
        // Slots are matched by position alone. A memento with three piles would hand the first
        // column's cards to the fourth pile and shift everything after it, so the counts have to
        // agree beforehand.
        foreach (var (slot, stored) in AllSlots.Zip(slots))
            slot.ApplyFromMemento(stored);
        mFinishedCnt = memento.FinishedCnt;
    }

    public override string ToString() => SaveToMemento().ToString();

    /// <summary>
    /// Also called when the environment is activated, to catch a board that is already won.
    /// </summary>
    internal void EndIfWon()
    {
        if (CheckIsWin())
            Env.Over(EGameplayOverType.Win);
    }
}
