namespace Lexorin.Engine;

/// <summary>Where children sit in room that is larger than they are. Start is the left, or the top.</summary>
public enum EAlign
{
    Start,
    Center,
    End,

    /// <summary>Across a stack: as large as the room. Along it: spread out, with equal gaps.</summary>
    Stretch,
}

/// <summary>Places a node's active children. Disabled, it leaves them where they are.</summary>
public abstract class LayoutGroup : Component, ILayoutElement
{
    public Insets Padding { get; set => Rearrange(ref field, value); }

    /// <summary>
    /// Whether the node takes the width of its contents, unless its anchors or its parent stretch it.
    /// </summary>
    public bool HugsWidth { get; set => Rearrange(ref field, value); }

    public bool HugsHeight { get; set => Rearrange(ref field, value); }

    float? ILayoutElement.Preferred(int axis) =>
        (axis == 0 ? HugsWidth : HugsHeight) ? Measure(Members(), axis) + Padding.Total[axis] : null;

    void ILayoutElement.KeepSize(int axis) =>
        (HugsWidth, HugsHeight) = (HugsWidth && axis != 0, HugsHeight && axis != 1);

    internal override Component CopyForClone() => FreshCopy<LayoutGroup>();

    internal void Arrange(int axis) => Arrange(Members(), axis, Node.Size[axis] - Padding.Total[axis]);

    private protected static float SizeOf(Node child, int axis) =>
        child.LayoutElement?.Preferred(axis) ?? child.Size[axis];

    private protected static float Lead(EAlign align, float spare) =>
        align switch { EAlign.Center => spare / 2, EAlign.End => spare, _ => 0 };

    private protected abstract float Measure(List<Node> members, int axis);

    private protected abstract void Arrange(List<Node> members, int axis, float room);

    /// <summary>Gives a child its size, and its distance from the left or top of the padded room.</summary>
    private protected void Place(Node child, int axis, float offset, float size)
    {
        child.AnchorMin = child.AnchorMin.WithElement(axis, Anchor.TopLeft[axis]);
        child.AnchorMax = child.AnchorMax.WithElement(axis, Anchor.TopLeft[axis]);
        child.SetSize(axis, size);
        child.AnchoredPosition = axis == 0
            ? child.AnchoredPosition.WithX(Padding.Left + offset + size * child.Pivot.X)
            : child.AnchoredPosition.WithY(-(Padding.Top + offset + size * (1 - child.Pivot.Y)));
        (child.LayoutElement as LayoutGroup)?.Arrange(axis);
    }

    private protected void Rearrange<T>(ref T field, T value)
    {
        field = value;
        NodeOrNull?.InvalidateLayout();
    }

    private List<Node> Members() => [.. Node.Children.Where(child => child.Active && !child.IgnoreLayout)];
}
