/*
 * Scrolls as its base class does and then passes the same event to an optional delegate. The base
 * call comes first in all three overrides, so a delegate runs after the view has handled the event
 * itself.
 */
namespace Lexorin.Game.UI;

/// <summary>A scroll view that also tells its owner of every drag.</summary>
public sealed class CustomScrollView : ScrollView
{
    public Action<PointerEventData>? onDragBegin { get; set; }

    public Action<PointerEventData>? onDragging { get; set; }

    public Action<PointerEventData>? onDragEnd { get; set; }

    public override void OnBeginDrag(PointerEventData data)
    {
        base.OnBeginDrag(data);
        onDragBegin?.Invoke(data);
    }

    public override void OnDrag(PointerEventData data)
    {
        base.OnDrag(data);
        onDragging?.Invoke(data);
    }

    public override void OnEndDrag(PointerEventData data)
    {
        base.OnEndDrag(data);
        onDragEnd?.Invoke(data);
    }
}
