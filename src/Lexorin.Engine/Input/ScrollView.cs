namespace Lexorin.Engine;

/// <summary>
/// Moves a content node inside its own by dragging and by the wheel, with inertia and springy ends. The content is a
/// child pinned to the top.
/// </summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float cWheelUnits = 180;
    private const float cFrictionPerSecond = 2.6f;
    private const float cSettlePerSecond = 16;
    private const float cOverscrollGive = 0.35f;
    private const float cRestingSpeed = 12;

    private float mVelocity;
    private float mLastOffset;
    private float mGrabOffset;
    private float mGrabPoint;
    private float? mGlideTarget;

    public required Node Content { get; init; }
    public bool IsDragging { get; private set; }

    /// <summary>How far the content is scrolled from its start, in canvas units.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition.WithY(value);
    }

    public float MaxOffset => MathF.Max(Content.Height - Node.Height, 0);

    /// <summary>0 at the start of the content, 1 at its end.</summary>
    public float Progress => MaxOffset > 0 ? Offset / MaxOffset : 0;

    /// <summary>Goes to an offset, held within the content.</summary>
    public void ScrollTo(float offset)
    {
        Node.RebuildLayout();
        StopMovement();
        Offset = Clamped(offset);
    }

    /// <summary>Brings a node of the content as near to the middle as it can go.</summary>
    public void Reveal(Node item)
    {
        Node.RebuildLayout();
        var fromMiddle = Node.ToLocal(item.WorldRect.Center) - Node.Rect.Center;
        ScrollTo(Offset - fromMiddle.Y);
    }

    public virtual void OnBeginDrag(PointerEventData data)
    {
        StopMovement();
        IsDragging = true;
        mGrabOffset = mLastOffset = Offset;
        mGrabPoint = Along(data.Position);
    }

    public virtual void OnDrag(PointerEventData data)
    {
        if (!IsDragging)
            return;
        var wanted = mGrabOffset + Along(data.Position) - mGrabPoint;
        Offset = float.Lerp(Clamped(wanted), wanted, MaxOffset > 0 ? cOverscrollGive : 0);
    }

    public virtual void OnEndDrag(PointerEventData data) => IsDragging = false;

    public virtual void OnWheel(Vector2 notches)
    {
        mVelocity = 0;
        mGlideTarget = Clamped((mGlideTarget ?? Offset) - notches.Y * cWheelUnits);
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void LateUpdate()
    {
        var step = Time.RealDelta;
        if (step <= 0)
            return;

        if (IsDragging)
            mVelocity = float.Lerp(mVelocity, (Offset - mLastOffset) / step, MathF.Min(step * 20, 1));
        else if (mGlideTarget != null || Offset != Clamped(Offset))
            Settle(Clamped(mGlideTarget ?? Offset), step);
        else if (mVelocity != 0)
            Coast(step);
        mLastOffset = Offset;
    }

    private void StopMovement() => (mVelocity, mGlideTarget) = (0, null);

    private void Settle(float target, float step)
    {
        mVelocity = 0;
        var next = float.Lerp(target, Offset, MathF.Exp(-cSettlePerSecond * step));
        var arrived = MathF.Abs(next - target) < 0.5f;
        Offset = arrived ? target : next;
        if (arrived)
            mGlideTarget = null;
    }

    private void Coast(float step)
    {
        Offset += mVelocity * step;
        mVelocity *= MathF.Exp(-cFrictionPerSecond * step);
        if (MathF.Abs(mVelocity) < cRestingSpeed)
            mVelocity = 0;
    }

    private float Clamped(float offset) => Math.Clamp(offset, 0, MaxOffset);

    private float Along(Vector2 screen) => Node.ScreenToLocal(screen).Y;
}
