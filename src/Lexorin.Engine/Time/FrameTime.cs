namespace Lexorin.Engine;

/// <summary>A run's two clocks, in seconds: game time, which can be scaled or stopped, and real time.</summary>
public sealed class FrameTime
{
    // After a stall the game carries on from where it was, rather than leaping ahead.
    private const double cLongestStep = 1.0 / 3;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double Real { get; private set; }
    public long Frame { get; private set; }

    internal void Advance(double realSeconds)
    {
        var step = Math.Min(realSeconds, cLongestStep);
        Delta = (float)(step * Scale);
        RealDelta = (float)step;
        Now += step * Scale;
        Real += realSeconds;
        Frame++;
    }
}
