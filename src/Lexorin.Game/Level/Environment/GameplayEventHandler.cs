namespace Lexorin.Game.Level;

/// <summary>The events of one environment's bus. Only the two pause events carry an argument, their source.</summary>
public enum GameplayEventID
{
    GameEntry = 0,
    GameStart = 1,
    GamePause = 2,
    GameResume = 3,
    CommandExecute = 4,
    CommandTrackManually = 5,
    CommandUndo = 6,
    Save = 7,
}

/// <summary>The bus between a mode, its command center, the level states and the level modules.</summary>
public sealed class GameplayEventHandler
{
    private readonly Core.EventHandler mHandler = new();

    public void RegisterEvent(GameplayEventID id, Action<GameEvent> listener) =>
        mHandler.RegisterEvent((int)id, listener);

    public void UnRegisterEvent(GameplayEventID id, Action<GameEvent> listener) =>
        mHandler.UnRegisterEvent((int)id, listener);

    public void PushEvent(GameplayEventID id, params object[] args) => mHandler.PushEvent((int)id, args);
}
