namespace Lexorin.Game.Core;

/// <summary>
/// The game's scheduler: one-shot and repeating timers in milliseconds of game time or in frames. Each returns a token
/// for <see cref="ClearTimer"/>; a delay of 0 or less runs the callback at once and returns -1.
/// </summary>
public sealed class TimerManager : PureSingleton<TimerManager>
{
    private const int cNoToken = -1;

    private readonly Heap<TimerHandler> mTimeHandlers = new();
    private readonly Heap<TimerHandler> mFrameHandlers = new();
    private readonly HashSet<int> mRemovedTimers = [];
    private readonly Predicate<TimerHandler> mIsRemoved;
    private int mAllocatedToken = 1;
    private int mCurrentFrame;

    public TimerManager() => mIsRemoved = handler => mRemovedTimers.Contains(handler.Token);

    /// <summary>Game time in milliseconds. It stands still under a full-screen ad.</summary>
    public long CurrentTime => (long)(Time.Now * 1000);

    public void Init() => mCurrentFrame = 0;

    public int DoOnce(int delay, Action callback) => Create(useFrame: false, repeat: false, delay, callback);

    public int DoLoop(int delay, Action callback) => Create(useFrame: false, repeat: true, delay, callback);

    public int DoFrameOnce(int delay, Action callback) => Create(useFrame: true, repeat: false, delay, callback);

    public int DoFrameLoop(int delay, Action callback) => Create(useFrame: true, repeat: true, delay, callback);

    /// <summary>Cancels a timer from the next pass on. Any token is harmless.</summary>
    public void ClearTimer(int token) => mRemovedTimers.Add(token);

    /// <summary>One pass, once a frame.</summary>
    public void AdvanceTime()
    {
        mTimeHandlers.Remove(mIsRemoved);
        mFrameHandlers.Remove(mIsRemoved);
        mRemovedTimers.Clear();

        RunDue(mTimeHandlers, CurrentTime);
        RunDue(mFrameHandlers, ++mCurrentFrame);
    }

    private static void RunDue(Heap<TimerHandler> handlers, long now)
    {
        while (handlers.TryPeek(out var handler) && handler.ExeTime <= now)
        {
            handlers.TryPop(out _);
            do
            {
                handler.ExeTime += handler.Delay;
                // Saving runs on a repeating timer, so a failure must neither drop a timer nor end the pass.
                Runtime.Current.Guard(handler.Method);
            }
            while (handler.Repeat && handler.ExeTime <= now);

            if (handler.Repeat)
                handlers.Push(handler);
        }
    }

    private int Create(bool useFrame, bool repeat, int delay, Action callback)
    {
        if (delay <= 0)
        {
            callback();
            return cNoToken;
        }

        var now = useFrame ? mCurrentFrame : CurrentTime;
        var handler = new TimerHandler(mAllocatedToken++, delay, repeat, now + delay, callback);
        (useFrame ? mFrameHandlers : mTimeHandlers).Push(handler);
        return handler.Token;
    }

    private record struct TimerHandler(int Token, int Delay, bool Repeat, long ExeTime, Action Method)
        : IComparable<TimerHandler>
    {
        public readonly int CompareTo(TimerHandler other) => ExeTime.CompareTo(other.ExeTime);
    }
}
