using System.Diagnostics;
using System.Runtime.CompilerServices;
using Lexorin.Device;
using Lexorin.Tools.Tour;
using SkiaSharp;

namespace Lexorin.Tools.Driver;

/// <summary>
/// The real game on the headless host, driven as a player would drive it. Tests, tour, bot, soak and bench all use it.
/// This file has its life and its clock.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    public const double cFrameSeconds = 1.0 / 60;

    private static readonly Lazy<ContentPack> sContent = new(ContentPack.LoadShipped);

    private readonly List<Exception> mUncaught = [];
    private Renderer? mRenderer;
    private (int Width, int Height) mWindow;

    private TestGame(TestGameOptions options)
    {
        Options = options;
        mWindow = (options.Width, options.Height);
        Host = new HeadlessHost(options.Profile ?? Directory.CreateTempSubdirectory("lexorin-").FullName)
        {
            Locale = options.Language == "zh-hant" ? "zh-TW" : options.Language,
        };
        options.SetConditions?.Invoke(Conditions);
        Host.Clock.SetZone(options.Zone);
        if (options.Date is { } date)
            Host.Clock.SetLocal(date);
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public static ContentPack Content => sContent.Value;

    public TestGameOptions Options { get; }
    public HeadlessHost Host { get; }

    /// <summary>The local date and time by the device's clock.</summary>
    public DateTime Now => Host.Clock.LocalNow;

    public Runtime Runtime { get; private set; } = null!;
    public DesktopDevice Device { get; private set; } = null!;

    /// <summary>
    /// Makes the device's services slow, empty, failing or silent, from now on and over all launches.
    /// </summary>
    public DeviceConditions Conditions { get; } = new();

    public Renderer Renderer => mRenderer ??= new Renderer(Runtime);

    /// <summary>Whether frames wait for the server's answers. Switch it off to let a request time out.</summary>
    public bool WaitsForServer { get; set; } = true;

    /// <summary>
    /// The real time that the last frame waited for the server, before and after its step, which a window's frames
    /// never do.
    /// </summary>
    public TimeSpan LastServerWait { get; private set; }

    /// <summary>The names of all sounds played, over all launches.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>Every error that the game has logged, over all launches.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Starts the game and stops at once, on its loading screen.</summary>
    public static TestGame Boot(TestGameOptions? options = null)
    {
        var game = new TestGame(options ?? new TestGameOptions());
        game.Start();
        game.Options.Watch?.Invoke(game);
        return game;
    }

    /// <summary>Starts the game and waits for its first screen: on a new profile, the tutorial.</summary>
    public static TestGame Launch(TestGameOptions? options = null)
    {
        var game = Boot(options);
        game.WaitForFirstScreen();
        return game;
    }

    /// <summary>Quits, and starts again on the same profile after some time away.</summary>
    public void Relaunch(TimeSpan away = default)
    {
        Quit();
        Host.Clock.Advance(away);
        Start();
        WaitForFirstScreen();
    }

    public void WaitForFirstScreen()
    {
        WaitUntil(() => !UIRoot.Instance.LoadingPage.Node.Active || PageControl.Instance.PageCount > 0, 20);
        Settle();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // Also beforehand, for a request that a tap has made since the last frame.
            var before = WaitForServer();
            Host.Clock.Advance(TimeSpan.FromSeconds(cFrameSeconds));
            Runtime.Step(cFrameSeconds);
            LastServerWait = before + WaitForServer();
            Stepped?.Invoke();
            FailOnUncaught();
        }
    }

    public void Advance(double seconds) => Step((int)Math.Ceiling(seconds / cFrameSeconds));

    public void WaitUntil(
        Func<bool> condition, double seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
            throw new DriverException($"Waited {seconds} s in vain for: {what}. {Describe()}");
    }

    public bool TryWaitUntil(Func<bool> condition, double seconds)
    {
        Runtime.MakeCurrent();
        for (var waited = 0.0; !condition(); waited += cFrameSeconds)
        {
            if (waited >= seconds)
                return false;
            Step();
        }

        return true;
    }

    /// <summary>
    /// Waits, for some seconds at most, until nothing blocks input and only endless animations play: loops, and
    /// clips whose queue ends in one.
    /// </summary>
    public void Settle(double seconds = 5)
    {
        const int cQuietFrames = 4;
        var quiet = 0;
        TryWaitUntil(() =>
        {
            var moving = Runtime.Tweens.IsBusy || Runtime.Scene.HasEndingClip;
            quiet = moving || UIRoot.Instance.EventMask.Active ? 0 : quiet + 1;
            return quiet > cQuietFrames;
        }, seconds);
    }

    /// <summary>Sets the device's clock to a local time, as if the player had.</summary>
    public void SetDate(DateTime local) => Host.Clock.SetLocal(local);

    public void Resize(int width, int height)
    {
        mWindow = (width, height);
        Runtime.MakeCurrent();
        Runtime.Pointer.Cancel();
        Runtime.Viewport.Resize(width, height);
        Step(2);
    }

    /// <summary>Minimises the window, and brings it back after some time.</summary>
    public void Minimise(TimeSpan away)
    {
        Runtime.MakeCurrent();
        Runtime.SetPaused(true);
        WaitForServer();
        Host.Clock.Advance(away);
        Runtime.SetPaused(false);
        WaitForServer();
        Runtime.Step(away.TotalSeconds);
        Step();
    }

    public SKImage Picture() => Renderer.Snapshot();

    /// <summary>
    /// Keeps the screen in the temporary folder, for the message of a failure. Gives the file's path.
    /// </summary>
    public string SavePicture(string name)
    {
        var path = Path.Combine(Path.GetTempPath(), $"lexorin-{name}.png");
        using var screen = Picture();
        ContactSheet.SavePng(screen, path);
        return path;
    }

    public void Dispose()
    {
        Quit();
        if (Options.Profile == null)
            Directory.Delete(Host.ProfileDirectory, recursive: true);
    }

    private void Start()
    {
        var content = Options.Content ?? Content;
        Runtime = new Runtime(Host, Preferences.Open(Host.ProfileDirectory), content, Options.Seed);
        Runtime.Viewport.Resize(mWindow.Width, mWindow.Height);
        Runtime.UnhandledException += mUncaught.Add;
        Runtime.Mixer.Played += sound => Sounds.Add(sound.Name);
        EngineLog.Current.ErrorWritten += Errors.Add;
        Logger.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
                Errors.Add(entry.Message);
        };
        Device = DesktopDevice.Install(Runtime, Conditions);
        Options.Server?.Serve(Runtime);
        Options.BeforeLaunch?.Invoke(Runtime);
        GameApp.Launch();
        FailOnUncaught();
    }

    private void Quit()
    {
        mRenderer?.Dispose();
        mRenderer = null;
        Runtime.Dispose();
    }

    // Game time would run through every time-out long before a real socket had answered.
    private TimeSpan WaitForServer()
    {
        Runtime.MakeCurrent();
        var start = Stopwatch.GetTimestamp();
        if (WaitsForServer && !NetworkManager.Instance.WaitForServer(TimeSpan.FromMinutes(1)))
            throw new DriverException("The server has not answered.");
        return Stopwatch.GetElapsedTime(start);
    }

    private void FailOnUncaught()
    {
        if (mUncaught is not [var first, ..])
            return;
        mUncaught.Clear();
        if (!Options.ToleratesExceptions)
            throw new DriverException($"The game threw: {first.Message}", first);
    }

    /// <summary>What is on the screen, for the message of a failure.</summary>
    internal static string Describe() =>
        $"State: {GameApp.Instance.StateMachine.CurState}; "
        + $"pages: [{string.Join(", ", PageControl.Instance.Pages.Select(page => page.Node.Name))}]; "
        + $"masks: [{string.Join(", ", UIRoot.Instance.RaisedMasks)}].";
}
