namespace Lexorin.Game.Core;

/// <summary>A synchronous event bus: listeners run inside the push, in the order in which they registered.</summary>
public class EventHandler
{
    private readonly Dictionary<int, List<Action<GameEvent>?>> _events = [];
    private int mPushDepth;

    public void RegisterEvent(int id, Action<GameEvent> callback)
    {
        if (!_events.TryGetValue(id, out var listeners))
            _events[id] = listeners = [];
        listeners.Add(callback);
    }

    /// <summary>Removes every registration of the callback.</summary>
    public void UnRegisterEvent(int id, Action<GameEvent> callback)
    {
        if (!_events.TryGetValue(id, out var listeners))
            return;

        // Entries are only blanked under a running push, which would otherwise skip the one that moves up.
        for (var i = 0; i < listeners.Count; i++)
        {
            if (listeners[i] == callback)
                listeners[i] = null;
        }
        if (mPushDepth == 0)
            listeners.RemoveAll(listener => listener is null);
    }

    public void PushEvent(int id, params object?[] args)
    {
        if (!_events.TryGetValue(id, out var listeners))
            return;

        var gameEvent = new GameEvent(args);
        mPushDepth++;
        try
        {
            for (var i = 0; i < listeners.Count; i++)
                listeners[i]?.Invoke(gameEvent);
        }
        finally
        {
            if (--mPushDepth == 0)
                listeners.RemoveAll(listener => listener is null);
        }
    }
}
