namespace Lexorin.Game.Core;

/// <summary>The global bus, over which the subsystems tell each other what happened.</summary>
public sealed class EventManager : PureSingleton<EventManager>
{
    private readonly EventHandler mHandler = new();

    public void RegisterEvent(EventID id, Action<GameEvent> callback) => mHandler.RegisterEvent((int)id, callback);

    public void UnRegisterEvent(EventID id, Action<GameEvent> callback) => mHandler.UnRegisterEvent((int)id, callback);

    public void PushEvent(EventID id, params object?[] args) => mHandler.PushEvent((int)id, args);
}
