namespace Lexorin.Engine;

/// <summary>
/// The tree of everything on screen. It updates the running components and knows when it has changed.
/// </summary>
public sealed class Scene
{
    private readonly List<Component> mRunning = [];
    private readonly List<Node> mDoomed = [];
    private readonly DrawOrder mOrder = new();
    private long mOrderVersion = -1;

    internal Scene(Runtime runtime)
    {
        Runtime = runtime;
        Root = new Node(this);
    }

    /// <summary>The canvas: it covers the screen, and its space is the world.</summary>
    public Node Root { get; }

    /// <summary>The names of the sorting layers, back to front. Nodes without one lie behind them all.</summary>
    public List<string> SortingLayers { get; } = [];

    /// <summary>The language tag that picks among a character's regional forms.</summary>
    public string Language { get; set; } = "en";

    /// <summary>Grows with every change that may show.</summary>
    public long Version { get; private set; }

    internal Runtime Runtime { get; }
    internal LayoutQueue Layout { get; } = new();

    /// <summary>The active nodes, back to front, as both drawing and the pointer see them.</summary>
    public IReadOnlyList<Placement> InDrawOrder()
    {
        Layout.Flush();
        if (mOrderVersion != Version)
        {
            mOrderVersion = Version;
            mOrder.Rebuild(this);
        }

        return mOrder.Placements;
    }

    /// <summary>The frontmost node that stops the pointer at a screen point.</summary>
    public Node? Raycast(Vector2 screen)
    {
        var world = Runtime.Viewport.ScreenToWorld(screen);
        if (!Root.Rect.Contains(world))
            return null;

        var placements = InDrawOrder();
        for (var i = placements.Count - 1; i >= 0; i--)
        {
            if (placements[i].IsHit(world, screen))
                return placements[i].Node;
        }

        return null;
    }

    /// <summary>Whether a clip plays on an active node that will come to rest by itself.</summary>
    public bool HasEndingClip =>
        mRunning.Exists(static component => component is ClipPlayer { IsRunning: true, WillEnd: true });

    internal void Invalidate() => Version++;

    internal void DestroyLater(Node node) => mDoomed.Add(node);

    internal void List(Component component)
    {
        if (component.IsListed)
            return;
        component.IsListed = true;
        mRunning.Add(component);
    }

    internal void Update()
    {
        for (var i = 0; i < mRunning.Count; i++)
            Runtime.Guard(mRunning[i], static component => component.RunUpdate());
    }

    internal void LateUpdate()
    {
        Layout.Flush();
        for (var i = 0; i < mRunning.Count; i++)
            Runtime.Guard(mRunning[i], static component => component.RunLateUpdate());
    }

    internal void EndFrame()
    {
        for (var i = 0; i < mDoomed.Count; i++)
            mDoomed[i].Destroy();
        mDoomed.Clear();
        mRunning.RemoveAll(static component => !(component.IsListed = component.IsRunning));
        Layout.Flush();
    }
}
