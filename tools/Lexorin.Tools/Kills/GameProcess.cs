using System.Diagnostics;
using System.Runtime.InteropServices;
using Lexorin.Desktop;
using Lexorin.Tools.Driver;

namespace Lexorin.Tools.Kills;

/// <summary>The real program, started as a player would start it.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan sPatience = TimeSpan.FromSeconds(60);

    private readonly string mSoundFile = Path.GetTempFileName();
    private readonly Process mProcess;
    private readonly Task<string> mOutput;
    private readonly Task<string> mErrors;

    public GameProcess(string? display, string drawing, params string[] arguments)
        : this(display, drawing, zone: null, arguments)
    {
    }

    /// <param name="zone">The time zone that the program takes for the machine's; by default the machine's own.</param>
    public GameProcess(string? display, string drawing, TimeZoneInfo? zone, params string[] arguments)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "lexorin.dll");
        var start = Describe(display, drawing, [program, .. arguments]);
        if (zone != null)
            start.Environment["TZ"] = zone.Id;
        start.RedirectStandardError = true;
        start.Environment["SDL_AUDIO_DRIVER"] = "disk";
        start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = mSoundFile;
        mProcess = Process.Start(start)!;
        mOutput = mProcess.StandardOutput.ReadToEndAsync();
        mErrors = mProcess.StandardError.ReadToEndAsync();
    }

    /// <summary>How to start a program, the first of the arguments, that opens the game's window.</summary>
    public static ProcessStartInfo Describe(string? display, string drawing, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_VIDEO_DRIVER"] = display == null ? "x11,offscreen" : "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["LANG"] = "en_US";
        start.Environment["LEXORIN_DRAWING"] = drawing;
        start.Environment[StartNotice.cQuietVariable] = "1";
        return start;
    }

    /// <summary>The loudest sample that has reached the sound device, which is a file.</summary>
    public float Loudest =>
        MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(mSoundFile)).ToArray().Append(0).Max(MathF.Abs);

    /// <summary>Asks a process to stop, as a system that shuts down does.</summary>
    public static void Terminate(Process process)
    {
        Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]).WaitForExit();
        process.WaitForExit(sPatience);
    }

    /// <param name="explain">Says more about a wait in vain, while the game still shows what it does.</param>
    public void WaitUntil(string what, Func<bool> condition, int pauseMs = 100, Func<string>? explain = null)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(pauseMs))
        {
            if (mProcess.HasExited || clock.Elapsed > sPatience)
            {
                var more = mProcess.HasExited ? $" The game has ended with {mProcess.ExitCode}." : explain?.Invoke();
                throw new DriverException($"Waited in vain for {what}.{more} The game said: {Stop().Errors}");
            }
        }
    }

    /// <summary>Gives the window's id.</summary>
    public string WaitForWindow(VirtualDisplay display)
    {
        var window = "";
        WaitUntil("the window", () => (window = display.Do("search --onlyvisible --name ^Lexorin$")) != "");
        return window;
    }

    public (int ExitCode, string Output, string Errors) WaitForExit()
    {
        if (!mProcess.WaitForExit(sPatience))
            throw new DriverException("The game did not end.");
        return (mProcess.ExitCode, mOutput.Result, mErrors.Result);
    }

    public (int ExitCode, string Output, string Errors) Stop()
    {
        if (!mProcess.HasExited)
            Terminate(mProcess);
        return WaitForExit();
    }

    /// <summary>Ends the game with SIGKILL, which leaves it no moment to tidy up.</summary>
    public void Kill()
    {
        mProcess.Kill();
        mProcess.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        mProcess.Dispose();
        File.Delete(mSoundFile);
    }
}
