/*
 * Runs a visit to the home screen, from Enter to FinishExit. Init must come first, once, because
 * it wires the buttons and records the full width on which the later layout depends. Enter
 * refreshes the content, borrows two icons from the level's bar, plays the entrance and then
 * starts the state machine. Exit stops the machine, clears the old level and sends the icons back,
 * and FinishExit starts the level and hides the panel. Both directions share mGlobalTween, so each
 * kills the animation of the other before it begins.
 */
namespace Lexorin.Game.Meta;

/// <summary>
/// The home screen, from which the player goes on with the main levels or turns to the rest of the game. While it
/// shows, it borrows the settings and missions icons of the level's bar.
/// </summary>
public sealed partial class HomePanelUI : Component
{
    private const float cFadeDuration = 0.3f;
    private const float BtnsMoveDuration = 0.3f;
    private const float BtnsExpandDuration = 0.25f;
    private const float AnimInterval = 0.15f;

    private readonly HomeStateMachine mMachine = new();
    private readonly Subscriptions mListeners = new();
    /// <summary>
    /// This loan and the next are null outside a visit: Enter makes them and FinishExit drops them.
    /// </summary>
    private LentIcon? mRentSettingIcon;
    private LentIcon? mRentStatisticsIcon;
    private Tween? mGlobalTween;
    /// <summary>
    /// Full width of the button column. SetButtonsWidth divides by it, so Init has to set it before
    /// the first Refresh.
    /// </summary>
    private float mOriginalRtBtnsWidth;

    public LevelController Controller => GameplayManager.Instance.Controller;

    private static GameplayPanelTableBar TableBar =>
        GameplayManager.Instance.GamePanel.GetComp<GameplayPanelTableBar>()!;

    /// <summary>
    /// Call once per panel. A second call would add the click handlers again, and one click would
    /// then act twice.
    /// </summary>
    public void Init()
    {
        Btn_Game.Clicked += OnClickGame;
        Btn_NewGame.Clicked += OpenNewGame;
        Btn_Setting.Clicked += () => OpenPage(ResName.SettingBasePage);
        Btn_Statistics.Clicked += () => OpenStatistics(StatisticsPage.cMissionTab);
        Btn_Rank.Clicked += () => OpenStatistics(StatisticsPage.cRankTab);
        mOriginalRtBtnsWidth = Rt_Btns.Width;
        mMachine.AddState(EHomeStateName.Pop, new HomePopState(Controller));
        mMachine.AddState(EHomeStateName.Tick, new HomeTickState(Controller));
    }

    public void Enter(bool ignoreAnim)
    {
        Node.Active = true;
        // Sets the finished look, with full alpha and full width. The immediate path can stop
        // there, while the animated one goes back to the start values below.
        Refresh();
        // Enter may come again before FinishExit has cleared these, and each handler would then
        // run twice.
        mListeners.Clear();
        mListeners.On(EventID.CollectFlyEnd, () => mRentStatisticsIcon?.Sparkle());
        mListeners.On(EventID.GlobalThemeChanged, RefreshByTheme);
        EventManager.Instance.PushEvent(EventID.EnterHome);
        // Must come before Animate: the OnKill handler of the old animation lowers the mask that
        // the new one raises.
        mGlobalTween?.Kill();

        // Refresh may have shown or hidden nodes, so the slots are laid out afresh before the
        // icons fly to them.
        Node.RebuildLayout();
        // Keeps a loan that is still out when an exit was cut short, so that an icon is not lent
        // twice.
        mRentSettingIcon ??= new LentIcon(TableBar.Img_Setting, Rt_Setting_Icon, BtnsMoveDuration);
        mRentStatisticsIcon ??= new LentIcon(TableBar.Img_Mission, Rt_Statistics_Icon, BtnsMoveDuration);
        var settingMove = mRentSettingIcon.Borrow(BottomBtnColor, ignoreAnim);
        var statisticsMove = mRentStatisticsIcon.Borrow(BottomBtnColor, ignoreAnim);
        if (ignoreAnim)
        {
            mMachine.Start();
            return;
        }

        SetButtonsWidth(0);
        // The icons move from 0 to 0.3 s, the buttons widen from 0.3 to 0.55 s, and the other
        // parts fade in from 0.15 to 0.45 s.
        var entrance = new Sequence()
            .Append(settingMove)
            .Join(statisticsMove)
            .Append(TweenButtonsWidth(mOriginalRtBtnsWidth));
        foreach (var group in Cgs)
            entrance.Insert(AnimInterval, group.TweenAlpha(1, cFadeDuration).From(0));
        Animate(entrance, () => mMachine.Start());
    }

    /// <summary>Leaves for the level that has been set up.</summary>
    public void Exit(bool ignoreAnim)
    {
        var game = GameplayManager.Instance;
        mGlobalTween?.Kill();
        game.IsAtHome = false;
        // Ends the pop-ups and the activity watch before anything is cleared, so that neither acts
        // on a home that is being left.
        mMachine.ToEndState();

        var settingMove = mRentSettingIcon?.SendBack(ignoreAnim);
        var statisticsMove = mRentStatisticsIcon?.SendBack(ignoreAnim);
        // On both paths ClearAll runs before FinishExit, which starts the new level.
        if (ignoreAnim)
        {
            game.ClearAll();
            FinishExit();
            return;
        }

        // The parts fade from 0 to 0.3 s. From 0.15 s on the buttons narrow until 0.4 s and the
        // icons fly until 0.45 s, when FinishExit runs.
        var exit = new Sequence()
            .Insert(AnimInterval, TweenButtonsWidth(0))
            .Insert(AnimInterval, settingMove)
            .Insert(AnimInterval, statisticsMove);
        foreach (var group in Cgs)
            exit.Insert(0, group.TweenAlpha(0, cFadeDuration));
        Animate(exit, FinishExit);
        // Animate only starts the sequence, so this and the next line run at once, while the home
        // is still fading out.
        game.ClearAll();
        game.GamePanel.GetComp<GameplayPanelOutside>()!.Activate(Controller);
    }

    public void Refresh()
    {
        // An animated exit leaves these at 0.
        foreach (var group in Cgs)
            group.Alpha = 1;
        foreach (var card in Cards)
            card.Init();

        RefreshGameButtons();
        TableBar.RefreshTask();
        Txt_Statistics.Node.Active = !TaskMgr.Instance.IsNewBieTaskActive;
        RefreshByTheme();
    }

    public void RefreshByTheme()
    {
        var look = GameplayManager.Instance.Theme.Global.Config.Home;
        UIUtils.SetSprite(Img_Bg, look.HomeBg);
        UIUtils.SetSprite(Img_Logo, look.LogoIcon);
        UIUtils.SetSprite(Img_GameBtn, look.GameBtnBg);
        UIUtils.SetSprite(Img_NewGameBtn, look.NewGameBtnBg);
        Txt_Game.Color = look.GameBtnMainTxtColor;
        foreach (var text in Go_LevelInfo.AllInChildren<Label>())
            text.Color = look.GameBtnSubTxtColor;
        Txt_NewGame.Color = look.NewGameBtnTxtColor;
    }

    private static void OpenPage(string name, params object?[] args) =>
        PageControl.Instance.Open(name, PageDirection.Bottom, args);

    private static void OpenStatistics(int tab) => OpenPage(ResName.StatisticsPage, new StatisticsPage.Args(tab));

    private static void OpenNewGame() =>
        OpenPage(ResName.NewGamePage, new NewGamePage.Args(ELevelStartFrom.ManualStart));

    /// <summary>
    /// Without a valid save this opens the same page as the new-game button. With one, the level
    /// starts only if it could be set up; otherwise the player stays at home.
    /// </summary>
    private static void OnClickGame()
    {
        var game = GameplayManager.Instance;
        if (!game.IsMainLevelArchiveValid())
            OpenNewGame();
        else if (game.TrySetupLevelFromLocal())
            game.StartGame();
    }

    private void RefreshGameButtons()
    {
        var canContinue = GameplayManager.Instance.IsMainLevelArchiveValid();
        UIUtils.Lang(Txt_Game, canContinue ? "ui_continue_game" : "ui_newgame");
        // Without a save the main button itself says "new game", so the second button and the
        // level line go.
        Go_LevelInfo.Active = Btn_NewGame.Node.Active = canContinue;
        if (canContinue && Archives.Level.TryGetMainLevel(out var saved))
        {
            UIUtils.Lang(Txt_Difficulty, GameplayUtils.GetLevelModeNameKey(saved.LevelArgs.LevelMode));
            UIUtils.Lang(Txt_LevelStatus, "ui_level_x", saved.LevelArgs.LevelID);
        }

        SetButtonsWidth(mOriginalRtBtnsWidth);
    }

    /// <summary>
    /// Starts from the width of the moment, so it also works on buttons that are only partly open.
    /// </summary>
    private Tween TweenButtonsWidth(float width) =>
        Tween.To(() => Rt_Btns.Width, SetButtonsWidth, width, BtnsExpandDuration);

    // The buttons fade as they narrow, so that their captions are never seen squeezed.
    private void SetButtonsWidth(float width)
    {
        Rt_Btns.Width = width;
        // With a full width of 800 the alpha is 1 at 800, 0.5 at 600 and 0 from 400 down, where
        // Max keeps it from going negative.
        Rt_Btns.Alpha = Math.Max(2 * width / mOriginalRtBtnsWidth - 1, 0);
    }

    /// <summary>Keeps the pointer out until the animation ends, however it ends.</summary>
    private void Animate(Sequence animation, Action onComplete)
    {
        UIRoot.Instance.SetEventMask(EMaskType.HomeAnim, true);
        mGlobalTween = animation
            .OnComplete(onComplete)
            .OnKill(() => UIRoot.Instance.SetEventMask(EMaskType.HomeAnim, false))
            .BoundTo(this);
    }

    private void FinishExit()
    {
        // The icons go back to their own places before the level starts, and the fields are
        // emptied so that the next Enter makes new loans.
        mRentSettingIcon?.Return();
        mRentStatisticsIcon?.Return();
        mRentSettingIcon = mRentStatisticsIcon = null;
        GameplayManager.Instance.ManuallyStartGame();

        // Refresh hides this caption while the beginner's tasks run; the exit puts it back.
        Txt_Statistics.Node.Active = true;
        foreach (var card in Cards)
            card.Clear();
        Node.Active = false;
        mListeners.Clear();
    }
}
