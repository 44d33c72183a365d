/*
 * Plays the sparkle as a flight followed by an ending. PlayTo tweens the node to its target and
 * then calls PlayEnd, which starts the closing clip and a timer side by side. The timer sets off
 * the impact effect and the first callback, and the end of the clip the second. With autoDestroy
 * the object is removed once both are through, in whichever order they come.
 */
namespace Lexorin.Game.Level;

/// <summary>The sparkle that marks the use of a magic item: it flies to a world position and bursts there.</summary>
public sealed class CommonMagicUI : Component
{
    public const string cTemplate = "p_common_magic";
    public const string cImpactEffect = "ef_magic_pi";

    private const string cEndAnimation = "animation";
    private const float cArrived = 0.01f;

    private Tween? mMoveTween;
    /// <summary>
    /// Holds -1 while no impact is pending.
    /// </summary>
    private int mEndTimerId = -1;

    public required ClipPlayer Sp { get; init; }

    private static GameplayHintConfiguration Config => GameplayManager.Instance.Config.Hint;

    public static CommonMagicUI Build() => new Node("Magic",
            Effects.Twinkle(rate: 22, size: 52).Sized(150),
            ClipPlayer.Create("sp_common_magic").As(out var wand))
        .Add(new CommonMagicUI { Sp = wand });

    public static Node BuildImpact() =>
        new("Impact", Effects.Shockwave(420, Palette.Glow), Effects.Burst(240, 20));

    public static CommonMagicUI Create(Vector2 start)
    {
        var magic = AssetLoader.Instantiate<CommonMagicUI>(cTemplate, UIRoot.Instance.FlyNode);
        magic.Node.Position = start;
        return magic;
    }

    /// <summary>
    /// Start and target are equal, so PlayTo finds the distance below cArrived and goes straight to
    /// the ending.
    /// </summary>
    public static void PlayOneShot(Vector2 position, Action? onTimerCB, Action? onAnimCB) =>
        PlayOneShot(position, position, onTimerCB, onAnimCB);

    public static void PlayOneShot(Vector2 start, Vector2 target, Action? onTimerCB, Action? onAnimCB) =>
        Create(start).PlayTo(target, onTimerCB, onAnimCB, autoDestroy: true);

    /// <summary>
    /// Flies to the target. <paramref name="onTimerCB"/> runs at the impact, and <paramref name="onAnimCB"/> when the
    /// animation there has ended.
    /// </summary>
    public void PlayTo(Vector2 target, Action? onTimerCB, Action? onAnimCB, bool autoDestroy)
    {
        mMoveTween?.Kill();
        if (Vector2.Distance(Node.Position, target) < cArrived)
        {
            PlayEnd(onTimerCB, onAnimCB, autoDestroy);
            return;
        }

        mMoveTween = Node.TweenPosition(target, Config.CommonMagicFlyDuration)
            .Eased(Ease.OutCubic)
            .OnComplete(() => PlayEnd(onTimerCB, onAnimCB, autoDestroy));
    }

    /// <summary>
    /// The timer's callback reads Node, so it must not fire after the object is gone.
    /// </summary>
    protected override void OnDestroy() => CancelImpact();

    private void PlayEnd(Action? onTimerCB, Action? onAnimCB, bool autoDestroy)
    {
        // Counts the clip and the timer: the first to finish brings it to 1, the second to 0, and
        // only then may the object be destroyed.
        var unfinished = 2;
        Sp.Play(cEndAnimation, onComplete: () => Finish(onAnimCB));
        // An impact still pending from an earlier PlayTo is dropped together with its callback.
        CancelImpact();
        mEndTimerId = TimerManager.Instance.DoOnce(Config.CommonMagicCallbackDelay, () =>
        {
            // Reset before the callbacks run, so that a PlayTo or a destruction they cause does
            // not try to clear a timer that has already fired.
            mEndTimerId = -1;
            PlayImpact(Node.Position);
            Finish(onTimerCB);
        });

        void Finish(Action? callback)
        {
            // The callback runs before the count drops, so the sparkle has not yet been destroyed
            // by this method when the caller's code runs.
            callback?.Invoke();
            if (--unfinished == 0 && autoDestroy)
                AssetLoader.Destroy(this);
        }
    }

    private static void PlayImpact(Vector2 position) => ParticleManager.Instance.Play(
        cImpactEffect, Math.Max(Config.CommonMagicImpactDuration, 0), UIRoot.Instance.FlyNode,
        effect => effect.Position = position);

    private void CancelImpact()
    {
        if (mEndTimerId != -1)
            TimerManager.Instance.ClearTimer(mEndTimerId);
        mEndTimerId = -1;
    }
}
