namespace Lexorin.Game.UI;

/// <summary>Lets the button on its node be dragged anywhere. A drag is not a click.</summary>
public class DraggableButton : Component, IDragHandler
{
    protected Button Btn => Node.Require<Button>();

    public void OnBeginDrag(PointerEventData data)
    {
        Btn.Enabled = false;
        OnDragBegin();
    }

    public void OnDrag(PointerEventData data) => Node.Position = data.WorldPosition;

    public void OnEndDrag(PointerEventData data)
    {
        Btn.Enabled = true;
        OnDragEnd();
    }

    protected virtual void OnDragBegin() { }

    protected virtual void OnDragEnd() { }
}
