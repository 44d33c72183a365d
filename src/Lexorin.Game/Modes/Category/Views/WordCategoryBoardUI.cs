/*
 * Lays out the slots and watches for dead ends. OnSetup fills two grids from the board's model,
 * and the constants stack tray, columns and end button downwards from the top. After a dead-end
 * check, a single remaining move flashes the shut piles under a cooldown, while a real dead end
 * flashes them repeatedly until it is resolved, the game finishes or the table is cleared. Both
 * share FlashShutPiles but keep separate timing state.
 */
namespace Lexorin.Game.Modes.Category;

/// <summary>The category mode's table: the queue and the piles in a tray, over a grid of columns.</summary>
public sealed class WordCategoryBoardUI : WordGameBoardUI<EWordCategorySlotType>
{
    private const int cFlowEffectStepCooldown = 6000;
    private const int cSlotsInRow = 5;
    private const float cGap = 22;
    /// <summary>
    /// Five cards have four gaps between them, so one gap is taken off: 5 × (width + 22) - 22.
    /// </summary>
    private const float cRowWidth = cSlotsInRow * (CardLook.cWidth + cGap) - cGap;
    private const float cTrayTop = 12;
    private const float cTrayPadding = 24;
    private const float cPilesTop = cTrayTop + cTrayPadding + CardLook.cStripHeight;
    private const float cTrayBottom = cPilesTop + CardLook.cHeight + 60;
    private const float cColumnsTop = cTrayBottom + 40;
    /// <summary>
    /// The fan adds 2 × 20 = 40 below a card, so rows lie 40 + 22 = 62 apart and a fan stays clear
    /// of the row beneath.
    /// </summary>
    private const float cRowGap = WordCategoryOperateSlotUI.cFanHeight + cGap;
    /// <summary>
    /// Room for three rows, each with its row gap, so that the last row's fan fits too.
    /// </summary>
    private const float cColumnsBottom = cColumnsTop + 3 * (CardLook.cHeight + cRowGap);
    private const float cDeadEndRoom = 176;

    private readonly Node mLayout = new("Layout");
    private long mLastSingleMoveFxTime;
    /// <summary>
    /// Cancels the next repeat of the dead-end flash. Being non-null also marks the flashing as
    /// running.
    /// </summary>
    private Action? mStopDeadLockFlash;

    private GridLayout Layout_Target { get; } = Grid("TargetSlots", cPilesTop);
    private GridLayout Layout_Operate { get; } = Grid("OperateSlots", cColumnsTop);

    public override EEnvironmentType Type => EEnvironmentType.WordCategory;

    public override float CardFlyDuration => GameplayManager.Instance.Config.WordCategory.CardFlyDuration;

    public override WordGameSlotUI StartSlot => HomeSlot;

    public override LevelDragJudgeModule DragJudge => Controller.GetModule<LevelWordCategoryDragJudgeModule>()!;

    public WordCategoryBoard Board => WordCategoryEnvironment.Default.Board;

    public WordCategoryHomeSlotUI HomeSlot { get; private set; } = null!;

    public IEnumerable<WordCategoryTargetSlotUI> Piles => Slots.OfType<WordCategoryTargetSlotUI>();

    protected override Vector2 TableSize => new(cRowWidth + 2 * cSideMargin, cColumnsBottom + cDeadEndRoom);

    protected override float ColumnsTop => cColumnsTop;

    public static Node Build()
    {
        var board = new WordCategoryBoardUI();
        var tray = Art.Box(Shapes.Bar).Named("Tray").Faded(0.5f)
            .AlongTop(cTrayBottom - cTrayTop, cTrayTop, cSideMargin - cTrayPadding);

        // The layout has a fixed height, so it takes the middle of a table that is higher.
        var middle = board.TableSize.Y / 2;
        // Centres the button in the strip below the columns: 176 / 2 = 88 above the table's bottom
        // edge, measured from its middle.
        board.Btn_EndGame.At(0, cDeadEndRoom / 2 - middle);
        board.mLayout.Holding(tray, board.Layout_Target, board.Layout_Operate).Sized(board.TableSize);
        return board.Assemble("WordCategoryBoardNode", board.mLayout);
    }

    public override string GetCardTemplate(EWordGameCardType type) => type switch
    {
        EWordGameCardType.Word => "WordCategory_WordCard",
        EWordGameCardType.Category => "WordCategory_CategoryCard",
        _ => throw new ArgumentOutOfRangeException(nameof(type), "[WordCategory] Unknown Card Type"),
    };

    /// <summary>Opens the fourth pile, for this deal and for any restart of the level.</summary>
    public void ActivateTargetSlot(IWordCategorySlot slot)
    {
        // Skipped when there are no level arguments; the pile is then still opened for this deal.
        Controller.LevelArgs?.ExtraID = 1;
        Board.ActivateTargetSlot(slot);
    }

    public override void RefreshEndGameBtn()
    {
        base.RefreshEndGameBtn();
        // Refreshes can come often, so a flash that is already running is left alone and keeps its
        // rhythm.
        if (DeadLockType == EDeadEnd.None)
            StopDeadLockFlash();
        else if (mStopDeadLockFlash is null)
            FlashUntilStopped();
    }

    public override void FinishGame()
    {
        StopDeadLockFlash();
        mLayout.Active = false;
        base.FinishGame();
    }

    protected override void OnSetup()
    {
        // Set one cooldown before zero, so the first single-move flash does not have to wait.
        mLastSingleMoveFxTime = -cFlowEffectStepCooldown;
        mLayout.Active = true;
        foreach (var pile in Board.TargetSlots)
            AddSlot<WordGameSlotUI>("WordCategory_TargetSlot", Layout_Target.Node, pile);
        HomeSlot = AddSlot<WordCategoryHomeSlotUI>("WordCategory_HomeSlot", Layout_Target.Node, Board.HomeSlot);
        // The queue was added after the piles, and this puts it behind them in the node they
        // share.
        HomeSlot.Node.SendToBack();
        foreach (var column in Board.OperateSlots)
            AddSlot<WordGameSlotUI>("WordCategory_OperateSlot", Layout_Operate.Node, column);
    }

    protected override void OnClear() => StopDeadLockFlash();

    protected override EDeadEnd JudgeDeadEnd()
    {
        // An open pile is locked while its completion plays, and the next category may still bring
        // moves. No dead end is declared until then; the completion's end asks for a new check.
        var isCompleting = Board.TargetSlots.Any(pile => pile is { IsActivate: true, IsLock: true });
        return !isCompleting && Board.IsNoValidMove() ? EDeadEnd.NoValidMove : EDeadEnd.None;
    }

    protected override void OnDeadEndChecked(EDeadEnd before)
    {
        base.OnDeadEndChecked(before);
        var now = TimerManager.Instance.CurrentTime;
        // After a flash at 10000, a check at 14000 does nothing, since 4000 < 6000, and one at
        // 16000 flashes again.
        if (Board.HasSingleMove() && now - mLastSingleMoveFxTime >= cFlowEffectStepCooldown)
        {
            mLastSingleMoveFxTime = now;
            FlashShutPiles();
        }
    }

    private static GridLayout Grid(string name, float top) => new Node(name).Pin(Anchor.Top, 0, -top)
        .Becomes(new GridLayout { Columns = cSlotsInRow, CellSize = CardLook.Size, Spacing = new(cGap, cRowGap) });

    private void FlashShutPiles()
    {
        // Goes over open piles too, because PlayAdSlotFlowEffect ignores them itself.
        foreach (var pile in Piles)
            pile.PlayAdSlotFlowEffect();
    }

    private void FlashUntilStopped()
    {
        // Drops the handle of the repeat that has just fired, or a pending one, so that one timer
        // at most is waiting.
        StopDeadLockFlash();
        FlashShutPiles();
        mStopDeadLockFlash = Scope.After(cFlowEffectStepCooldown, FlashUntilStopped);
    }

    private void StopDeadLockFlash()
    {
        // Does nothing when no flash is running, so callers need not check first.
        mStopDeadLockFlash?.Invoke();
        mStopDeadLockFlash = null;
    }
}
