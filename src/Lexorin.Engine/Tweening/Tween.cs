namespace Lexorin.Engine;

/// <summary>How a tween goes from one round to the next.</summary>
public enum ELoop
{
    Restart,

    /// <summary>Every second round runs backwards.</summary>
    Yoyo,
}

/// <summary>
/// A change over time. It plays from the moment it is made, unless it is put into a <see cref="Sequence"/>, and it
/// reads its start value when it begins. It ends by completing, which also kills it, or by being killed.
/// </summary>
public abstract class Tween
{
    public const int cForever = -1;

    private bool mStarted;
    private int mRound;

    private protected Tween(float duration, Easing ease)
    {
        Duration = MathF.Max(duration, 0);
        Easing = ease;
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>The seconds of one round.</summary>
    public float Duration { get; private protected set; }

    /// <summary>True until it has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; set; }

    internal float Delay { get; set; }
    internal Easing Easing { get; set; }
    internal int Loops { get; set; } = 1;
    internal ELoop LoopKind { get; set; }
    internal bool UsesRealTime { get; set; }
    internal bool IsNested { get; set; }
    internal bool HasEnded { get; private set; }
    internal float Elapsed { get; set; }

    /// <summary>The node that it changes, for <see cref="NodeTweens.KillTweens"/>.</summary>
    internal Node? Target { get; set; }

    /// <summary>A further node whose destruction kills it.</summary>
    internal Node? Owner { get; set; }

    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }

    internal float TotalTime => Loops == cForever ? float.PositiveInfinity : Delay + Duration * Loops;
    internal bool IsOrphaned => Target is { IsDestroyed: true } || Owner is { IsDestroyed: true };

    /// <summary>Reports the eased share of the way, from 0 to 1.</summary>
    public static Tween Progress(float duration, Action<float> apply) =>
        new ValueTween<float>(() => 0, apply, 1, duration, float.Lerp);

    public static ValueTween<float> To(Func<float> get, Action<float> set, float end, float duration) =>
        new(get, set, end, duration, float.Lerp);

    public static ValueTween<int> To(Func<int> get, Action<int> set, int end, float duration) =>
        new(get, set, end, duration, (from, to, t) => (int)Math.Round(double.Lerp(from, to, t)));

    public static ValueTween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new(get, set, end, duration, Vector2.Lerp);

    public static ValueTween<Color> To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        new(get, set, end, duration, Color.Lerp);

    /// <summary>Runs an action after some seconds of game time, unless it is killed first.</summary>
    public static Tween After(float seconds, Action action) =>
        new Sequence().AppendInterval(seconds).OnComplete(action);

    /// <summary>Stops it where it is: its on-kill callback runs at once, its on-complete callback never.</summary>
    public void Kill()
    {
        if (!IsActive)
            return;
        IsActive = false;
        KillChildren();
        Killed?.Invoke();
    }

    /// <summary>Kills it, after completing it first if asked to.</summary>
    public void Kill(bool complete)
    {
        if (complete)
            Complete();
        Kill();
    }

    /// <summary>Jumps to the end, running every callback still due. An endless tween is only killed.</summary>
    public void Complete()
    {
        if (IsActive && Loops != cForever)
            Seek(float.PositiveInfinity);
        Kill();
    }

    /// <summary>Shows the state at a time since it was made, running the callbacks that lie on the way.</summary>
    internal void Seek(float time)
    {
        if (!IsActive || (time < Delay && !mStarted) || (HasEnded && time >= TotalTime))
            return;

        if (!mStarted)
        {
            mStarted = true;
            Started?.Invoke();
            Begin();
        }

        var ends = time >= TotalTime;
        HasEnded = false;
        Show(MathF.Max(time - Delay, 0), ends);
        if (IsActive)
            Updated?.Invoke();
        if (!IsActive || !ends || HasEnded)
            return;

        HasEnded = true;
        Completed?.Invoke();
    }

    /// <summary>Goes back to before its start, without callbacks, for a sequence that repeats or turns round.</summary>
    internal void Rewind()
    {
        if (mStarted && IsActive)
            ShowStart();
        (HasEnded, mRound) = (false, 0);
    }

    private protected virtual void Begin() { }

    private protected virtual void KillChildren() { }

    private protected abstract void ShowStart();

    private protected abstract void Apply(float progress);

    private void Show(float time, bool ends)
    {
        var round = ends ? Loops - 1 : Duration > 0 ? (int)(time / Duration) : 0;
        if (Loops != cForever)
            round = Math.Min(round, Loops - 1);
        for (; mRound < round && IsActive; mRound++)
        {
            Apply(Exact(IsBackwards(mRound) ? 0 : 1));
            if (LoopKind == ELoop.Restart)
                ShowStart();
        }

        mRound = round;
        var progress = ends || Duration <= 0 ? 1 : Math.Clamp(time / Duration - round, 0, 1);
        if (IsActive)
            Apply(Exact(IsBackwards(round) ? 1 - progress : progress));
    }

    // Rounding in an easing must not leave a finished tween a hair short of its end.
    private float Exact(float progress)
    {
        var eased = Easing(progress);
        return progress is 0 or 1 && MathF.Abs(eased - progress) < 1e-4f ? progress : eased;
    }

    private bool IsBackwards(int round) => LoopKind == ELoop.Yoyo && round % 2 == 1;
}
