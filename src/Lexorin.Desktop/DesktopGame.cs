using System.Runtime;
using Lexorin.Device;
using Lexorin.Server;

namespace Lexorin.Desktop;

/// <summary>
/// Wires the window, the device, the server and the game together, and plays until the window closes.
/// </summary>
internal static class DesktopGame
{
    /// <param name="afterFrame">Lets the bench work in the running game's window.</param>
    public static void Play(Options options, Action<GameWindow>? afterFrame = null)
    {
        HeapSettings.Apply();
        var content = ContentPack.LoadShipped();
        var remote = options.Server ?? (options.IsTester ? null : ServerEndpoints.Published(BuildSettings.Current));

        // The profile comes first: a second game on it is refused before it opens a window or touches a file.
        using var preferences = Preferences.Open(options.Profile);
        using var window = new GameWindow(options.Size);
        using var server = remote is null ? StartServer(options, content) : null;
        var host = new WindowHost(window, options.Profile, needsNetwork: remote is not null);
        using var runtime = new Runtime(host, preferences, content);
        using var speaker = new Speaker(runtime.Mixer);

        ReportTrouble(runtime);
        runtime.Provide(remote ?? new ServerEndpoints(server!.Address));
        DesktopDevice.Install(runtime);
        if (content.Sprite("app_icon") is { } icon)
            window.SetIcon(icon);

        using var loop = new FrameLoop(runtime, window, host);
        loop.FitViewport();
        GameApp.Launch();
        WarmUp.Start();

        // Full collections stay in the background, where they don't stop a frame.
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        loop.Run(afterFrame);
    }

    private static GameServer StartServer(Options options, ContentPack content) =>
        new(new ServerOptions(ServerEndpoints.Wire)
        {
            DataDirectory = Path.Combine(options.Profile, "server"),
            Settings = AccountManager.ShippedSettings(content),
            MarksTesters = options.IsTester,
            OnError = error => Console.Error.WriteLine($"lexorin: the built-in server failed: {error.Message}"),
        });

    private static void ReportTrouble(Runtime runtime)
    {
        if (runtime.Preferences.SetAsidePath is { } path)
            Console.Error.WriteLine($"lexorin: the saved data could not be read and was set aside as {path}");

        runtime.Preferences.WriteFailed += reason => Console.Error.WriteLine($"lexorin: cannot save: {reason}");
        EngineLog.Current.ErrorWritten += Console.Error.WriteLine;
        Logger.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
                Console.Error.WriteLine(Logger.GetLogStr(entry));
        };
    }
}
