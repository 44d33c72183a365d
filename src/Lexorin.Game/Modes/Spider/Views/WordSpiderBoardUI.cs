namespace Lexorin.Game.Modes.Spider;

/// <summary>The column mode's table: the pile and the stock in a tray at the top, and the columns below them.</summary>
public sealed class WordSpiderBoardUI : WordGameBoardUI<EWordSpiderSlotType>
{
    private const float cTopRowTop = 72;
    private const float cColumnsTop = cTopRowTop + CardLook.cHeight + 84;
    private const float cLeastHeight = cColumnsTop + CardLook.cHeight + 11 * CardLook.cStripHeight + 24;
    private const int cLeastRowSlots = 4;

    // A table higher than the layout gives some of its spare height to the air above each row, so that a fresh deal
    // sits in the room instead of under its top edge; the rest stays below, for the columns to grow into.
    private const float cAirShare = 0.2f;
    private const float cMostTopAir = 100;
    private const float cMostGapAir = 100;
    private const float cTrayPadding = 24;

    private readonly Node mTopRow = new Node("TopRow").AnchoredTo(Anchor.Top);
    private readonly Image mTray = Art.Box(Shapes.Bar).Named("Tray").Faded(0.5f);

    private StackLayout Layout_Operate { get; } = Row("OperateSlots", cColumnsTop);

    public override EEnvironmentType Type => EEnvironmentType.WordSpider;
    public override float CardFlyDuration => GameplayManager.Instance.Config.WordSpider.CardFlyDuration;
    public override WordGameSlotUI StartSlot => HomeSlot;
    public override LevelDragJudgeModule DragJudge => Controller.GetModule<LevelWordSpiderDragJudgeModule>()!;
    public WordSpiderBoard Board => WordSpiderEnvironment.Default.Board;
    public WordSpiderTargetSlotUI TargetSlot { get; private set; } = null!;
    public WordSpiderHomeSlotUI HomeSlot { get; private set; } = null!;

    protected override Vector2 TableSize => new(TopRowWidth + 2 * cSideMargin, cLeastHeight);
    protected override float ColumnsTop => cColumnsTop + TopAir + Math.Min(SpareHeight * cAirShare, cMostGapAir);

    private float TopAir => Math.Min(SpareHeight * cAirShare, cMostTopAir);

    private float TopRowY => -cTopRowTop - TopAir - CardLook.cHeight / 2;

    private float TopRowWidth => RowWidth(Math.Max(Board.OperateSlotCnt, cLeastRowSlots));

    public static Node Build()
    {
        var board = new WordSpiderBoardUI();
        return board.Assemble("WordSpiderBoardNode", board.mTray, board.mTopRow, board.Layout_Operate);
    }

    public override string GetCardTemplate(EWordGameCardType type) => type switch
    {
        EWordGameCardType.Word => "WordSpider_WordCard",
        EWordGameCardType.Category => "WordSpider_CategoryCard",
        _ => throw new ArgumentOutOfRangeException(nameof(type), "[WordSpider] Unknown Card Type"),
    };

    public WordSpiderOperateSlotUI GetColumn(int idx) => (WordSpiderOperateSlotUI)GetSlot(Board.OperateSlots[idx]);

    protected override void OnSetup()
    {
        TargetSlot = AddSlot<WordSpiderTargetSlotUI>("WordSpider_TargetSlot", mTopRow, Board.TargetSlot);
        AddRow("WordSpider_OperateSlot", Layout_Operate, Board.OperateSlots);
        HomeSlot = AddSlot<WordSpiderHomeSlotUI>("WordSpider_HomeSlot", mTopRow, Board.HomeSlot);
        FitTopRow();
    }

    protected override void OnTableFitted()
    {
        mTopRow.At(0, TopRowY);
        mTray.AlongTop(
            CardLook.cHeight + 2 * cTrayPadding, cTopRowTop + TopAir - cTrayPadding, cSideMargin - cTrayPadding);
        Layout_Operate.At(0, -ColumnsTop);
        Btn_EndGame.At(Btn_EndGame.Node.AnchoredPosition.X, TopRowY);
    }

    protected override EDeadEnd JudgeDeadEnd() => Board.IsNoValidMove() ? EDeadEnd.NoValidMove : EDeadEnd.None;

    /// <summary>At their widest, the pile and the stock line up with the ends of the row of columns.</summary>
    private void FitTopRow()
    {
        var stock = Controller.GetLevelData<WordSpiderGameplayLevelData>()!.HomeSlot?.Infos.Count ?? 0;
        var edge = (TopRowWidth - CardLook.cWidth) / 2;
        TargetSlot.At(WordSpiderTargetSlotUI.GetSpread(Board.TargetProgress) / 2 - edge, 0);
        HomeSlot.At(edge - HomeSlot.GetSpread(stock) / 2, 0);

        // A dead end leaves the stock's place empty.
        Btn_EndGame.AnchoredTo(Anchor.Top, HomeSlot.Node.AnchoredPosition.X, TopRowY);
    }
}
