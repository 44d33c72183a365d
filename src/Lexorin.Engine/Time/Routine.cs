namespace Lexorin.Engine;

/// <summary>A method that runs over several frames by yielding <see cref="Wait"/>s.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> mSteps;
    private readonly Node? mOwner;
    private long mLastFrame;

    private Routine(IEnumerable<Wait> steps, Node? owner)
    {
        mSteps = steps.GetEnumerator();
        mOwner = owner;
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Runs the steps up to their first wait at once. They stop when the owner is destroyed.</summary>
    public static Routine Start(IEnumerable<Wait> steps, Node? owner = null)
    {
        var routine = new Routine(steps, owner);
        Runtime.Current.Routines.Add(routine);
        Runtime.Current.Guard(routine, static started => started.Advance(first: true));
        return routine;
    }

    public void Stop() => IsRunning = false;

    internal void Advance(bool first)
    {
        if (mOwner is { IsDestroyed: true })
            Stop();
        if (!IsRunning || (!first && mLastFrame == Time.Frame))
            return;

        mLastFrame = Time.Frame;
        var goesOn = false;
        try
        {
            goesOn = (!first && !mSteps.Current.IsOver) || mSteps.MoveNext();
        }
        finally
        {
            IsRunning &= goesOn;
        }
    }
}
