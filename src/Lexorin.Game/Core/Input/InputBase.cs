/*
 * Turns raw pointer calls into one gesture at a time and keeps InputMgr informed of it.
 * OnPointerDown opens a press; then either OnPointerUp closes it, or OnBeginDrag turns it into a
 * drag that OnEndDrag closes. Each hook is called through Deliver, which first asks that kind's
 * InputHandler whether it is enabled.
 */
namespace Lexorin.Game.Core;

/// <summary>
/// The base of views that are tapped and dragged. A gesture reaches the hooks as down and up, or as down, begin, drags
/// and end; never as both. A locked kind of input skips its hook, but the gesture still closes.
/// </summary>
public abstract class InputBase : Component, IPointerHandler, IDragHandler
{
    /// <summary>
    /// Looked up by the enum's value, so the values of EInputType must run from 0 without gaps.
    /// </summary>
    private readonly InputHandler[] mHandlers = [.. Enum.GetValues<EInputType>().Select(_ => new InputHandler())];
    private bool mIsPressed;
    private bool mIsDragged;

    /// <summary>
    /// Takes BeginDrag and the kinds after it. The slice is a new array of the same handlers, so
    /// disabling them here also shows in mHandlers.
    /// </summary>
    private InputHandler[] DragHandlers => mHandlers[(int)EInputType.BeginDrag..];

    public static PointerEventData CreateFakePointerEventData() => new(Runtime.Current.Pointer.Position);

    public InputHandler GetInputHandler(EInputType type) => mHandlers[(int)type];

    public void DisableInput(EInputType type) => GetInputHandler(type).Disable();

    public void EnableInput(EInputType type) => GetInputHandler(type).Enable();

    public void DisableDragInput() => Array.ForEach(DragHandlers, handler => handler.Disable());

    public void EnableDragInput() => Array.ForEach(DragHandlers, handler => handler.Enable());

    public void DisableAllInputs() => Array.ForEach(mHandlers, handler => handler.Disable());

    public void EnableAllInputs() => Array.ForEach(mHandlers, handler => handler.Enable());

    public void ForcePointerUp() => OnPointerUp(CreateFakePointerEventData());

    public void ForceEndDrag() => OnEndDrag(CreateFakePointerEventData());

    public void OnPointerDown(PointerEventData data)
    {
        // Closes whatever an earlier gesture left open, so its up or end hook comes before the new
        // down.
        OnPointerUp(data);
        OnEndDrag(data);
        // When down is locked no press opens, so the up or drag that follows is ignored too.
        if (!Deliver(EInputType.PointerDown, OnCustomPointerDown, data))
            return;

        mIsPressed = true;
        InputMgr.Instance.RegisterPressed(this);
    }

    public void OnPointerUp(PointerEventData data)
    {
        if (EndPress())
            Deliver(EInputType.PointerUp, OnCustomPointerUp, data);
    }

    public void OnBeginDrag(PointerEventData data)
    {
        // Ending the press first makes a later pointer-up do nothing. If BeginDrag is locked the
        // press is over all the same, and neither an up nor an end hook follows.
        if (!EndPress() || !Deliver(EInputType.BeginDrag, OnCustomBeginDrag, data))
            return;

        mIsDragged = true;
        InputMgr.Instance.RegisterDragged(this);
    }

    public void OnDrag(PointerEventData data)
    {
        if (mIsDragged)
            Deliver(EInputType.Drag, OnCustomDrag, data);
    }

    public void OnEndDrag(PointerEventData data)
    {
        if (!mIsDragged)
            return;

        // Cleared before the hook runs, so a ForceEndDrag from inside it returns at once.
        mIsDragged = false;
        InputMgr.Instance.UnregisterDragged(this);
        Deliver(EInputType.EndDrag, OnCustomEndDrag, data);
    }

    protected virtual void OnCustomPointerDown(PointerEventData data) { }

    protected virtual void OnCustomPointerUp(PointerEventData data) { }

    protected virtual void OnCustomBeginDrag(PointerEventData data) { }

    protected virtual void OnCustomDrag(PointerEventData data) { }

    protected virtual void OnCustomEndDrag(PointerEventData data) { }

    private bool EndPress()
    {
        if (!mIsPressed)
            return false;

        mIsPressed = false;
        InputMgr.Instance.UnregisterPressed(this);
        return true;
    }

    /// <summary>
    /// False means that the kind is locked and its hook did not run; the callers then open no press
    /// or drag.
    /// </summary>
    private bool Deliver(EInputType type, Action<PointerEventData> hook, PointerEventData data)
    {
        var handler = GetInputHandler(type);
        if (!handler.IsEnabled)
            return false;

        hook(data);
        handler.Handle();
        return true;
    }
}
