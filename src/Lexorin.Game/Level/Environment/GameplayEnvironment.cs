namespace Lexorin.Game.Level;

/// <summary>
/// The base of the modes' rules engines: it accepts commands only while a level is played and records how it ended.
/// One made with <c>new</c> is silent and needs no running game, which is how solvers and model tests use it.
/// </summary>
public abstract class GameplayEnvironment<TEnv, TMemento>
    : IGameplayEnvironment, IGameplayEnvironmentExtension, IMementoOriginator<TMemento>
    where TEnv : GameplayEnvironment<TEnv, TMemento>, new()
    where TMemento : IWordGameSnapShot
{
    protected GameplayEnvironment()
    {
        CommandCenter = new((TEnv)this);
        SnapShotCenter = new((TEnv)this);
    }

    /// <summary>The instance that every level of this mode runs on.</summary>
    public static TEnv Default => Runtime.Current.Shared<InGame>().Env;

    public GameplayCommandCenter<TEnv, TMemento> CommandCenter { get; }

    public GameplaySnapShotCenter<TEnv, TMemento> SnapShotCenter { get; }

    public GameplayEventHandler EventHandler { get; } = new();

    /// <summary>Plays a sound by name; null where nobody listens.</summary>
    public Action<string>? PlaySound { get; init; }

    public bool IsActivate { get; private set; }

    public EGameplayOverType OverType { get; private set; }

    public abstract EEnvironmentType Type { get; }

    public abstract IWordGameBoard GameBoard { get; }

    /// <summary>
    /// A new, silent environment with the level dealt, or restored from a snapshot, and ready to play.
    /// </summary>
    public static TEnv Start(IWordGameLevelData levelData, IWordGameSnapShot? snapShot = null)
    {
        var env = new TEnv();
        if (snapShot is null)
            env.Setup(levelData);
        else
            env.Setup(levelData, snapShot);
        env.Activate();
        return env;
    }

    public bool CanRestore(IWordGameLevelData levelData, IWordGameSnapShot snapShot)
    {
        var trial = Start(levelData, snapShot);
        while (trial.GameBoard.IsConsistent())
        {
            if (!trial.CommandCenter.UndoCommand())
                return true;
        }

        return false;
    }

    public IGameplayCommandCenter GetCommandCenter() => CommandCenter;

    public IWordGameSnapShot CreateSnapShot() => SnapShotCenter.CreateSnapShot();

    public void Setup(IWordGameLevelData levelData)
    {
        OverType = EGameplayOverType.None;
        // A level that was only set up, as the home screen does with the stored one, has left its history here.
        CommandCenter.Clear();
        OnSetup(levelData);
    }

    public void Setup(IWordGameLevelData levelData, IWordGameSnapShot snapShot)
    {
        OverType = EGameplayOverType.None;
        OnSetup(levelData, snapShot);
    }

    public void Activate()
    {
        IsActivate = true;
        OnActivate();
    }

    public void Deactivate() => IsActivate = false;

    public void Over(EGameplayOverType overType)
    {
        OverType = overType;
        Deactivate();
    }

    public void Clear()
    {
        OnClean();
        CommandCenter.Clear();
        Deactivate();
    }

    public virtual string GetEnvInfo() => GameBoard.ToString();

    public abstract GameplayCommand? CreateCommand(CommandType type);

    public abstract void OnUndoFailed();

    public abstract TMemento SaveToMemento();

    public abstract void ApplyFromMemento(TMemento memento);

    protected abstract void OnSetup(IWordGameLevelData levelData);

    protected abstract void OnSetup(IWordGameLevelData levelData, IWordGameSnapShot snapShot);

    protected abstract void OnActivate();

    protected abstract void OnClean();

    private sealed class InGame
    {
        public TEnv Env { get; } = new() { PlaySound = name => AudioPlayer.Ins.Play(name) };
    }
}
