/*
 * Plays steps, each a tween or a callback, along a time line whose Duration grows as they are
 * added. The base class turns time into progress and calls Apply, which turns it back into a time
 * and seeks or rewinds each step. Tweens need their delay, duration and loops set before they are
 * put in, since a step's end is worked out then.
 */
namespace Lexorin.Engine;

/// <summary>Tweens, pauses and callbacks on one time line. It owns what is put into it.</summary>
public sealed class Sequence() : Tween(0, Ease.Linear)
{
    private readonly List<Step> mSteps = [];
    /// <summary>
    /// Join starts here. A pause counts as appended too, so a Join after AppendInterval starts with
    /// the pause, not after it.
    /// </summary>
    private float mLastAppended;
    private float mTime;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween? tween) => Insert(mLastAppended = Duration, tween);

    /// <summary>Adds a tween that starts together with the last thing appended.</summary>
    public Sequence Join(Tween? tween) => Insert(mLastAppended, tween);

    public Sequence Insert(float time, Tween? tween)
    {
        if (tween == null)
            return this;
        // Its infinite TotalTime would make Duration infinite as well.
        if (tween.Loops == cForever)
            throw new ArgumentException("A sequence cannot hold an endless tween.", nameof(tween));

        tween.IsNested = true;
        return Add(new Step(time, time + tween.TotalTime, tween, null));
    }

    public Sequence AppendInterval(float seconds)
    {
        mLastAppended = Duration;
        Duration += MathF.Max(seconds, 0);
        return this;
    }

    public Sequence AppendCallback(Action? callback) => InsertCallback(mLastAppended = Duration, callback);

    public Sequence InsertCallback(float time, Action? callback) => Add(new Step(time, time, null, callback));

    private protected override void KillChildren()
    {
        // Nested tweens stay active after completing, so that they can be rewound, and are killed
        // only here or by a direct call.
        foreach (var step in mSteps)
            step.Tween?.Kill();
    }

    private protected override void ShowStart()
    {
        mTime = 0;
        // Goes from last to first, so that where several tweens change one value, the earliest
        // one's start is what remains.
        for (var i = mSteps.Count - 1; i >= 0; i--)
            mSteps[i].Rewind();
    }

    private protected override void Apply(float progress)
    {
        var time = Math.Clamp(progress, 0, 1) * Duration;
        var forwards = time >= mTime;
        mTime = time;
        // A callback may kill the sequence, which must stop the remaining steps.
        for (var i = 0; i < mSteps.Count && IsActive; i++)
        {
            var step = mSteps[forwards ? i : mSteps.Count - 1 - i];
            if (time >= step.Start)
                step.Seek(time);
            else if (!forwards)
                step.Rewind();
        }
    }

    private Sequence Add(Step step)
    {
        // Keeps steps sorted by start, with equal starts in the order added: a new 1 among 0, 1, 3
        // goes in at index 2.
        mSteps.Insert(mSteps.FindLastIndex(other => other.Start <= step.Start) + 1, step);
        Duration = MathF.Max(Duration, step.End);
        return this;
    }

    private sealed record Step(float Start, float End, Tween? Tween, Action? Callback)
    {
        private bool mCalled;

        public void Seek(float time)
        {
            // Infinity makes the tween end exactly, where rounding in time - Start could fall just
            // short.
            Tween?.Seek(time >= End ? float.PositiveInfinity : time - Start);
            if (mCalled)
                return;
            // Set before the call, so that a callback which completes the sequence does not run
            // itself again.
            mCalled = true;
            Callback?.Invoke();
        }

        public void Rewind()
        {
            if (mCalled)
                Tween?.Rewind();
            mCalled = false;
        }
    }
}
