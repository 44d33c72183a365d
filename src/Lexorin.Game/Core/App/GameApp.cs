namespace Lexorin.Game.Core;

/// <summary>
/// The one object that the engine drives. Everything else runs because it, one of its hooks or a start-up state calls
/// it; the rest of Core is the services that every other folder stands on.
/// </summary>
public sealed class GameApp : MonoSingleton<GameApp>
{
    public event Action? OnUpdate;

    /// <summary>Raised after all updates, routines and tweens of the frame.</summary>
    public event Action? OnLateUpdate;

    /// <summary>Raised with true when the application goes to the background, and false when it returns.</summary>
    public event Action<bool>? OnPause;

    public StateMachine StateMachine { get; } = new();

    /// <summary>Builds the start scene in the current runtime, which starts the game.</summary>
    public static GameApp Launch()
    {
        var root = Runtime.Current.Scene.Root;
        var services = new Node("Services").With(new ExceptionCatcher()).With(new AudioPlayer()).Under(root);
        UIRoot.Build().Under(root);
        return services.Add(new GameApp());
    }

    /// <summary>Stops game time and all sounds, as under a full-screen ad.</summary>
    public void PauseGame()
    {
        AudioPlayer.Ins.PauseAll();
        Time.Scale = 0;
    }

    public void ResumeGame()
    {
        Time.Scale = 1;
        AudioPlayer.Ins.ResumeAll();
    }

    protected override void Awake()
    {
        Runtime.Current.PauseChanged += HandlePause;
        Runtime.Current.Quitting += NetworkManager.Instance.CloseSocket;

        OrientationMgr.Instance.Start();
        OnUpdate += OrientationMgr.Instance.Update;

        StateMachine.AddState(EStateName.Init, new InitState());
        StateMachine.AddState(EStateName.PreLogin, new PreLoginState());
        StateMachine.AddState(EStateName.Login, new LoginState());
        StateMachine.AddState(EStateName.Game, new PreGameState());
        StateMachine.AddState(EStateName.GlobalGameplay, new GlobalGameplayState());
        StateMachine.AddState(EStateName.GlobalHome, new GlobalHomeState());
        StateMachine.Start();
    }

    protected override void Update() => OnUpdate?.Invoke();

    protected override void LateUpdate() => OnLateUpdate?.Invoke();

    private void HandlePause(bool paused)
    {
        OnPause?.Invoke(paused);
        if (paused)
            Interface.OnEnterBackground();
        else
            Interface.OnEnterForeground();
    }
}
