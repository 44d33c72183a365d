/*
 * Handles the settlement's buttons and leads the player on to a next level, the home screen, the
 * daily calendar or the jigsaw board. OnModuleInit connects the clicks, ResetModule returns to the
 * home button alone, and the owner then picks what else shows before PlayAnimation fades the group
 * in. Where a click leads depends on the mode of the level in Data. The page is closed through an
 * action that the owner supplies, and each route decides when to call it.
 */
namespace Lexorin.Game.Level;

/// <summary>The settlement's background tap and bottom buttons, and where each of them leads.</summary>
public sealed class SettlementBtnModule : SettlementModuleBase
{
    private const float cFadeSeconds = 0.3f;
    private const float cButtonWidth = 800;
    /// <summary>
    /// Shared by the next and great buttons, which would cover each other if both were shown.
    /// </summary>
    private const float cMainY = -590;
    private const float cHomeY = -760;
    private const float cSink = 0.22f;

    /// <summary>Up to this many wins, the next level starts without a choice of difficulty.</summary>
    private const int cWinsBeforeChoice = 2;

    /// <summary>
    /// Has to be set before a button is used: while it is null, ClosePage does nothing and the
    /// routes carry on with the settlement still open.
    /// </summary>
    private Action? mClosePageAction;

    public event Action? OnBtnBgClicked;

    public required Node BottomBase { get; init; }
    public required Button BtnBg { get; init; }
    public required Button BtnNewGame { get; init; }
    public required Button BtnHome { get; init; }
    public required Button BtnGreat { get; init; }

    private bool IsDaily => Data.Mode == LevelMode.Daily;

    public static SettlementBtnModule Build() => new Node("Buttons",
            new Node("BtnBg").Fill().Add(new Button()).As(out var background),
            Foot(new Node("Bottom",
                Place(Buttons.Primary("ui_settle_next"), cMainY).Named("BtnNewGame").As(out var newGame),
                Place(Buttons.Primary("ui_settle_great"), cMainY).Named("BtnGreat").As(out var great),
                Place(Buttons.Glass("ui_home"), cHomeY).Named("BtnHome").As(out var home))
                .At(0, SettlementScoreRankModule.BottomBaseTargetY).Hidden().As(out var bottom)))
        .Fill()
        .Add(new SettlementBtnModule
        {
            BottomBase = bottom, BtnBg = background, BtnNewGame = newGame, BtnHome = home, BtnGreat = great,
        });

    public override void OnModuleInit()
    {
        BtnBg.Clicked += () => OnBtnBgClicked?.Invoke();
        BtnNewGame.Clicked += OnClickNewGameBtn;
        BtnHome.Clicked += OnClickHomeBtn;
        BtnGreat.Clicked += OnClickGreatBtn;
    }

    public override void ResetModule()
    {
        // Both main buttons start hidden, so the owner must call ShowNewGameBtn or ShowGreatBtn
        // after each reset to offer a way forward.
        BtnNewGame.Node.Active = BtnGreat.Node.Active = false;
        BtnHome.Node.Active = true;
    }

    public override void PlayAnimation(Action? nextCB)
    {
        BottomBase.Faded(0).Active = true;
        BottomBase.TweenAlpha(1, cFadeSeconds);
        // Does not wait for the fade, so the next step starts while the buttons are still
        // appearing.
        nextCB?.Invoke();
    }

    public void ShowNewGameBtn() => BtnNewGame.Node.Active = true;

    public void ShowGreatBtn() => BtnGreat.Node.Active = true;

    public void HideHomeBtn() => BtnHome.Node.Active = false;

    public void SetClosePageAction(Action closePageAction) => mClosePageAction = closePageAction;

    /// <summary>In the middle of the lowest canvas, and further down the higher the canvas is.</summary>
    private static Node Foot(Node buttons) => new Node("Foot", buttons)
        .AnchoredTo(new Vector2(0.5f, 0.5f - cSink), 0, cSink * Space.LeastHeight);

    private static Button Place(Button button, float y) => button.Wide(cButtonWidth).At(0, y);

    private static void EnterAfterSettle() =>
        GameplayManager.Instance.StateMachine.ToNextState(EGameplayStateName.AfterSettle);

    private void ClosePage() => mClosePageAction?.Invoke();

    private void OnClickNewGameBtn()
    {
        if (IsDaily)
            OnClickDailyNewGameBtn();
        else if (Archives.User.WinRecord > cWinsBeforeChoice)
            ChooseDifficulty();
        else
            StartNextLevel();
    }

    /// <summary>
    /// The settlement closes only once a level has been selected, so a player who leaves the choice
    /// without one still has it.
    /// </summary>
    private void ChooseDifficulty() => PageControl.Instance.Open(ResName.NewGamePage, PageDirection.Bottom,
        new NewGamePage.Args(ELevelStartFrom.VictoryStart, OnNewLevelSelected: _ => ClosePage()));

    private void StartNextLevel()
    {
        var next = Archives.User.GetCurLevelID(Data.Mode);
        // If the level cannot be set up, the settlement stays open and its buttons can be used
        // again.
        if (!GameplayManager.Instance.TrySetupLevel(Data.Mode, next, ELevelStartFrom.VictoryStart))
            return;
        ClosePage();
        GameplayManager.Instance.StartGame();
    }

    private void OnClickDailyNewGameBtn() => PageControl.Instance.Open(ResName.DailyNewGamePage, PageDirection.Bottom,
        new DailyNewGamePage.Args(GameplayUtils.ToDateTime(Data.Date), StartDailyLevel));

    private void StartDailyLevel(DailyLevelMode difficulty)
    {
        var (year, month, day) = GameplayUtils.SplitDate(Data.Date);
        // Checked before anything is recorded, so a failed setup leaves no pending celebration
        // behind.
        if (!GameplayManager.Instance.TrySetupDailyLevel(year, month, day, difficulty))
            return;

        // The calendar is skipped this time, so it celebrates these stars when it is next opened.
        Archives.Daily.AddPendingSettlementExtraID(Data.ExtraID);
        ClosePage();
        GameplayManager.Instance.StartGame();
    }

    private void OnClickHomeBtn()
    {
        // A daily level leads back to its calendar instead of the home screen, and the reset to
        // the main level is left out.
        if (IsDaily)
        {
            OpenDailyCalendarPage();
            return;
        }

        // After a jigsaw piece, this is what lets the home screen offer the main level that was left unfinished.
        Archives.Level.ResetToMainLevel();
        ClosePage();
        GameApp.Instance.StateMachine.ToNextState(EStateName.GlobalHome, new GlobalHomeState.Args(IgnoreAnim: false));
    }

    private void OnClickGreatBtn()
    {
        if (Data.Mode == LevelMode.Jigsaw)
            OpenJigsawBoard();
        else if (IsDaily)
            OpenDailyCalendarPage();
        else
            OnClickNewGameBtn();
    }

    private void OpenDailyCalendarPage()
    {
        // The settlement closes first here, and the game moves to its after-settle state when the
        // calendar initialises.
        ClosePage();
        PageControl.Instance.OpenPage(
            ResName.DailyCalendarPage, UILayer.UI, PageDirection.Bottom, onPageInit: _ => EnterAfterSettle(),
            args:
            [
                ResName.SettlementPage, GameplayUtils.ToDateTime(Data.Date), DailyCalendarPage.From.Settlement, null,
                ELevelStartFrom.VictoryStart, Data.ExtraID,
            ]);
    }

    private void OpenJigsawBoard() => PageControl.Instance.OpenPage(
        ResName.JigsawActivityPage, UILayer.UI, PageDirection.Bottom,
        onPageInit: _ =>
        {
            // Unlike with the calendar, the settlement stays until the board initialises, and only
            // then closes and moves the state on.
            ClosePage();
            EnterAfterSettle();
        },
        args: [new JigsawIndex(Data.ID), JigsawActivityPage.From.Settlement]);
}
