/*
 * Pairs each registration with a stored action that undoes it, so that one Clear call takes them
 * all off the global bus and the gameplay environments.
 */
namespace Lexorin.Game.Core;

/// <summary>Listeners that come and go together, so that none can be left behind.</summary>
public sealed class Subscriptions
{
    private Action? mRemoveAll;

    /// <summary>
    /// The wrapper is a new delegate, so the caller can't unregister the listener directly; Clear
    /// has to do it.
    /// </summary>
    public void On(EventID id, Action listener) => On(id, _ => listener());

    public void On(EventID id, Action<GameEvent> listener)
    {
        var bus = EventManager.Instance;
        bus.RegisterEvent(id, listener);
        mRemoveAll += () => bus.UnRegisterEvent(id, listener);
    }

    public void On(IGameplayEnvironment env, GameplayEventID id, Action<GameEvent> listener)
    {
        env.EventHandler.RegisterEvent(id, listener);
        mRemoveAll += () => env.EventHandler.UnRegisterEvent(id, listener);
    }

    /// <summary>Listens for changes of one setting.</summary>
    public void OnSetting(string key, Action listener) => On(EventID.SettingChanged, change =>
    {
        if (change.GetParameter<string>(0) == key)
            listener();
    });

    public void Clear()
    {
        mRemoveAll?.Invoke();
        // Forgets the actions, so a second Clear does nothing and the object can be used again.
        mRemoveAll = null;
    }
}
