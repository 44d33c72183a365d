namespace Lexorin.Tools.Driver;

// The player's hand. Everything goes through real hit-testing, so what is covered or masked cannot be tapped.
public sealed partial class TestGame
{
    private const int cDragFrames = 6;
    private const double cTapPatience = 5;

    // The middle first; then towards the edges, where a half-covered card still shows.
    private static readonly float[] sTouchShares = [0.5f, 0.8f, 0.93f, 0.2f, 0.07f];

    /// <summary>The frontmost active node of that name. "Page/Name" looks only below a node named "Page".</summary>
    public Node? Find(string name) => FindAll(name).FirstOrDefault();

    public IEnumerable<Node> FindAll(string name)
    {
        Runtime.MakeCurrent();
        var names = name.Split('/');
        return Runtime.Scene.InDrawOrder().Select(placed => placed.Node).Where(node => Matches(node, names)).Reverse();
    }

    /// <summary>Waits until the node can be reached, scrolling to it if need be, and taps it.</summary>
    public void Tap(string name)
    {
        WaitUntil(() => CanTap(name) || (Find(name) is { } hidden && ScrollTo(hidden)), cTapPatience, $"'{name}'");
        Tap(FindAll(name).FirstOrDefault(CanTap) ?? Find(name)!);
    }

    public void Tap(IElement element)
    {
        if (!CanTap(element))
            ScrollTo(element.Node);
        TapAt(WaitForTouchPoint(element.Node));
    }

    public void TapAt(Vector2 screen)
    {
        Press(screen);
        Release();
    }

    public bool CanTap(string name) => FindAll(name).Any(CanTap);

    public bool CanTap(IElement element) => TouchPoint(element.Node) != null;

    /// <summary>A screen point at which the pointer reaches the node or one of its children, and would be taken.</summary>
    public Vector2? TouchPoint(Node node)
    {
        Runtime.MakeCurrent();
        foreach (var share in sTouchShares.SelectMany(x => sTouchShares.Select(y => new Vector2(x, y))))
        {
            var point = Screen.FromWorld(node.ToWorld(node.Rect.Min + node.Size * share));
            if (node.ActiveInHierarchy && Runtime.Scene.Raycast(point)?.IsWithin(node) == true
                && Runtime.Pointer.TakesPress(point))
                return point;
        }

        return null;
    }

    /// <summary>Takes hold of one node and lets go when it lies over the middle of another.</summary>
    public void Drag(IElement element, IElement onto)
    {
        Hold(element, onto.Node.WorldRect.Center);
        Release();
    }

    /// <summary>Takes hold of a node, carries its middle to a world point, and keeps holding.</summary>
    public void Hold(IElement element, Vector2 world)
    {
        var grip = WaitForTouchPoint(element.Node);
        var way = Screen.FromWorld(world) - Screen.FromWorld(element.Node.WorldRect.Center);
        Press(grip);
        MoveTo(grip + way);
    }

    public void Press(Vector2 screen)
    {
        Runtime.MakeCurrent();
        Runtime.Pointer.Press(screen);
        Step();
    }

    public void MoveTo(Vector2 screen, int frames = cDragFrames)
    {
        var start = Runtime.Pointer.Position;
        for (var frame = 1; frame <= frames; frame++)
        {
            Runtime.Pointer.Move(Vector2.Lerp(start, screen, (float)frame / frames));
            Step();
        }
    }

    public void Release()
    {
        Runtime.Pointer.Release(Runtime.Pointer.Position);
        Runtime.Pointer.Leave();
        Step();
    }

    public void Type(string text)
    {
        Runtime.Keyboard.Type(text);
        Step();
    }

    private static bool Matches(Node? node, ReadOnlySpan<string> names)
    {
        if (node?.Name != names[^1])
            return false;
        for (var above = node.Parent; names.Length > 1 && above != null; above = above.Parent)
        {
            if (Matches(above, names[..^1]))
                return true;
        }

        return names.Length == 1;
    }

    private bool ScrollTo(Node node)
    {
        if (node.Parent?.GetInParents<ScrollView>() is not { } view || !CanTap(view))
            return false;
        view.Reveal(node);
        return true;
    }

    private Vector2 WaitForTouchPoint(Node node)
    {
        // A button on a page that is still sliding would be gone from under the pointer by the release.
        if (TryWaitUntil(() => node.GetInParents<PageBase>() is not { IsAnim: true } && CanTap(node), cTapPatience))
            return TouchPoint(node)!.Value;

        var cover = Runtime.Scene.Raycast(Screen.FromWorld(node.WorldRect.Center));
        throw new DriverException($"'{node.Path}' cannot be touched: the pointer finds '{cover?.Path}'. {Describe()}");
    }
}
