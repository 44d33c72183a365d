namespace Lexorin.Engine;

public sealed partial class Node
{
    private const float cRadiansPerDegree = MathF.PI / 180;

    /// <summary>The lower left anchor, as a share of the parent's rectangle. Anchors that differ stretch.</summary>
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Anchor.Center;

    /// <summary>The point, as a share of the node's own rectangle, that is positioned, scaled and turned.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>How much larger the node is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Reshape(ref field, value); }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>In a row or column: this node's share of the room that the others leave.</summary>
    public float Flex { get; set => Rearrange(ref field, value); }

    /// <summary>Keeps the node out of its parent's row, column or grid.</summary>
    public bool IgnoreLayout { get; set => Rearrange(ref field, value); }

    public Vector2 Size { get; private set; }

    public float Width
    {
        get => Size.X;
        set => SetSize(0, value);
    }

    public float Height
    {
        get => Size.Y;
        set => SetSize(1, value);
    }

    /// <summary>The node's rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    public Rect WorldRect => Rect.Transform(LocalToWorld);

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The pivot's place in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The pivot's place in the world: canvas units from the middle of the screen.</summary>
    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);
    public float WorldRotation => Rotation + (Parent?.WorldRotation ?? 0);
    public Matrix3x2 LocalToWorld => Parent == null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(Rotation * cRadiansPerDegree);
            var at = LocalPosition;
            return new Matrix3x2(Scale.X * cos, Scale.X * sin, -Scale.Y * sin, Scale.Y * cos, at.X, at.Y);
        }
    }

    internal ILayoutElement? LayoutElement => GetEnabled<ILayoutElement>();

    private Vector2 AnchorPoint =>
        Parent == null ? default : (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot) * Parent.Size;

    private Vector2 AnchorSpan => Parent == null ? default : (AnchorMax - AnchorMin) * Parent.Size;

    public void SetScale(float uniform) => Scale = new Vector2(uniform);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A world point in this node's space; the origin when the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : default;

    public Vector2 ScreenToLocal(Vector2 screen) => ToLocal(Screen.ToWorld(screen));

    public bool ContainsScreenPoint(Vector2 screen) => Covers(Screen.ToWorld(screen), LocalToWorld);

    /// <summary>Applies all pending layout at once, so that sizes and positions can be read in this frame.</summary>
    public void RebuildLayout()
    {
        if (Scene != null)
            Scene.Layout.Flush();
        else
            LayoutQueue.ArrangeDetached(this);
    }

    internal bool Covers(Vector2 world, Matrix3x2 localToWorld) =>
        Matrix3x2.Invert(localToWorld, out var inverse) && Rect.Contains(Vector2.Transform(world, inverse));

    internal void InvalidateLayout() => Scene?.Layout.Add(this);

    internal void SetSize(int axis, float size) => SizeDelta = SizeDelta.WithElement(axis, size - AnchorSpan[axis]);

    private void Reshape(ref Vector2 field, Vector2 value)
    {
        if (Change(ref field, value))
            RefreshSize();
    }

    private void Rearrange<T>(ref T field, T value)
    {
        if (Change(ref field, value))
            Parent?.InvalidateLayout();
    }

    private void RefreshSize()
    {
        var size = AnchorSpan + SizeDelta;
        if (size == Size)
            return;

        Size = size;
        InvalidateLayout();
        foreach (var child in mChildren)
            child.RefreshSize();
    }

    private Pose CurrentPose() => new(Position, WorldScale, WorldRotation, Size);

    private void TakePose(Pose pose)
    {
        var parentScale = Parent?.WorldScale ?? Vector2.One;
        if (parentScale.X != 0 && parentScale.Y != 0)
            Scale = pose.Scale / parentScale;
        Rotation = pose.Rotation - (Parent?.WorldRotation ?? 0);
        SizeDelta = pose.Size - AnchorSpan;
        Position = pose.Position;
    }

    private readonly record struct Pose(Vector2 Position, Vector2 Scale, float Rotation, Vector2 Size);
}
