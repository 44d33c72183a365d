namespace Lexorin.Game.Level;

/// <summary>
/// Splits the drags on something that is swiped sideways inside a list that scrolls up and down: mostly horizontal
/// drags go to its own callbacks, all others to the list.
/// </summary>
public sealed class CardDragHandler : Component, IDragHandler
{
    private const float kHorizontalAngleThreshold = 40;
    private const float cLeastMoveSquared = 0.01f;

    private bool? mIsHorizontal;

    public Action<PointerEventData>? OnBeginDragCallback { get; set; }

    public Action<PointerEventData>? OnDragCallback { get; set; }

    public Action<PointerEventData>? OnEndDragCallback { get; set; }

    private IDragHandler? Ancestor => Node.Parent?.GetInParents<IDragHandler>();

    public void OnBeginDrag(PointerEventData data)
    {
        mIsHorizontal = IsHorizontal(data.Delta);
        if (mIsHorizontal == true)
            OnBeginDragCallback?.Invoke(data);
        else
            Ancestor?.OnBeginDrag(data);
    }

    public void OnDrag(PointerEventData data)
    {
        mIsHorizontal ??= IsHorizontal(data.Delta);
        if (mIsHorizontal == true)
            OnDragCallback?.Invoke(data);
        else
            Ancestor?.OnDrag(data);
    }

    public void OnEndDrag(PointerEventData data)
    {
        if (mIsHorizontal == true)
            OnEndDragCallback?.Invoke(data);
        else
            Ancestor?.OnEndDrag(data);
    }

    private static bool? IsHorizontal(Vector2 move) => move.LengthSquared() < cLeastMoveSquared
        ? null
        : float.RadiansToDegrees(MathF.Atan2(MathF.Abs(move.Y), MathF.Abs(move.X))) < kHorizontalAngleThreshold;
}
