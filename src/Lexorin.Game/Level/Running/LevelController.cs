namespace Lexorin.Game.Level;

/// <summary>How a level is closed.</summary>
public enum GameOverType
{
    Win = 0,
    Lose = 1,
    Replay = 2,
    Exit = 3,
}

/// <summary>
/// Holds the level being played: its environment, board view and modules. Every fact about the level is read from
/// the Level archive, so once the archive points elsewhere these properties describe no level.
/// </summary>
public sealed partial class LevelController : IMementoOriginator<LevelControllerMemento>
{
    /// <summary>What a main-mode level stored without a count of waste piles was played with.</summary>
    private const int cDefaultPrepareSlotCnt = 2;

    private readonly Dictionary<Type, LevelModule> mModules = [];
    private readonly Dictionary<EEnvironmentType, LevelModule[]> mEnvModules = [];

    public LevelController() => PauseModule = new LevelPauseModule(this);

    /// <summary>There from the start, because pages open before any level does.</summary>
    public LevelPauseModule PauseModule { get; }

    public bool IsPlaying { get; private set; }

    /// <summary>The animations that must end before a won level may finish.</summary>
    public int GameLock { get; set; }

    /// <summary>Null until the first level is set up.</summary>
    public IGameplayEnvironment Env { get; private set; } = null!;

    /// <summary>Null until the first level is set up.</summary>
    public IWordGameBoardUI Board { get; private set; } = null!;

    /// <summary>The rating page came before this level, so no interstitial does.</summary>
    public bool IsJustShowRatingPage { get; set; }

    /// <summary>No answer will come to the last win's report.</summary>
    public bool HasScoreReportFailed { get; set; }

    public SettlementOverData? SettlementOverData { get; set; }

    public SettlementScoreRankData? SettlementScoreRankData { get; set; }

    public LevelArchiveHandler LevelArchiveHandler => Archives.Level;

    public LevelControllerMemento? Memento => LevelArchiveHandler.TryGetMemento(out var memento) ? memento : null;

    public LevelArgs? LevelArgs => Memento?.LevelArgs;

    public IWordGameLevelData? LevelData => Memento?.GetLevelData();

    public LevelMode LevelMode => LevelArgs?.LevelMode ?? LevelMode.None;

    public int LevelID => LevelArgs?.LevelID ?? 0;

    public int Date => LevelID;

    public int Year => GameplayUtils.SplitDate(Date).Year;

    public int Month => GameplayUtils.SplitDate(Date).Month;

    public int Day => GameplayUtils.SplitDate(Date).Day;

    public ELevelStartFrom StartFrom => LevelArgs?.StartFrom ?? ELevelStartFrom.ManualStart;

    public bool IsFromSnapShot => StartFrom == ELevelStartFrom.FromSnapShot;

    public bool IsTutorialLevel => GameplayUtils.IsTutorialLevel(LevelArgs);

    /// <summary>Seconds played in this attempt.</summary>
    public long UsedTime
    {
        get => LevelArchiveHandler.CurLevelUsedTime;
        set => LevelArchiveHandler.SetUsedTime(value);
    }

    public void Init()
    {
        LevelModule[] shared =
        [
            Register(new SnapShotModule(this)),
            Register(PauseModule),
            Register(new LevelWordGameModule(this)),
            Register(new LevelWordGameAnimModule(this)),
            Register(new LevelTutorialModule(this)),
        ];
        var input = Register(new LevelInputModule(this));
        foreach (var mode in LevelEnvironmentStrategy.All)
            mEnvModules[mode.Type] = [.. shared, Register(mode.CreateDragJudgeModule(this)), input];
    }

    public T? GetEnv<T>() where T : class => Env as T;

    public T? GetBoard<T>() where T : class => Board as T;

    public T? GetLevelData<T>() where T : class => LevelData as T;

    /// <summary>Modules exist from <see cref="Init"/> on.</summary>
    public T? GetModule<T>() where T : LevelModule => mModules.GetValueOrDefault(typeof(T)) as T;

    public void SetupLevel(IGameplayEnvironment env, LevelArgs args, IWordGameLevelData levelData)
    {
        GiveUpOtherMainLevel(args);
        Bind(env);
        env.Setup(levelData);

        var archive = LevelArchiveHandler;
        archive.SetCurLevelType(args.ToIndexer());
        // StartFrom is still that of the record being replaced, which is how the archive knows a replay.
        archive.UpdateData(new LevelControllerMemento { LevelArgs = args, EnvType = env.Type }, StartFrom);
        archive.SetSnapShot(env.Type, env.CreateSnapShot());
        archive.SetGameplayData(env.Type, levelData);
        ReplaceBoard();
    }

    /// <summary>The memento must have passed <see cref="LevelFileHandler.CheckIsValidLevel"/>.</summary>
    public void SetupLevelFromSnapShot(IGameplayEnvironment env, LevelControllerMemento memento)
    {
        Bind(env);
        LevelArchiveHandler.SetCurLevelType(memento.LevelArgs.ToIndexer());
        ApplyFromMemento(memento);
        env.Setup(memento.GetLevelData()!, memento.GetSnapShot()!);
        ReplaceBoard();
    }

    public void PreStartGame()
    {
        LevelEnvironmentStrategy.Get(Env)?.OnLevelPreStartGame(this);
        foreach (var module in mEnvModules[Env.Type])
            module.Setup();
        Board.Setup(this);
        IsPlaying = true;
    }

    /// <param name="type">An exit records nothing, so the level can be resumed.</param>
    /// <param name="onlyUpdateData">Records a win without showing it.</param>
    public void OverGame(GameOverType type, bool onlyUpdateData = false)
    {
        if (type == GameOverType.Win)
            new LevelWin(this).OverGameWin(onlyUpdateData);
        else if (type != GameOverType.Exit)
            RecordLoss(type == GameOverType.Lose ? cEndGivenUp : cEndRestarted);

        Env?.Clear();
        ResetAll();
        IsPlaying = false;
    }

    public void ResetAll()
    {
        if (!IsPlaying)
            return;

        TutorialManager.Instance.CleanTutorials();
        foreach (var module in mEnvModules[Env.Type])
            module.Clear();
        Board.Clear();
    }

    public int GetScore(out float scoreMultiply) => LevelScore.Calculate(this, out scoreMultiply);

    public void UpdateUsedTime()
    {
        UsedTime++;
        EventManager.Instance.PushEvent(EventID.GameTimeTick);
    }

    public string GetLevelDataBase64() => LevelData?.ToBase64() ?? "";

    public LevelControllerMemento SaveToMemento()
    {
        var memento = new LevelControllerMemento { LevelArgs = LevelArgs ?? new(), EnvType = Env.Type };
        memento.SetLevelData(LevelData);
        memento.SetSnapShot(Env.CreateSnapShot());
        return memento;
    }

    /// <summary>Marks the archive's current level as resumed.</summary>
    public void ApplyFromMemento(LevelControllerMemento memento)
    {
        LevelArgs?.StartFrom = ELevelStartFrom.FromSnapShot;
        if (Memento?.WordOrvoLevelData is { PrepareSlotCnt: 0 } levelData)
            levelData.PrepareSlotCnt = cDefaultPrepareSlotCnt;
    }

    private LevelModule Register(LevelModule module) => mModules[module.GetType()] = module;

    /// <summary>Easy, Normal and Hard share one stored level, so starting another ends the stored one.</summary>
    private void GiveUpOtherMainLevel(LevelArgs args)
    {
        if (!GameplayUtils.IsMainLevel(args.LevelMode) || !GameplayUtils.IsMainLevel(LevelMode))
            return;
        if (Memento is not { } stored || (LevelID == args.LevelID && LevelMode == args.LevelMode))
            return;

        var wasWon = LevelArchiveHandler.IsReportLevelEnd && stored.CheckIsFinished();
        OverGame(wasWon ? GameOverType.Win : GameOverType.Lose, onlyUpdateData: true);
    }

    private void Bind(IGameplayEnvironment env)
    {
        if (IsPlaying)
            OverGame(GameOverType.Exit);
        Env = env;
        GameLock = 0;
    }

    private void ReplaceBoard()
    {
        Board?.Destroy();
        Board = GameplayManager.Instance.CreateBoardUI(Env.Type)!;
    }

    private void RecordLoss(string reason)
    {
        var user = Archives.User;
        user.RecordGameLose(LevelMode, UsedTime, LevelArchiveHandler.CurLevelMagicItemUseCount);
        ReportLevelEnd(reason);
    }
}
