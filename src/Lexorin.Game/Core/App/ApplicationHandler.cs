/*
 * Applies the auto-lock setting to the host once in Init, then again whenever a SettingChanged
 * event carries that setting's key.
 */
namespace Lexorin.Game.Core;

/// <summary>Keeps the screen awake, unless the player lets it lock.</summary>
public sealed class ApplicationHandler : PureSingleton<ApplicationHandler>
{
    public void Init()
    {
        RefreshSreenAutoLock();
        EventManager.Instance.RegisterEvent(EventID.SettingChanged, OnSettingChanged);
    }

    /// <summary>
    /// The value is inverted: auto-lock on means that the screen is not kept awake.
    /// </summary>
    public void RefreshSreenAutoLock() =>
        Runtime.Current.Host.KeepScreenAwake(!SettingManager.Instance.Get(SettingKey.cAutoLock));

    private void OnSettingChanged(GameEvent change)
    {
        if (change.GetParameter<string>(0) == SettingKey.cAutoLock)
            RefreshSreenAutoLock();
    }
}
