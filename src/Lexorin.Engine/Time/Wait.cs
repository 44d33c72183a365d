namespace Lexorin.Engine;

/// <summary>What a routine yields to say when it goes on. Every wait lasts until the next frame at least.</summary>
public sealed class Wait
{
    private readonly Func<bool> mIsOver;

    private Wait(Func<bool> isOver) => mIsOver = isOver;

    public static Wait Frame { get; } = new(() => true);

    internal bool IsOver => mIsOver();

    public static Wait Until(Func<bool> condition) => new(condition);

    public static Wait Seconds(double seconds)
    {
        var end = Time.Now + seconds;
        return new Wait(() => Time.Now >= end);
    }

    public static Wait RealSeconds(double seconds)
    {
        var end = Time.Real + seconds;
        return new Wait(() => Time.Real >= end);
    }

    /// <summary>Goes on, on the main thread, once work on another thread has ended in any way.</summary>
    public static Wait For(Task task) => new(() => task.IsCompleted);
}
