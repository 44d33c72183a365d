namespace Lexorin.Game.Level;

/// <summary>How stuck a board is, in terms of the offer that the magic page makes for it.</summary>
public enum EDeadEnd
{
    None = 0,
    NoValidMove = WordGameMagicPage.EType.NoValidMove,
    TooHardToFind = WordGameMagicPage.EType.TooHardToFind,
}

/// <summary>
/// What the three modes' boards do alike. A mode lays its slots out on a table of fixed card size, which is scaled to
/// the room that the panel leaves; the tip line, the dimming mask, the hint's flights and the dead-end button come
/// with it. Views only mirror the model: a mode's display handler moves the card views between the slot views.
/// </summary>
public abstract class WordGameBoardUI : Component, IWordGameBoardUI
{
    protected const float cSideMargin = 40;

    private const float cMaxScale = 1.3f;

    private readonly List<WordGameSlotUI> mSlots = [];
    private readonly Node mTable = new Node("Table").Pin(Anchor.Top);
    private Vector2 mFittedSize;
    private bool mIsDeadEndCheckDue;
    private bool mIsNoValidPop;

    private WordGameBoardMaskControllerUI MaskController { get; } = WordGameBoardMaskControllerUI.Build();
    private WordGameBoardTipControllerUI TipController { get; } = WordGameBoardTipControllerUI.Build();

    public abstract EEnvironmentType Type { get; }

    /// <summary>The seconds of every card flight in this mode.</summary>
    public abstract float CardFlyDuration { get; }

    /// <summary>The slot that the deal comes from and a restart gathers the cards on.</summary>
    public abstract WordGameSlotUI StartSlot { get; }

    public LevelController Controller { get; private set; } = null!;

    public bool IsSetup { get; private set; }

    /// <summary>The slot views in the order in which they were added.</summary>
    public IReadOnlyList<WordGameSlotUI> Slots => mSlots;

    public IEnumerable<WordGameCardUI> Cards => mSlots.SelectMany(slot => slot.Cards);

    /// <summary>No card is on the move, no category is being completed, and nothing keeps the pointer away.</summary>
    public bool IsSettled =>
        !UIRoot.Instance.EventMask.Active
        && !Cards.Any(card => card.IsMoving)
        && !mSlots.Exists(slot => slot.IsFinishAnimPlaying);

    public WordGameInfoSearcher Searcher => Controller.Env.GameBoard.Searcher;

    public abstract LevelDragJudgeModule DragJudge { get; }

    public WordGameMoveController Mover { get; } = new();

    /// <summary>How much of each covered card shows, so that its word can be read.</summary>
    public CardStrips Strips { get; }

    public WordGameHintUIController HintController { get; } = WordGameHintUIController.Build();

    public Node Tf_TipLayer { get; } = new Node("TipLayer") { BlocksRaycasts = false }.Fill();

    public BoardScope Scope { get; } = new();

    /// <summary>How far below its first card a column's last card may lie.</summary>
    public float OperateAreaHeight { get; private set; }

    /// <summary>How much higher the table is than the mode's layout needs, in a window taller than the layout.</summary>
    protected float SpareHeight { get; private set; }

    protected Subscriptions Listeners { get; } = new();

    /// <summary>Shown at a dead end. The mode gives it a place on the table.</summary>
    protected Button Btn_EndGame { get; } = DeadEndButton.Build();

    /// <summary>The room that the mode's layout needs at full size.</summary>
    protected abstract Vector2 TableSize { get; }

    /// <summary>From the top of the table down to the top edge of the columns.</summary>
    protected abstract float ColumnsTop { get; }

    /// <summary>The last verdict on the board.</summary>
    protected EDeadEnd DeadLockType { get; private set; }

    protected WordGameBoardUI() => Strips = new CardStrips(this);

    private bool CanPopDeadLockPage =>
        DeadLockType != EDeadEnd.None && !PageControl.Instance.ContainsPage(ResName.WordGameMagicPage);

    public abstract string GetCardTemplate(EWordGameCardType type);

    public void Setup(LevelController controller)
    {
        if (IsSetup)
            return;

        IsSetup = true;
        mIsNoValidPop = false;
        Controller = controller;
        UpdateOperateAreaHeight();
        MaskController.Setup();
        TipController.Setup();
        OnSetup();
        Node.RebuildLayout();
        RefreshEndGameBtn();
        Listeners.On(EventID.WordGameDeadLockRefresh, CheckDeadEnd);
        Listeners.On(EventID.WordGameEndInput, CheckDeadEndIfDue);
        Listeners.OnSetting(SettingKey.cCanRedealCards, RefreshEndGameBtn);
        Listeners.On(EventID.TextSizeThemeChanged, RelayStrips);
        Listeners.On(EventID.SelectedLanguageChanged, RelayStrips);
    }

    public void Clear()
    {
        Scope.Clear();
        Listeners.Clear();
        if (!IsSetup)
            return;

        IsSetup = false;
        foreach (var view in Node.AllInChildren<WordGameCardUI>().Concat<Component>(mSlots).ToList())
            view.Node.Destroy();
        mSlots.Clear();
        Btn_EndGame.Node.Active = false;
        OnClear();
    }

    void IWordGameBoardUI.Destroy() => Node.Destroy();

    public WordGameSlotUI GetSlot(IWordGameSlot slot) => mSlots.First(view => view.Slot == slot);

    /// <summary>The view that lies where the model says that the card does.</summary>
    public WordGameCardUI GetCard(IWordGameCard card) => GetSlot(card.BaseSlot).GetCard(card.Idx);

    public IEnumerable<WordGameSlotUI> SlotsOf(ESlotRole role) => mSlots.Where(slot => slot.Role == role);

    public void ShowMask(float duration) => MaskController.ShowMask(duration);

    public void HideMask(float duration) => MaskController.HideMask(duration);

    public void ShowTip(string txt) => TipController.ShowTip(txt);

    public void HideTip() => TipController.HideTip();

    /// <summary>Locks every card but one. Gives back what unlocks them.</summary>
    public Action LockAllInputs(WordGameCardUI? except = null) => LockInputs(Cards.Where(card => card != except));

    /// <summary>Gives back what unlocks them.</summary>
    public Action LockInputs(IEnumerable<WordGameCardUI> cards)
    {
        var locked = cards.ToList();
        locked.ForEach(card => card.DisableAllInputs());
        return Scope.Hold(() => locked.ForEach(card => card.EnableAllInputs()));
    }

    /// <summary>Keeps the bar's buttons and the level's finish waiting. Gives back what lets them go on.</summary>
    public Action HoldLevel()
    {
        var bar = GameplayManager.Instance.GamePanel.GetComp<GameplayPanelTableBar>();
        bar?.SetLock(true);
        Controller.GameLock++;
        return Scope.Hold(() =>
        {
            bar?.SetLock(false);
            Controller.GameLock--;
        });
    }

    public virtual void FinishGame()
    {
        Controller.GetModule<LevelTutorialModule>()?.Clear();
        HideTip();
        Btn_EndGame.Node.Active = false;
        foreach (var slot in mSlots)
            slot.Node.Active = false;
    }

    public void UpdateOperateAreaHeight()
    {
        if (!IsSetup)
            return;

        PutHeldCardsBack();
        mFittedSize = Node.Size;
        var fit = mFittedSize / TableSize;
        var scale = Math.Clamp(Math.Min(fit.X, fit.Y), 0.1f, cMaxScale);
        mTable.Scaled(scale).Sized(TableSize.X, mFittedSize.Y / scale);
        SpareHeight = Math.Max(mTable.Height - TableSize.Y, 0);
        OnTableFitted();
        OperateAreaHeight = Math.Max(mTable.Height - ColumnsTop - CardLook.cHeight - Space.S, 0);
        EventManager.Instance.PushEvent(EventID.WordGameOperateSlotsRebuild);
    }

    public virtual void RefreshEndGameBtn()
    {
        DeadLockType = JudgeDeadEnd();
        Btn_EndGame.Node.Active = DeadLockType != EDeadEnd.None;
        if (DeadLockType != EDeadEnd.NoValidMove)
            return;

        Archives.Level.AddLoseCnt();
        Controller.ReportLevelLose("关卡面板死局");
    }

    public void PopDeadLockPage(bool needWait)
    {
        if (!CanPopDeadLockPage)
            return;

        if (!needWait)
        {
            WordGameMagicPage.Open((WordGameMagicPage.EType)DeadLockType, UseHintInDeadLock);
            return;
        }

        var unblock = Scope.Block(EMaskType.DeadLockPop);
        Scope.After(GameplayManager.Instance.Config.DeadLockPagePopDelay, () =>
        {
            unblock();
            PopDeadLockPage(needWait: false);
        });
    }

    protected static float Spacing(int slotCnt) => GameplayManager.Instance.Config.Board.SlotsSpacing[slotCnt];

    protected static float RowWidth(int slotCnt) => slotCnt * CardLook.cWidth + (slotCnt - 1) * Spacing(slotCnt);

    /// <summary>A row of slots across the table, so far below its top.</summary>
    protected static StackLayout Row(string name, float top) =>
        new Node(name).AlongTop(CardLook.cHeight, top, cSideMargin).Becomes(new StackLayout());

    protected void AddRow(string template, StackLayout row, IReadOnlyList<IWordGameSlot> slots)
    {
        row.Spacing = Spacing(slots.Count);
        foreach (var slot in slots)
            AddSlot<WordGameSlotUI>(template, row.Node, slot);
    }

    /// <summary>The template's root: the mode's own parts on the table, under those that every board has.</summary>
    protected Node Assemble(string name, params IEnumerable<IElement> parts)
    {
        Btn_EndGame.Clicked += () => PopDeadLockPage(needWait: false);
        mTable.Holding(parts).Holding(Btn_EndGame, MaskController, HintController, Tf_TipLayer);
        return new Node(name, mTable, TipController).Fill().With(this);
    }

    /// <summary>Makes a slot's view from its template, with its cards.</summary>
    protected T AddSlot<T>(string template, Node parent, IWordGameSlot slot) where T : WordGameSlotUI
    {
        var view = AssetLoader.Instantiate<T>(template, parent);
        mSlots.Add(view);
        view.Setup(slot, this);
        return view;
    }

    /// <summary>Where the mode adds its slots.</summary>
    protected abstract void OnSetup();

    protected virtual void OnClear() { }

    /// <summary>Runs when the table has been fitted to the room, before the columns learn how far they may reach.</summary>
    protected virtual void OnTableFitted() { }

    protected abstract EDeadEnd JudgeDeadEnd();

    /// <summary>
    /// Runs after a card has landed and the dead end has been judged again. Unless a mode says otherwise, the offer
    /// comes by itself only once in a level; after that, the button brings it.
    /// </summary>
    protected virtual void OnDeadEndChecked(EDeadEnd before)
    {
        if (mIsNoValidPop || !CanPopDeadLockPage || !SettingManager.Instance.Get(SettingKey.cEndGameAlert))
            return;

        mIsNoValidPop = true;
        PopDeadLockPage(needWait: true);
    }

    protected override void LateUpdate()
    {
        if (Node.Size != mFittedSize)
            UpdateOperateAreaHeight();
    }

    protected override void OnDestroy() => Clear();

    private static void UseHintInDeadLock(bool isSkipAd) =>
        GameplayManager.Instance.UseMagicHint(isSkipAd, "弹窗使用", Archives.User.FreeHintItemCnt <= 0);

    /// <summary>
    /// A word may need another strip in another language or at another text size, so the slots that show strips lay
    /// their cards out again.
    /// </summary>
    private void RelayStrips()
    {
        foreach (var slot in mSlots.Where(slot => slot.Role is ESlotRole.Column or ESlotRole.Pile or ESlotRole.Waste))
        {
            if (!slot.IsFinishAnimPlaying)
                slot.ResetAllCardsPos(immediate: true);
        }
    }

    private void PutHeldCardsBack()
    {
        if (!DragJudge.IsDragging)
            return;

        DragJudge.EndDrag();
        Runtime.Current.Pointer.Cancel();
    }

    private void CheckDeadEnd()
    {
        mIsDeadEndCheckDue = true;
        CheckDeadEndIfDue();
    }

    // Dragged cards may be out of the model, which would then look more stuck than it is. A hint asks again at its end.
    private void CheckDeadEndIfDue()
    {
        if (!mIsDeadEndCheckDue || DragJudge.IsDragging || HintController.IsPlaying)
            return;

        mIsDeadEndCheckDue = false;
        var before = DeadLockType;
        RefreshEndGameBtn();
        OnDeadEndChecked(before);
    }
}
