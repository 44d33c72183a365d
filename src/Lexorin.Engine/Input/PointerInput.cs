namespace Lexorin.Engine;

/// <summary>
/// The one pointer. The host reports it in screen pixels between frames; this turns that into presses, clicks, drags
/// and hovering for the nodes under it.
/// </summary>
public sealed class PointerInput(Runtime runtime)
{
    private const float cDragThresholdUnits = 14;

    /// <summary>Opacity at which a button counts as fully shown; a little below one for rounding.</summary>
    private const float cShownWhole = 0.999f;

    private Node? mPressed;
    private Node? mClickable;
    private Node? mDraggable;
    private Node? mHovered;
    private Vector2 mPressPosition;
    private bool mIsInside;
    private long mHoverVersion = -1;

    public Vector2 Position { get; private set; }

    /// <summary>Whether the button is held, which counts as a finger on the screen.</summary>
    public bool IsDown { get; private set; }

    /// <summary>True for the one frame after the player let go, whatever was hit.</summary>
    public bool WentUp { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>Whether a click here would reach a button, for the host's choice of cursor.</summary>
    public bool IsOverButton => mHovered?.Get<Button>() is { Interactable: true };

    public void Move(Vector2 position)
    {
        var data = new PointerEventData(position) { Delta = position - Position };
        Position = position;
        mIsInside = true;
        if (!IsDown)
        {
            RefreshHover();
            return;
        }

        if (!IsDragging && mDraggable != null && HasPassedThreshold(position))
            BeginDrag(data with { Delta = position - mPressPosition });
        if (IsDragging)
            Send<IDragHandler>(mDraggable, handler => handler.OnDrag(data));
    }

    public void Press(Vector2 position)
    {
        Cancel();
        Position = mPressPosition = position;
        IsDown = true;
        var hit = runtime.Scene.Raycast(position);
        if (runtime.Keyboard.Focus is { } focus && hit?.IsWithin(focus.Node) != true)
            runtime.Keyboard.Focus = null;

        // A press whose button is not drawn whole is dropped entirely: no pointer-down, click or drag reaches that
        // button or anything around it, a scrolling list included. So a tap meant for the screen before never lands
        // on a button that is fading in.
        if (!IsSettled(Nearest<IClickHandler>(hit)))
            return;

        (mPressed, mClickable, mDraggable) =
            (Nearest<IPointerHandler>(hit), Nearest<IClickHandler>(hit), Nearest<IDragHandler>(hit));
        Send<IPointerHandler>(mPressed, handler => handler.OnPointerDown(new PointerEventData(position)));
    }

    /// <summary>Whether a press at that point would be taken by what lies there.</summary>
    public bool TakesPress(Vector2 screen) => IsSettled(Nearest<IClickHandler>(runtime.Scene.Raycast(screen)));

    public void Release(Vector2 position)
    {
        if (!IsDown)
            return;
        if (position != Position)
            Move(position);
        if (mClickable != Nearest<IClickHandler>(runtime.Scene.Raycast(position)))
            mClickable = null;
        End(new PointerEventData(position));
    }

    /// <summary>Ends the gesture without a click, as when the window loses the focus or changes its size.</summary>
    public void Cancel()
    {
        if (!IsDown)
            return;
        mClickable = null;
        End(new PointerEventData(Position) { IsCancelled = true });
    }

    /// <summary>The pointer has left the window, so nothing is hovered.</summary>
    public void Leave()
    {
        mIsInside = false;
        RefreshHover();
    }

    public void Wheel(Vector2 notches)
    {
        var scrolled = Nearest<IWheelHandler>(runtime.Scene.Raycast(Position));
        Send<IWheelHandler>(scrolled, handler => handler.OnWheel(notches));
    }

    internal void EndFrame()
    {
        WentUp = false;
        if (mIsInside && !IsDown && mHoverVersion != runtime.Scene.Version)
            RefreshHover();
    }

    /// <summary>
    /// A button takes presses once it is drawn whole: its own opacity times that of every node that holds it is full. A
    /// button left translucent at rest would never take one, so a dimmed button fades its face instead of its node.
    /// </summary>
    private static bool IsSettled(Node? clickable) => clickable == null || clickable.AlphaInHierarchy >= cShownWhole;

    private static Node? Nearest<T>(Node? node) where T : class
    {
        while (node != null && node.GetEnabled<T>() == null)
            node = node.Parent;
        return node;
    }

    private bool HasPassedThreshold(Vector2 position) =>
        Vector2.Distance(position, mPressPosition) >= cDragThresholdUnits * runtime.Viewport.Scale;

    private void BeginDrag(PointerEventData data)
    {
        IsDragging = true;
        mClickable = null;
        Send<IDragHandler>(mDraggable, handler => handler.OnBeginDrag(data));

        // A button inside a list that has begun to scroll is let go.
        if (mPressed == mDraggable)
            return;
        Send<IPointerHandler>(mPressed, handler => handler.OnPointerUp(data));
        mPressed = null;
    }

    private void End(PointerEventData data)
    {
        var (pressed, clicked, dragged) = (mPressed, mClickable, IsDragging ? mDraggable : null);
        mPressed = mClickable = mDraggable = null;
        IsDown = IsDragging = false;
        WentUp |= !data.IsCancelled;
        mHoverVersion = -1;
        Send<IPointerHandler>(pressed, handler => handler.OnPointerUp(data));
        Send<IClickHandler>(clicked, handler => handler.OnClick(data));
        Send<IDragHandler>(dragged, handler => handler.OnEndDrag(data));
    }

    private void RefreshHover()
    {
        var hovered = mIsInside ? Nearest<IHoverHandler>(runtime.Scene.Raycast(Position)) : null;
        mHoverVersion = runtime.Scene.Version;
        if (hovered != mHovered)
            ChangeHover(hovered);
    }

    private void ChangeHover(Node? hovered)
    {
        Send<IHoverHandler>(mHovered, static handler => handler.OnHover(false));
        mHovered = hovered;
        Send<IHoverHandler>(hovered, static handler => handler.OnHover(true));
    }

    private void Send<T>(Node? node, Action<T> deliver) where T : class
    {
        foreach (var component in node?.Components.ToArray() ?? [])
        {
            if (component is T handler && component.IsRunning)
                runtime.Guard(handler, deliver);
        }
    }
}
