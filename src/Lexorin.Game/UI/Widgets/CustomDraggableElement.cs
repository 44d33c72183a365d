/*
 * Forwards the three stages of a drag to delegates that the owner may set, each optional, so a
 * stage without a delegate is ignored and the node itself doesn't move.
 */
namespace Lexorin.Game.UI;

/// <summary>Hands the drags on its node to its owner.</summary>
public sealed class CustomDraggableElement : Component, IDragHandler
{
    public Action<PointerEventData>? OnDragBegin { get; set; }

    public Action<PointerEventData>? OnDragging { get; set; }

    public Action<PointerEventData>? OnDragEnd { get; set; }

    public void OnBeginDrag(PointerEventData data) => OnDragBegin?.Invoke(data);

    public void OnDrag(PointerEventData data) => OnDragging?.Invoke(data);

    public void OnEndDrag(PointerEventData data) => OnDragEnd?.Invoke(data);
}
