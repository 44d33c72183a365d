namespace Lexorin.Game.UI;

/// <summary>A component that is told the orientation when it starts, and after every change.</summary>
public abstract class OrientationListener : Component
{
    protected override void Awake() => OrientationMgr.Instance.AddCallback(Apply);

    protected override void Start() => Apply(OrientationMgr.Instance.Orientation);

    protected override void OnDestroy() => OrientationMgr.Instance.RemoveCallback(Apply);

    protected abstract void Apply(EOrientation orientation);
}

/// <summary>Lays its node out like one of two reference nodes.</summary>
public sealed class OrientationUI : OrientationListener
{
    public required Node RtPortrait { get; init; }

    public required Node RtLandscape { get; init; }

    public bool IgnoreSizeDelta { get; init; }

    protected override void Apply(EOrientation orientation)
    {
        var model = orientation == EOrientation.Portrait ? RtPortrait : RtLandscape;
        Node.AnchorMax = model.AnchorMax;
        Node.AnchorMin = model.AnchorMin;
        Node.AnchoredPosition = model.AnchoredPosition;
        if (!IgnoreSizeDelta)
            Node.SizeDelta = model.SizeDelta;
        Node.Scale = model.Scale;
        Node.Rotation = model.Rotation;
    }
}

/// <summary>Shows some nodes only in portrait and others only in landscape.</summary>
public sealed class OrientationActiveUI : OrientationListener
{
    public IReadOnlyList<Node> GoPortrait { get; init; } = [];

    public IReadOnlyList<Node> GoLandscape { get; init; } = [];

    protected override void Apply(EOrientation orientation)
    {
        foreach (var node in GoPortrait)
            node.Active = orientation == EOrientation.Portrait;
        foreach (var node in GoLandscape)
            node.Active = orientation == EOrientation.Landscape;
    }
}
