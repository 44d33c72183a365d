namespace Lexorin.Game.Level;

/// <summary>The ring that fills over a card while it is held down for the word assistant.</summary>
public sealed class PressRing : Component
{
    private readonly Image mRing = Art.Picture("ring").Named("Img_Progress").Fill(8);
    private Tween? mFill;

    public static PressRing Build()
    {
        var ring = new PressRing();
        (ring.mRing.Fill, ring.mRing.Color) = (EImageFill.Ring, Palette.Glow);
        return new Node("PressRing", ring.mRing, Art.Picture("icon_search").Sized(56))
            .With(new Image { Sprite = Shape.Pill, Color = Palette.Night.WithAlpha(0.85f) })
            .Sized(128).AnchoredTo(Anchor.Top, 0, 24).Hidden().Becomes(ring);
    }

    public void Play(float duration, Action onFull)
    {
        Stop();
        Node.Active = true;
        mFill = mRing.TweenFill(1, duration).From(0).Eased(Ease.Linear).OnComplete(Stop).OnComplete(onFull);
    }

    public void Stop()
    {
        mFill?.Kill();
        Node.Active = false;
    }
}
