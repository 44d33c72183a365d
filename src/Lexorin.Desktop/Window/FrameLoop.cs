using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Lexorin.Desktop;

/// <summary>Drives the game sixty times a second, and draws only the frames in which something has changed.</summary>
internal sealed class FrameLoop(Runtime runtime, GameWindow window, WindowHost host) : IDisposable
{
    private const double cNanosecondsPerSecond = 1e9;
    private const ulong cFramePeriod = 1_000_000_000 / 60;

    private readonly Renderer mRenderer = new(runtime);
    private readonly EventPump mEvents = new(runtime, window, host);
    private readonly MouseCursor mCursor = new();
    private ulong mLastStep = SDL_GetTicksNS();
    private ulong mNextFrame;

    public void Run(Action<GameWindow>? afterFrame)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EventPump.QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EventPump.QuitInOrder);

        // The first step does the slow part of starting, which is what the loading screen is there for.
        Draw();
        while (!host.HasQuit)
        {
            mEvents.Drain();
            if (mEvents.IsMinimised)
            {
                Pause();
                continue;
            }

            FitViewport();
            Step();
            runtime.SetPaused(false);
            Draw();
            mCursor.Show(runtime.Pointer.IsOverButton);
            afterFrame?.Invoke(window);
            WaitForNextFrame();
        }

        // Archives are written in the frame after they change, so the last input needs one more.
        Step();
    }

    public void FitViewport()
    {
        var (width, height) = window.PixelSize;
        if (new Vector2(width, height) != runtime.Viewport.WindowSize)
        {
            runtime.Pointer.Cancel();
            runtime.Viewport.Resize(width, height);
        }
    }

    public void Dispose()
    {
        mCursor.Dispose();
        mRenderer.Dispose();
    }

    private void Pause()
    {
        if (runtime.IsPaused)
        {
            EventPump.WaitForEvent();
            return;
        }

        runtime.SetPaused(true);
        Step();
    }

    private void Step()
    {
        ulong now = SDL_GetTicksNS();
        runtime.Step((now - mLastStep) / cNanosecondsPerSecond);
        mLastStep = now;
    }

    private void Draw()
    {
        var changed = mRenderer.Prepare();
        var area = mEvents.TakeRepaintRequest() ? mRenderer.Window : changed;
        if (!area.IsEmpty)
            window.Draw(mRenderer, area);
    }

    private void WaitForNextFrame()
    {
        ulong now = SDL_GetTicksNS();
        mNextFrame = Math.Max(mNextFrame + cFramePeriod, now);
        SDL_DelayNS(mNextFrame - now);
    }
}
