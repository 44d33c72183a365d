namespace Lexorin.Game.Core;

/// <summary>How an element goes to the place that borrows it.</summary>
public readonly record struct RentAnimArgs(
    float Duration, float LocalScale, bool IgnoreSizeDelta = false, bool IgnoreParent = false, bool Immediate = false);

/// <summary>Lends an element to another place on the screen, which it then follows until it is given back.</summary>
public sealed class RentableElement<T>(T element) where T : IElement
{
    private readonly Node mOriginalParent = element.Node.Parent!;
    private readonly Vector2 mOriginalLocalScale = element.Node.Scale;
    private readonly Vector2 mOriginalSizeDelta = element.Node.SizeDelta;
    private readonly int mSiblingIndex = element.Node.SiblingIndex;
    private Node? mTargetParent;
    private RentAnimArgs mAnimArgs;
    private Sequence? mMove;

    public T Element { get; } = element;

    private Node Node => Element.Node;

    private Vector2 WantedPosition => (mTargetParent ?? mOriginalParent).Position;

    private Vector2 WantedSize => mTargetParent?.SizeDelta ?? mOriginalSizeDelta;

    private Vector2 WantedScale =>
        mTargetParent is null ? mOriginalLocalScale : new Vector2(mAnimArgs.LocalScale / mOriginalParent.Scale.X);

    /// <summary>Gives the move, or null when it was immediate.</summary>
    public Sequence? PlayRentAnim(Node parent, RentAnimArgs args)
    {
        mTargetParent = parent;
        mAnimArgs = args;
        if (!args.IgnoreParent)
            Node.SetParent(parent, keepWorld: true);

        if (Move(args.Immediate) is { } move)
            return move.OnComplete(Follow);
        Follow();
        return null;
    }

    /// <summary>Moves the element home on the screen; <see cref="Return"/> then puts it back in the tree.</summary>
    public Sequence? PlayReturnAnim(bool immediate)
    {
        mTargetParent = null;
        return Move(immediate);
    }

    public void Return()
    {
        mTargetParent = null;
        if (mAnimArgs.IgnoreParent)
            return;

        Node.SetParent(mOriginalParent, keepWorld: true);
        Node.SiblingIndex = mSiblingIndex;
    }

    /// <summary>Snaps the element to whoever holds it.</summary>
    public void Reset()
    {
        Node.Position = WantedPosition;
        Node.Scale = WantedScale;
        if (!mAnimArgs.IgnoreSizeDelta)
            Node.SizeDelta = WantedSize;
    }

    private void Follow() => GameApp.Instance.OnUpdate += Reset;

    private Sequence? Move(bool immediate)
    {
        GameApp.Instance.OnUpdate -= Reset;
        mMove?.Kill();
        if (immediate)
        {
            Reset();
            return null;
        }

        var duration = mAnimArgs.Duration;
        return mMove = new Sequence()
            .Append(Node.TweenPosition(WantedPosition, duration))
            .Join(Node.TweenScale(WantedScale, duration))
            .Join(mAnimArgs.IgnoreSizeDelta ? null : Node.TweenSizeDelta(WantedSize, duration))
            .BoundTo(Node);
    }
}
