namespace Lexorin.Game.Level;

/// <summary>The parts of the in-level panel.</summary>
public enum EGamePanelComponentType
{
    OutSide = 0,
    LevelInfo = 1,
    TableBar = 2,
    Language = 3,
}

/// <summary>A part of the in-level panel, which fades in when a level wants it and out when it doesn't.</summary>
public abstract class GameplayPanelComponent : Component
{
    private const float cFadeSeconds = 0.4f;

    private Tween? mFade;

    public abstract EGamePanelComponentType Type { get; }

    /// <summary>Null until the first level.</summary>
    public LevelController? Controller { get; private set; }

    /// <summary>True until the end of a fade-out.</summary>
    public bool IsActivated { get; private set; }

    /// <summary>Dropped when the component is cleared.</summary>
    protected Subscriptions Listeners { get; } = new();

    protected static ThemeController Themes => GameplayManager.Instance.Theme;

    public void Activate(LevelController? controller)
    {
        if (IsActivated)
            return;

        mFade?.Kill();
        Controller = controller;
        Node.Active = true;
        Node.BlocksRaycasts = true;
        mFade = Node.TweenAlpha(1, cFadeSeconds);
        OnSetup();
        OnRegisterEvent();
        Refresh();
        IsActivated = true;
    }

    public void Deactivate()
    {
        mFade?.Kill();
        Node.BlocksRaycasts = false;
        mFade = Node.TweenAlpha(0, cFadeSeconds).OnKill(() =>
        {
            Clear();
            Node.Active = false;
        });
    }

    /// <summary>Lets go of the level, and stays as visible as it is.</summary>
    public void Clear()
    {
        if (!IsActivated)
            return;

        Listeners.Clear();
        OnClear();
        IsActivated = false;
    }

    public virtual void Refresh() { }

    protected virtual void OnSetup() { }

    protected virtual void OnRegisterEvent() { }

    protected virtual void OnClear() { }
}
