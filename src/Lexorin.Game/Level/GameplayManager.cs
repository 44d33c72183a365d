namespace Lexorin.Game.Level;

/// <summary>
/// The level framework's facade: the rest of the game calls it to set a level up, to start, restart and leave it,
/// and to return home. Its siblings hold the set-ups, the magic hint and the pool of views.
/// </summary>
public sealed partial class GameplayManager : PureSingleton<GameplayManager>
{
    public ThemeController Theme { get; } = new();

    /// <summary>Where levels come from. A tool may put in a source of its own once the game runs.</summary>
    public LevelFileHandler LevelFileHandler { get; set; } = new(
        new InstalledLevelLibrary(),
        LevelEnvironmentStrategy.All.ToDictionary(mode => mode.Type, mode => mode.CreateLevelFileHandler()));

    public LevelController Controller { get; } = new();

    public GameplayStateMachine StateMachine { get; } = new();

    public GameplayConfiguration Config { get; private set; } = null!;

    public GameplayPanelUI GamePanel { get; private set; } = null!;

    public HomePanelUI Home { get; private set; } = null!;

    public bool IsAtHome { get; set; }

    public bool IsCanBannerShown { get; set; }

    /// <summary>Whether the table is showing, but with no level on it that a closing page could go back to.</summary>
    public bool HasLevelEnded =>
        GameApp.Instance.StateMachine.IsInState(EStateName.GlobalGameplay) && !StateMachine.IsInPlay;

    /// <summary>Drags begun in the current level.</summary>
    public int ValidDrag { get; set; }

    private static WordOrvoSetting Settings => AccountManager.Instance.GameSettingsInfo.WordOrvoSetting;

    public void Init()
    {
        LevelFileHandler.Init();
        Theme.Init();
        Config = AssetLoader.LoadConfig<GameplayConfiguration>("GameplayConfiguration");
        InitPool();

        var mainGame = new Node("MainGame").Fill().Under(UIRoot.Instance.GameNode);
        GamePanel = AssetLoader.Instantiate<GameplayPanelUI>("GamePanel", mainGame);
        GamePanel.Init();
        Home = AssetLoader.Instantiate<HomePanelUI>("HomePanel", UIRoot.Instance.GameNode);
        Home.Init();

        Controller.Init();
        GameApp.Instance.OnPause += OnApplicationPause;
        StateMachine.Init(Controller);
    }

    public IGameplayEnvironment GetDefaultEnv(EEnvironmentType type) =>
        (LevelEnvironmentStrategy.Get(type) ?? LevelEnvironmentStrategy.All[0]).Environment;

    public IWordGameBoardUI? CreateBoardUI(EEnvironmentType type) => LevelEnvironmentStrategy.Get(type) is { } mode
        ? AssetLoader.LoadGameObjectByName(mode.BoardTemplate, GamePanel.Tf_GameBoard)?.Get<IWordGameBoardUI>()
        : null;

    /// <summary>Starts the level that has been set up; the home screen first makes its exit.</summary>
    public void StartGame()
    {
        if (GameApp.Instance.StateMachine.IsInState(EStateName.GlobalHome))
        {
            Home.Exit(ignoreAnim: !GameplayUtils.IsMainLevel(Controller.LevelMode));
            return;
        }

        ClearAll();
        ManuallyStartGame();
    }

    public void ManuallyStartGame()
    {
        ValidDrag = 0;
        GameApp.Instance.StateMachine.ToNextState(EStateName.GlobalGameplay);
        SetupGamePanel(Controller);
        Controller.PreStartGame();
        StateMachine.Start();
    }

    public void SetupGamePanel(LevelController controller)
    {
        GamePanel.Setup(controller);
        if (UIRoot.Instance.TopBannerAdArea.IsShown)
            return;
        IsCanBannerShown = false;
        Interface.HideBannerAd(true);
    }

    public void ClearAll() => GamePanel.Clean();

    /// <summary>
    /// Gathers the cards and deals the same level again with the next seed. When no new deal can be had, a toast
    /// says so and the level goes on.
    /// </summary>
    public void RestartGame()
    {
        if (!TryPrepareRestart(out var restart))
            return;

        if (Controller.GetModule<LevelWordGameAnimModule>() is { Initialized: true } anim)
            anim.PlayRestartAnim(restart);
        else
            restart();
    }

    public void SettleGame()
    {
        if (StateMachine.IsUnderWay)
            StateMachine.ToNextState(EGameplayStateName.Settle);
    }

    /// <summary>Closes the level so that it can be resumed. The caller navigates afterwards.</summary>
    public void ExitLevel()
    {
        if (StateMachine.IsUnderWay)
            StateMachine.ToNextState(EGameplayStateName.Exit);
    }

    public void ReturnToHome()
    {
        Archives.Level.ResetToMainLevel();
        TryResume(Archives.Level.GetCurLevelIndexer());
        GameApp.Instance.StateMachine.ToNextState(EStateName.GlobalHome, new GlobalHomeState.Args(IgnoreAnim: true));
    }

    public float GetLevelProgress(LevelMode mode, int levelID, int dailyMode)
    {
        var (done, total) = GetLevelProgressVal(mode, levelID, dailyMode);
        return (float)done / total;
    }

    /// <summary>A started level with nothing finished reads 1 of 99, so that its ring shows a sliver.</summary>
    public (int done, int total) GetLevelProgressVal(LevelMode mode, int levelID, int dailyMode)
    {
        if (!Archives.Level.TryGetMemento(new LevelIndexer(mode, levelID, dailyMode), out var memento))
            return (0, 1);

        var progress = memento.GetLevelProgress();
        return progress.done == 0 ? (1, 99) : progress;
    }

    /// <summary>The percentage of players that a time is said to beat: two thirds at the mode's par.</summary>
    public static string GetBeatRate(LevelMode mode, long time)
    {
        var parSeconds = mode switch { LevelMode.Easy => 180f, LevelMode.Hard => 1200f, _ => 900f };
        var x = Math.Max(time, 1) / parSeconds;
        return ((1 - 1 / (2 / (x * x) + 1)) * 100).ToString("F2", LocalizeManager.Instance.Culture);
    }

    /// <summary>Reports count levels by the player's wins, whichever level is played.</summary>
    public int GetReportLevelID() => Archives.User.WinRecord;

    public int GetReportLevelModeID() => Controller.LevelID;

    private void OnApplicationPause(bool isPaused)
    {
        if (Controller.PauseModule is not { Initialized: true } pause)
            return;

        if (!isPaused)
            pause.TryResume(EPauseSource.Application);
        else if (Settings.isAutoPauseOn && StateMachine.IsInPlay && !pause.IsPausedBy(EPauseSource.Application))
            pause.TryPause(EPauseSource.Application);
    }
}
