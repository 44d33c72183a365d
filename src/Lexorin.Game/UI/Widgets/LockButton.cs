namespace Lexorin.Game.UI;

/// <summary>Nudges a padlock when its button is clicked, to say "not yet".</summary>
public sealed class LockButton : Component
{
    private float mStartPosX;
    private Sequence? mSeq;

    public required Button Btn { get; init; }

    public required Image Img { get; init; }

    public Easing Curve { get; init; } = Ease.Curve((0, 0), (0.35f, 1), (0.7f, -0.6f), (1, 1));

    /// <summary>Seconds for each half of the nudge.</summary>
    public float Time { get; init; } = 0.16f;

    public float MovePos { get; init; } = 10;

    protected override void Awake() => Btn.Clicked += Nudge;

    private void Nudge()
    {
        if (mSeq is not { IsActive: true })
            mStartPosX = Img.Node.AnchoredPosition.X;

        mSeq?.Kill();
        mSeq = new Sequence()
            .Append(Img.Node.TweenAnchoredX(mStartPosX + MovePos, Time).Eased(Curve))
            .Append(Img.Node.TweenAnchoredX(mStartPosX, Time).Eased(Curve))
            .BoundTo(this);
    }
}
