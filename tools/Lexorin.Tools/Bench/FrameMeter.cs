using System.Diagnostics;
using Lexorin.Tools.Driver;
using SkiaSharp;

namespace Lexorin.Tools.Bench;

/// <summary>
/// Draws each frame of a game as the window does, and times it whole: from the end of the frame before, so with the
/// input that it handles, its updates, its store write, its pixels and their way to the window.
/// </summary>
internal sealed class FrameMeter
{
    public const int cWidth = 540;
    public const int cHeight = 1080;

    private readonly TestGame mGame;
    private readonly Action<Renderer, Rect>? mDraw;
    private long mStart = Stopwatch.GetTimestamp();

    /// <param name="draw">Paints an area of the window; null for frames that are not drawn.</param>
    public FrameMeter(TestGame game, Action<Renderer, Rect>? draw)
    {
        (mGame, mDraw) = (game, draw);
        game.Stepped += FinishFrame;
    }

    /// <summary>The pixels painted so far, over all frames.</summary>
    public long PaintedPixels { get; private set; }

    /// <summary>Raised with each frame's milliseconds.</summary>
    public event Action<double>? Measured;

    public static string Size => $"{cWidth}x{cHeight}";

    public static SKSurface NewSurface() => SKSurface.Create(new SKImageInfo(cWidth, cHeight, SKColorType.Bgra8888));

    /// <summary>The times of the frames that an action plays.</summary>
    public List<double> Time(Action play)
    {
        var frames = new List<double>();
        Measured += frames.Add;
        mStart = Stopwatch.GetTimestamp();
        play();
        Measured -= frames.Add;
        return frames;
    }

    private void FinishFrame()
    {
        if (mDraw is not null && mGame.Renderer.Prepare() is { IsEmpty: false } changed)
        {
            mDraw(mGame.Renderer, changed);
            PaintedPixels += (long)(changed.Width * changed.Height);
        }
        Measured?.Invoke((Stopwatch.GetElapsedTime(mStart) - mGame.LastServerWait).TotalMilliseconds);
        mStart = Stopwatch.GetTimestamp();
    }
}
