namespace Lexorin.Game.Meta;

/// <summary>An icon of the level's bar for the length of one stay in a slot of the home screen.</summary>
public sealed class LentIcon(Image icon, Node slot, float moveDuration)
{
    private readonly RentableElement<Image> mRent = new(icon);

    /// <summary>Gives the move, or null when it was immediate.</summary>
    public Tween? Borrow(Color tint, bool immediate)
    {
        icon.IgnoresClip = true;
        return Tinted(mRent.PlayRentAnim(slot, new RentAnimArgs(moveDuration, 1, Immediate: immediate)), tint);
    }

    /// <summary>Moves it back over its own place, which takes it in <see cref="Return"/>.</summary>
    public Tween? SendBack(bool immediate) => Tinted(mRent.PlayReturnAnim(immediate), Color.White);

    public void Return()
    {
        mRent.Reset();
        mRent.Return();
        icon.IgnoresClip = false;
    }

    public void Sparkle() => icon.Node.GetInChildren<ParticleEmitter>()?.Play();

    private Sequence? Tinted(Sequence? move, Color tint)
    {
        if (move == null)
            icon.Color = tint;
        return move?.Join(icon.TweenColor(tint, moveDuration));
    }
}
