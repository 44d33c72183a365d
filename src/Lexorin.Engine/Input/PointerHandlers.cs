namespace Lexorin.Engine;

/// <summary>
/// A component that takes pointer events. Each kind of event goes to the nearest node, at or above the one that was
/// hit, with an enabled handler of that kind.
/// </summary>
public interface IPointerTarget;

/// <summary>The node that got the press also gets the release, wherever that happens.</summary>
public interface IPointerHandler : IPointerTarget
{
    void OnPointerDown(PointerEventData data);

    void OnPointerUp(PointerEventData data);
}

/// <summary>A press and a release on the same node, without a drag that something took.</summary>
public interface IClickHandler : IPointerTarget
{
    void OnClick(PointerEventData data);
}

/// <summary>Follows a press that has turned into a drag.</summary>
public interface IDragHandler : IPointerTarget
{
    void OnBeginDrag(PointerEventData data);

    void OnDrag(PointerEventData data);

    void OnEndDrag(PointerEventData data);
}

/// <summary>Hears of the pointer coming and going.</summary>
public interface IHoverHandler : IPointerTarget
{
    void OnHover(bool inside);
}

/// <summary>Takes the mouse wheel.</summary>
public interface IWheelHandler : IPointerTarget
{
    /// <summary>Notches of the wheel; positive y is away from the player.</summary>
    void OnWheel(Vector2 notches);
}

/// <summary>Lets the pointer through parts of its node.</summary>
public interface IRaycastFilter
{
    bool IsRaycastLocationValid(Vector2 screenPoint);
}
