namespace Lexorin.Game.UI;

/// <summary>
/// The component on the root of every page's template. <see cref="PageControl"/> takes it through its life.
/// </summary>
public abstract class PageBase : Component
{
    public const string cRootName = "Root";
    public const string cBackgroundName = "bgNode";

    private bool mIsPaused;

    /// <summary>The node that the opening and closing animations move.</summary>
    public Node Root => Node.Find(cRootName) ?? Node;

    /// <summary>The name under which its opening is reported; empty for the template's name.</summary>
    public string Tag { get; init; } = "";

    public string PageTag => Tag;

    /// <summary>True from its opening until it has finished sliding out.</summary>
    public bool IsOpen { get; private set; }

    public bool IsAnim { get; internal set; }
    public int Order => Node.Sorting?.Order ?? 0;
    public virtual bool AutoReport => false;

    internal bool IsBeingRemoved { get; set; }

    /// <summary>Dropped when the page closes.</summary>
    protected Subscriptions Listeners { get; } = new();

    public void ClosePage(PageDirection direction, EBgAnimStyle bgStyle = EBgAnimStyle.Normal, Action? call = null) =>
        PageControl.Instance.ClosePage(this, direction, bgStyle, call);

    /// <summary>
    /// Sets the page's order. Its sorted descendants follow just above it, those of one name together.
    /// </summary>
    public void SetSortingOrder(int order)
    {
        var layer = Node.Sorting?.Layer ?? UILayer.UI;
        Node.Sorting = new SortOrder(layer, order);
        var offsets = new Dictionary<string, int>();
        foreach (var sorted in Node.SelfAndDescendants().Skip(1).Where(node => node.Sorting != null))
        {
            offsets.TryAdd(sorted.Name, offsets.Count + 1);
            sorted.Sorting = new SortOrder(layer, order + offsets[sorted.Name]);
        }
    }

    public void Pause()
    {
        if (mIsPaused)
            return;
        mIsPaused = true;
        OnPause();
    }

    public void Resume()
    {
        if (!mIsPaused)
            return;
        mIsPaused = false;
        OnResume();
    }

    public virtual void OpenPageCustom(Action<PageBase>? cb) => cb?.Invoke(this);

    public virtual void ClosePageCustom(Action? cb) => cb?.Invoke();

    internal void Init() => OnInit();

    internal void Open(object?[] args)
    {
        IsOpen = true;
        OnRegisterEvent();
        OnOpen(args);
    }

    internal void Close()
    {
        Runtime.Current.Guard(OnClose);
        Runtime.Current.Guard(OnUnRegisterEvent);
        Listeners.Clear();
        IsOpen = false;
    }

    protected virtual void OnInit() { }

    protected virtual void OnRegisterEvent() { }

    protected virtual void OnOpen(object?[] args) { }

    protected virtual void OnPause() { }

    protected virtual void OnResume() { }

    protected virtual void OnClose() { }

    protected virtual void OnUnRegisterEvent() { }
}
