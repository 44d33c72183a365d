namespace Lexorin.Engine;

/// <summary>What a button shows of the pointer.</summary>
public enum EButtonState
{
    Idle,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>Makes its node's rectangle clickable. How it looks in each state is up to its listeners.</summary>
public sealed class Button : Component, IPointerHandler, IClickHandler, IHoverHandler
{
    private bool mHovered;
    private bool mPressed;

    public event Action? Clicked;
    public event Action<PointerEventData>? Pressed;
    public event Action<EButtonState>? StateChanged;

    /// <summary>Switched off, it still stops the pointer but does not click.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    public EButtonState State { get; private set; }

    /// <summary>Does what a click by the player does.</summary>
    public void Click() => Clicked?.Invoke();

    void IClickHandler.OnClick(PointerEventData data)
    {
        if (Interactable)
            Click();
    }

    void IPointerHandler.OnPointerDown(PointerEventData data)
    {
        Track(ref mPressed, true);
        if (Interactable)
            Pressed?.Invoke(data);
    }

    void IPointerHandler.OnPointerUp(PointerEventData data) => Track(ref mPressed, false);

    void IHoverHandler.OnHover(bool inside) => Track(ref mHovered, inside);

    protected override void OnDisable()
    {
        mHovered = false;
        Track(ref mPressed, false);
    }

    private void Track(ref bool flag, bool value)
    {
        flag = value;
        RefreshState();
    }

    private void RefreshState()
    {
        var state = !Interactable ? EButtonState.Disabled
            : mPressed ? EButtonState.Pressed
            : mHovered ? EButtonState.Hovered
            : EButtonState.Idle;
        if (state == State)
            return;
        State = state;
        StateChanged?.Invoke(state);
    }
}
