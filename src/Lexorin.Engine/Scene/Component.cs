namespace Lexorin.Engine;

/// <summary>
/// Behaviour attached to a node. It wakes when its node is first active in the scene, which for a template is the
/// moment it is given a parent there; everything that the template set is in place by then.
/// </summary>
public abstract class Component : IElement
{
    private Node? mNode;
    private bool mEnabled = true;
    private bool mAwake;
    private bool mStarted;

    public Node Node => mNode ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    public bool Enabled
    {
        get => mEnabled;
        set
        {
            if (mEnabled == value)
                return;
            mEnabled = value;
            Changed();
            if (this is ILayoutElement)
                mNode?.InvalidateLayout();
            SyncRunning();
        }
    }

    /// <summary>Whether it is enabled, on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsListed { get; set; }
    private protected Node? NodeOrNull => mNode;

    /// <summary>Removes this component from its node at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        SyncRunning();
        if (mAwake)
            Runtime.Current.Guard(this, static self => self.OnDestroy());
        mNode?.Remove(this);
    }

    /// <summary>Runs a routine that stops when the node is destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(steps, Node);

    internal void Attach(Node node) => mNode = node;

    /// <summary>The component that a clone of the node gets in this one's place, if any.</summary>
    internal virtual Component? CopyForClone() => null;

    internal void Wake()
    {
        if (mAwake || IsDestroyed || !Node.ActiveInHierarchy)
            return;
        mAwake = true;
        Runtime.Current.Guard(this, static self => self.Awake());
    }

    internal void SyncRunning()
    {
        var running = mAwake && mEnabled && !IsDestroyed && Node.ActiveInHierarchy;
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
        {
            Node.Scene?.List(this);
            Runtime.Current.Guard(this, static self => self.OnEnable());
        }
        else
        {
            Runtime.Current.Guard(this, static self => self.OnDisable());
        }
    }

    internal void RunUpdate()
    {
        if (IsRunning && !mStarted)
        {
            mStarted = true;
            Start();
        }

        if (IsRunning)
            Update();
    }

    internal void RunLateUpdate()
    {
        if (IsRunning && mStarted)
            LateUpdate();
    }

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, just before the first update.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    /// <summary>Runs after all updates, routines and tweens of the frame.</summary>
    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs on a component that has woken when it, or its node, is destroyed.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Tells the scene that it looks different now.</summary>
    private protected void Changed() => mNode?.Invalidate();

    /// <summary>A copy with the same settings that is on no node and has never woken.</summary>
    private protected T FreshCopy<T>() where T : Component
    {
        var copy = (T)MemberwiseClone();
        copy.mNode = null;
        copy.mAwake = copy.mStarted = copy.IsRunning = copy.IsListed = false;
        return copy;
    }
}
