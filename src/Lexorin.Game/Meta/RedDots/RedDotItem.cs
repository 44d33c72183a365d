namespace Lexorin.Game.Meta;

/// <summary>A red dot on screen: shown while any of its paths is lit, and pulsing now and then.</summary>
public class RedDotItem(ClipPlayer pulse) : Component
{
    private const int cReplayInterval = 6000;

    private int mTimer;
    private bool mIsWatching;

    public List<string> Paths { get; init; } = [];

    /// <summary>A dot centred on its parent's top right corner; move it with <c>At</c>.</summary>
    public static RedDotItem Build(params string[] paths) =>
        new Node("RedDot", ClipPlayer.Create("sp_red_dot").As(out var pulse))
            .Sized(40).AnchoredTo(Anchor.TopRight).Floating()
            .Becomes(new RedDotItem(pulse) { Paths = [.. paths] });

    public void AddPath(string path)
    {
        Unwatch();
        Paths.Add(path);
        Watch();
    }

    public void Clear()
    {
        Unwatch();
        Paths.Clear();
        Refresh();
    }

    public void Refresh()
    {
        // A dot that was never shown is not told of its destruction.
        if (IsDestroyed)
        {
            Unwatch();
            return;
        }

        var isLit = Paths.Exists(RedDotManager.Instance.ExistRedDot);
        TimerManager.Instance.ClearTimer(mTimer);
        Node.Active = isLit;
        if (isLit)
            OnRefresh();
    }

    protected virtual void OnRefresh()
    {
        Pulse();
        TimerManager.Instance.ClearTimer(mTimer);
        mTimer = TimerManager.Instance.DoLoop(cReplayInterval, Pulse);
    }

    protected override void Awake()
    {
        if (!mIsWatching)
            Watch();
    }

    protected override void OnDestroy()
    {
        Unwatch();
        TimerManager.Instance.ClearTimer(mTimer);
    }

    private void Watch()
    {
        mIsWatching = true;
        RedDotManager.Instance.SetRedDotCallback(Refresh, [.. Paths]);
        Refresh();
    }

    private void Unwatch()
    {
        mIsWatching = false;
        RedDotManager.Instance.RemoveRedDotCallback(Refresh, [.. Paths]);
    }

    private void Pulse()
    {
        if (IsDestroyed)
            TimerManager.Instance.ClearTimer(mTimer);
        else
            pulse.Play("animation");
    }
}
