/*
 * Lays out the table and judges when the player is stuck. OnSetup builds the rows from the model's
 * slots, then fits the top row, then applies handedness; that order matters, since each step uses
 * what the one before has set. Handedness is applied again whenever its setting changes and
 * mirrors the stock, the waste and the dead-end button together. JudgeDeadEnd combines the model's
 * state with the settings, and OnDeadEndChecked opens the page when the verdict changes.
 */
namespace Lexorin.Game.Modes.Orvo;

/// <summary>
/// The main mode's table: stock and waste at the top, the category piles below them, then the columns.
/// </summary>
public sealed class WordOrvoBoardUI : WordGameBoardUI<EWordOrvoSlotType>
{
    /// <summary>
    /// The room above the waste, into which its cards step up: enough for two cards under the top one that both show
    /// a long word on two lines.
    /// </summary>
    public const float cRoomAboveWaste = cStockTop;

    private const float cStockTop = 144;
    private const float cPilesTop = cStockTop + CardLook.cHeight + 84;
    private const float cColumnsTop = cPilesTop + CardLook.cHeight + 84;
    /// <summary>
    /// Leaves a column room for one whole card and eight strips, with 24 to spare below.
    /// </summary>
    private const float cLeastHeight = cColumnsTop + CardLook.cHeight + 8 * CardLook.cStripHeight + 24;
    private const float cStockWidth = WordOrvoHomeSlotUI.cFanWidth + CardLook.cWidth;
    private const float cDeadEndRoom = 152;
    private const int cLeastRowSlots = 4;
    private const int cFruitlessPassesToHelp = 2;
    private const int cLeastCardsToHelp = 4;

    private readonly StackLayout mWasteRow = Row("PrepareSlots", cStockTop);
    private readonly StackLayout mStockRow = Row("Stock", cStockTop);

    private StackLayout Layout_Target { get; } = Row("TargetSlots", cPilesTop);
    private StackLayout Layout_Operate { get; } = Row("OperateSlots", cColumnsTop);

    public override EEnvironmentType Type => EEnvironmentType.WordOrvo;

    public override float CardFlyDuration => GameplayManager.Instance.Config.WordOrvo.CardFlyDuration;

    public override WordGameSlotUI StartSlot => HomeSlot;

    public override LevelDragJudgeModule DragJudge => Controller.GetModule<LevelWordOrvoDragJudgeModule>()!;

    public WordOrvoBoard Board => WordOrvoEnvironment.Default.Board;

    public WordOrvoHomeSlotUI HomeSlot { get; private set; } = null!;

    public WordOrvoFinishUIController FinishController { get; } = WordOrvoFinishUIController.Build();

    protected override Vector2 TableSize =>
        new(RowWidth(Math.Max(WidestRow, cLeastRowSlots)) + 2 * cSideMargin, cLeastHeight);

    protected override float ColumnsTop => cColumnsTop;

    private int WidestRow => Math.Max(Board.TargetSlotCnt, Board.OperateSlotCnt);

    /// <summary>
    /// There is one gap fewer than there are piles: three piles take three card widths and two
    /// spacings.
    /// </summary>
    private float WasteWidth => Board.PrepareSlotCnt * (CardLook.cWidth + mWasteRow.Spacing) - mWasteRow.Spacing;

    public static Node Build()
    {
        var board = new WordOrvoBoardUI();
        return board.Assemble(
            "WordOrvoBoardNode", board.mStockRow, board.mWasteRow, board.Layout_Target, board.Layout_Operate,
            board.FinishController);
    }

    public override string GetCardTemplate(EWordGameCardType type) => type switch
    {
        EWordGameCardType.Word => "WordCard",
        EWordGameCardType.Category => "CategoryCard",
        _ => throw new ArgumentOutOfRangeException(nameof(type), "[WordOrvo] Unknown Card Type"),
    };

    protected override void OnSetup()
    {
        AddRow("TargetSlot", Layout_Target, Board.TargetSlots);
        AddRow("OperateSlot", Layout_Operate, Board.OperateSlots);
        AddRow("PrepareSlot", mWasteRow, Board.PrepareSlots);
        HomeSlot = AddSlot<WordOrvoHomeSlotUI>("HomeSlot", mStockRow.Node, Board.HomeSlot);
        // Sets the waste spacing, which WasteWidth needs when ApplyHandedness places the button.
        // HomeSlot must be assigned by then as well, because its fan is laid out again there.
        FitTopRow();
        ApplyHandedness();
        Listeners.OnSetting(SettingKey.cLeftHanded, ApplyHandedness);
    }

    protected override void OnClear() => FinishController.Hide();

    protected override EDeadEnd JudgeDeadEnd()
    {
        // While a pile still celebrates, its cards may be waiting to be cleared, so no verdict is
        // given yet.
        var isCompleting = Slots.OfType<WordOrvoTargetSlotUI>().Any(pile => pile.IsFinishAnimPlaying);
        if (isCompleting || Controller.IsTutorialLevel || Board.CheckIsWin() || Board.IsDealable())
            return EDeadEnd.None;
        // Reached only when the board is not dealable. With redeals switched off that alone is a
        // dead end, and the model is not asked whether a move is left.
        if (!SettingManager.Instance.Get(SettingKey.cCanRedealCards) || Board.IsNoValidMove())
            return EDeadEnd.NoValidMove;

        var cardsLeft = Board.PlaySlots.Sum(slot => slot.CardsCnt);
        // Moves may remain here, so help is offered only after two fruitless passes and with at
        // least four cards in play; a nearly finished board is left alone.
        return Board.GlobalNotFoundLoop >= cFruitlessPassesToHelp && cardsLeft >= cLeastCardsToHelp
            ? EDeadEnd.TooHardToFind
            : EDeadEnd.None;
    }

    protected override void OnDeadEndChecked(EDeadEnd before)
    {
        // Comparing with the verdict before keeps the page from opening again at every check that
        // finds the same dead end.
        if (DeadLockType != before && SettingManager.Instance.Get(SettingKey.cEndGameAlert))
            PopDeadLockPage(needWait: true);
    }

    /// <summary>The stock and the waste line up with the ends of the rows below, if that leaves them room.</summary>
    private void FitTopRow()
    {
        mWasteRow.Spacing = Spacing(Math.Max(WidestRow, cLeastRowSlots));
        // The top row needs the stock, 152 for the dead-end button and the waste. The inset
        // centres whatever the table has to spare: 100 spare gives 50 at each end. With four or
        // more slots in the widest row nothing is spare and the inset is 0.
        var width = Math.Max(RowWidth(WidestRow), cStockWidth + cDeadEndRoom + WasteWidth);
        var inset = Math.Max(TableSize.X - 2 * cSideMargin - width, 0) / 2;
        mWasteRow.Padding = new Insets(inset, 0);
        // The stock's slot marks its top card, and the fan spreads from there towards the table's
        // edge, so the slot is moved inwards by the width of the fan.
        mStockRow.Padding = new Insets(inset + WordOrvoHomeSlotUI.cFanWidth, 0);
    }

    private void ApplyHandedness()
    {
        var isLeftHanded = SettingManager.Instance.Get(SettingKey.cLeftHanded);
        mStockRow.Along = isLeftHanded ? EAlign.End : EAlign.Start;
        mWasteRow.Along = isLeftHanded ? EAlign.Start : EAlign.End;
        mWasteRow.Reversed = isLeftHanded;
        HomeSlot.ApplyHandedness();

        // The dead-end button takes the middle of the gap between the stock and the waste.
        var gapCenter = (cStockWidth - WasteWidth) / 2;
        // The insets at both ends cancel out, leaving half the difference in width. If the stock
        // is 40 wider than the waste, the button sits 20 right of the centre, or 20 left of it
        // when the row is mirrored.
        Btn_EndGame.AnchoredTo(Anchor.Top, isLeftHanded ? -gapCenter : gapCenter, -cStockTop - CardLook.cHeight / 2);
    }
}
