namespace Lexorin.Engine;

/// <summary>
/// A named rectangle in the scene tree, which carries components. This file has the tree and the life cycle;
/// its siblings have the geometry and the look-ups.
/// </summary>
public sealed partial class Node : IElement
{
    private readonly List<Node> mChildren = [];
    private readonly List<Component> mComponents = [];
    private bool mActive = true;

    /// <summary>Makes a node outside the scene. Null children are skipped, so a template can leave one out.</summary>
    public Node(string name, params IEnumerable<IElement?> children)
    {
        Name = name;
        foreach (var child in children)
            child?.Node.SetParent(this);
    }

    internal Node(Scene scene) : this("Root")
    {
        Scene = scene;
        ActiveInHierarchy = true;
    }

    Node IElement.Node => this;

    public string Name { get; set; }
    public Node? Parent { get; private set; }

    /// <summary>The scene that the node hangs in; null while it is being built.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The children, back to front.</summary>
    public IReadOnlyList<Node> Children => mChildren;

    public IReadOnlyList<Component> Components => mComponents;

    /// <summary>The node's own switch; see <see cref="ActiveInHierarchy"/>.</summary>
    public bool Active
    {
        get => mActive;
        set
        {
            if (mActive == value)
                return;
            mActive = value;
            Parent?.ChildrenChanged();
            RefreshActivity();
        }
    }

    /// <summary>Whether the node is in the scene, and it and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The opacity of the node and everything below it.</summary>
    public float Alpha { get; set => Change(ref field, value); } = 1;

    /// <summary>The opacity that the node is drawn with: its own and that of all its ancestors.</summary>
    public float AlphaInHierarchy => Alpha * (Parent?.AlphaInHierarchy ?? 1);

    public SortOrder? Sorting { get; set => Change(ref field, value); }

    /// <summary>Whether the pointer stops at this rectangle. Adding a pointer handler switches it on.</summary>
    public bool RaycastTarget { get; set => Change(ref field, value); }

    /// <summary>Switched off, the pointer passes through the node and everything below it.</summary>
    public bool BlocksRaycasts { get; set => Change(ref field, value); } = true;

    /// <summary>The position among its siblings; setting it clamps to the ends.</summary>
    public int SiblingIndex
    {
        get => Parent?.mChildren.IndexOf(this) ?? 0;
        set
        {
            if (Parent == null || value == SiblingIndex)
                return;
            Parent.mChildren.Remove(this);
            Parent.mChildren.Insert(Math.Clamp(value, 0, Parent.mChildren.Count), this);
            Parent.ChildrenChanged();
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>
    /// Makes this the last child of a parent. It keeps its anchored position, scale and rotation, or with
    /// <paramref name="keepWorld"/> the place, size and angle that it has on the screen.
    /// </summary>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent != null && parent.IsWithin(this))
            throw new InvalidOperationException($"'{Name}' cannot become its own descendant.");

        var pose = keepWorld ? CurrentPose() : default;
        Detach();
        Parent = parent;
        parent?.mChildren.Add(this);
        RefreshSize();
        if (keepWorld)
            TakePose(pose);

        if (Scene != parent?.Scene)
            EnterScene(parent?.Scene);
        parent?.ChildrenChanged();
        RefreshActivity();
        if (parent is { IsDestroyed: true })
            Destroy();
    }

    /// <summary>Adds a component, which wakes at once when the node is active in the scene.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        mComponents.Add(component);
        if (component is IPointerTarget)
            RaycastTarget = true;
        if (component is ILayoutElement)
            InvalidateLayout();
        Invalidate();
        component.Wake();
        component.SyncRunning();
        return component;
    }

    /// <summary>Destroys the node and everything below it at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        var doomed = SelfAndDescendants().ToList();
        var components = doomed.SelectMany(node => node.mComponents).ToList();
        foreach (var node in doomed)
            (node.IsDestroyed, node.ActiveInHierarchy) = (true, false);
        Detach();
        foreach (var component in components)
            component.Destroy();
    }

    /// <summary>Destroys the node at the end of the frame.</summary>
    public void DestroyLater() => Runtime.Current.Scene.DestroyLater(this);

    public void DestroyChildren()
    {
        foreach (var child in mChildren.ToArray())
            child.Destroy();
    }

    /// <summary>A copy of how the subtree looks now: its nodes, images, texts and layout, but no behaviour.</summary>
    public Node Clone(Node? parent = null)
    {
        var copy = new Node(Name, mChildren.Select(child => child.Clone()))
        {
            Active = Active, Alpha = Alpha, Sorting = Sorting, Flex = Flex, IgnoreLayout = IgnoreLayout,
            AnchorMin = AnchorMin, AnchorMax = AnchorMax, Pivot = Pivot, SizeDelta = SizeDelta,
            AnchoredPosition = AnchoredPosition, Scale = Scale, Rotation = Rotation,
        };
        foreach (var component in mComponents.Select(each => each.CopyForClone()).OfType<Component>())
            copy.Add(component);
        copy.SetParent(parent);
        return copy;
    }

    public override string ToString() => Path;

    internal void Remove(Component component)
    {
        // A destroyed node keeps its components, so that late callbacks can still look them up.
        if (!IsDestroyed)
            mComponents.Remove(component);
        Invalidate();
    }

    internal void Invalidate()
    {
        if (ActiveInHierarchy)
            Scene?.Invalidate();
    }

    private bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Invalidate();
        return true;
    }

    private void Detach()
    {
        Parent?.mChildren.Remove(this);
        Parent?.ChildrenChanged();
        Parent = null;
    }

    private void ChildrenChanged()
    {
        Invalidate();
        InvalidateLayout();
    }

    private void EnterScene(Scene? scene)
    {
        Scene = scene;
        if (LayoutElement != null)
            InvalidateLayout();
        foreach (var child in mChildren)
            child.EnterScene(scene);
    }

    private void RefreshActivity()
    {
        if (ShouldBeActive == ActiveInHierarchy)
            return;

        var affected = new List<Component>();
        SpreadActivity(affected);
        foreach (var component in affected)
            component.Wake();
        foreach (var component in affected)
            component.SyncRunning();
    }

    private bool ShouldBeActive => mActive && !IsDestroyed && (Parent?.ActiveInHierarchy ?? Scene?.Root == this);

    private void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive == ActiveInHierarchy)
            return;

        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(mComponents);
        foreach (var child in mChildren)
            child.SpreadActivity(affected);
    }
}
