namespace Lexorin.Game.Level;

/// <summary>A small service beside the running level. One instance serves every level, so it resets itself.</summary>
public abstract class LevelModule(LevelController controller)
{
    public LevelController Controller { get; } = controller;

    /// <summary>True from a level's set-up until it is cleared.</summary>
    public bool Initialized { get; private set; }

    public void Setup()
    {
        Initialized = true;
        OnRegisterEvent();
        OnSetup();
    }

    public void Clear()
    {
        Initialized = false;
        OnUnRegisterEvent();
        OnClear();
    }

    protected virtual void OnSetup() { }

    protected virtual void OnClear() { }

    protected virtual void OnRegisterEvent() { }

    protected virtual void OnUnRegisterEvent() { }
}
