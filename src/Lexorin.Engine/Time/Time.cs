namespace Lexorin.Engine;

/// <summary>The current run's <see cref="FrameTime"/>.</summary>
public static class Time
{
    public static float Scale
    {
        get => Runtime.Current.Time.Scale;
        set => Runtime.Current.Time.Scale = value;
    }

    /// <summary>This frame's step of game time, in seconds.</summary>
    public static float Delta => Runtime.Current.Time.Delta;

    public static float RealDelta => Runtime.Current.Time.RealDelta;

    /// <summary>Seconds of game time since the start.</summary>
    public static double Now => Runtime.Current.Time.Now;

    /// <summary>Seconds of real time since the start.</summary>
    public static double Real => Runtime.Current.Time.Real;

    public static long Frame => Runtime.Current.Time.Frame;
}
