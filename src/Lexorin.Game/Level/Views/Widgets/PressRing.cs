/*
 * Shows a ring that fills evenly from empty over a given time and then calls back. It is built
 * hidden; Play shows it and Stop hides it again.
 */
namespace Lexorin.Game.Level;

/// <summary>The ring that fills over a card while it is held down for the word assistant.</summary>
public sealed class PressRing : Component
{
    private Tween? mFill;

    private Image Img_Progress { get; } = Art.Picture("ring").Named("Img_Progress").Fill(8);

    public static PressRing Build()
    {
        var ring = new PressRing();
        (ring.Img_Progress.Fill, ring.Img_Progress.Color) = (EImageFill.Ring, Palette.Glow);
        return new Node("PressRing", ring.Img_Progress, Art.Picture("icon_search").Sized(56))
            .With(new Image { Sprite = Shape.Pill, Color = Palette.Night.WithAlpha(0.85f) })
            .Sized(128).AnchoredTo(Anchor.Top, 0, 24).Hidden().Becomes(ring);
    }

    public void Play(float duration, Action onFull)
    {
        // Ends a fill that is still running, so that a second press doesn't leave two tweens
        // driving the same image.
        Stop();
        Node.Active = true;
        mFill = Img_Progress.TweenFill(1, duration).From(0).Eased(Ease.Linear).OnComplete(Stop).OnComplete(onFull);
    }

    public void Stop()
    {
        mFill?.Kill();
        Node.Active = false;
    }
}
