namespace Lexorin.Game.UI;

/// <summary>
/// A hint that appears after a delay and keeps to its target every frame, through scrolling, resizing and turning.
/// The values ending in _Hor serve in landscape; left unset, they are the portrait ones.
/// </summary>
public abstract class PlacedTutorialComponent : TutorialBlockComponent
{
    private int mTimer;
    private bool mIsDue;
    private Node? mTarget;

    /// <summary>The target's path below the UI root.</summary>
    public string Pointer { get; set; } = "";

    public string? Pointer_Hor { get; set; }

    public Vector2 Offset { get; set; }

    public Vector2? Offset_Hor { get; set; }

    /// <summary>Seconds of game time.</summary>
    public float DelayTime { get; set; }

    /// <summary>The hint, while it is shown.</summary>
    protected Node? Shown { get; private set; }

    protected static T ByOrientation<T>(T portrait, T? landscape) where T : struct =>
        OrientationMgr.Instance.IsPortrait ? portrait : landscape ?? portrait;

    protected override void OnExecute()
    {
        mIsDue = true;
        OrientationMgr.Instance.AddCallback(Retarget);
        GameApp.Instance.OnLateUpdate += Reset;
        mTimer = TimerManager.Instance.DoOnce((int)(DelayTime * 1000), Show);
    }

    protected override void OnClean()
    {
        mIsDue = false;
        TimerManager.Instance.ClearTimer(mTimer);
        OrientationMgr.Instance.RemoveCallback(Retarget);
        GameApp.Instance.OnLateUpdate -= Reset;
        Shown?.Destroy();
        Shown = null;
    }

    /// <summary>Makes the hint under the tutorial layer.</summary>
    protected abstract Node? Create();

    /// <summary>Runs every frame, before the hint is moved to its place.</summary>
    protected virtual void Shape(Node hint, Node target)
    {
    }

    /// <summary>Runs every frame, after the hint is moved to its place.</summary>
    protected virtual void OnEditObject(Node hint)
    {
    }

    private void Show()
    {
        if (!mIsDue)
            return;

        Shown = Create();
        Retarget(OrientationMgr.Instance.Orientation);
        Reset();
    }

    private void Retarget(EOrientation orientation) =>
        mTarget = TutorialNode.Find(orientation == EOrientation.Portrait ? Pointer : Pointer_Hor ?? Pointer);

    private void Reset()
    {
        if (Shown is not { IsDestroyed: false } hint || mTarget is not { IsDestroyed: false } target)
            return;

        Shape(hint, target);
        hint.LocalPosition = Utils.TransformAnchoredPosition(target, hint, ByOrientation(Offset, Offset_Hor));
        OnEditObject(hint);
    }
}
