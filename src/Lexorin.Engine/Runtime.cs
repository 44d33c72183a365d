using System.Collections.Concurrent;

namespace Lexorin.Engine;

/// <summary>
/// One run of a game, from boot to quit. It owns everything that would otherwise be process-wide, so that one
/// process can run the game again and again, or several games on several threads.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic] private static Runtime? sCurrent;

    private readonly Dictionary<Type, object> mServices = [];
    private readonly List<IDisposable> mOwned = [];
    private readonly ConcurrentQueue<Action> mPosted = new();
    private bool mDisposed;

    /// <summary>Starts a run and makes it this thread's current one. The run takes over the preferences.</summary>
    public Runtime(IHost host, Preferences preferences, ContentPack content, int? seed = null)
    {
        sCurrent = this;
        Host = host;
        Preferences = preferences;
        Content = content;
        Random = seed is { } value ? new Random(value) : new Random();
        Scene = new Scene(this);
        Viewport = new Viewport(Scene);
        Pointer = new PointerInput(this);
        Tweens = new TweenPlayer(this);
        Routines = new RoutinePlayer(this);
    }

    /// <summary>Raised for an exception that game code let escape from a callback. The frame goes on.</summary>
    public event Action<Exception>? UnhandledException;

    /// <summary>Raised when something asks for an asset, an animation or a skin that does not exist.</summary>
    public event Action<string>? ContentMissing;

    /// <summary>Raised with true when the application goes to the background, and false when it returns.</summary>
    public event Action<bool>? PauseChanged;

    public event Action? Quitting;

    public static Runtime Current => sCurrent ?? throw new InvalidOperationException("No game runs on this thread.");

    public IHost Host { get; }
    public WallClock Clock => Host.Clock;
    public Preferences Preferences { get; }
    public ContentPack Content { get; }

    /// <summary>The source for choices that need not be repeatable from a level's seed.</summary>
    public Random Random { get; }

    public FrameTime Time { get; } = new();
    public Scene Scene { get; }
    public Viewport Viewport { get; }
    public PointerInput Pointer { get; }
    public KeyboardInput Keyboard { get; } = new();
    public TweenPlayer Tweens { get; }
    public RoutinePlayer Routines { get; }
    public Mixer Mixer { get; } = new();
    public bool IsPaused { get; private set; }

    /// <summary>Makes this the thread's current run again, where one thread drives several.</summary>
    public void MakeCurrent() => sCurrent = this;

    /// <summary>This run's one instance of a type, created on first use and disposed with the run.</summary>
    public T Shared<T>() where T : class, new() => FindService<T>() ?? Provide(new T());

    /// <summary>Hands the game something from outside it. A disposable service is disposed with the run.</summary>
    public T Provide<T>(T service) where T : class
    {
        mServices[typeof(T)] = service;
        if (service is IDisposable owned && !mOwned.Contains(owned))
            mOwned.Add(owned);
        return service;
    }

    public T? FindService<T>() where T : class => (T?)mServices.GetValueOrDefault(typeof(T));

    public T Service<T>() where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"Nothing provides {typeof(T).Name}.");

    /// <summary>Runs an action at the start of the next frame. The only member that other threads may call.</summary>
    public void Post(Action action) => mPosted.Enqueue(action);

    /// <summary>Runs game code so that its failure is reported instead of ending the frame.</summary>
    public void Guard(Action? action) => Guard(action, static run => run?.Invoke());

    public void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception) when (UnhandledException != null)
        {
            UnhandledException?.Invoke(exception);
        }
    }

    public void ReportMissing(string what) => ContentMissing?.Invoke(what);

    /// <summary>Advances the game by one frame that took the given real time.</summary>
    public void Step(double realSeconds)
    {
        sCurrent = this;
        Time.Advance(realSeconds);
        for (var waiting = mPosted.Count; waiting > 0 && mPosted.TryDequeue(out var action); waiting--)
            Guard(action);

        Scene.Update();
        Routines.Update();
        Tweens.Update();
        Scene.LateUpdate();
        Scene.EndFrame();
        Pointer.EndFrame();
        Mixer.AdvanceWithoutDevice(realSeconds);
        Preferences.Commit();
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = Mixer.IsSuspended = paused;
        if (paused)
            Pointer.Cancel();
        Guard(() => PauseChanged?.Invoke(paused));
        Preferences.Commit();
    }

    /// <summary>Quits: tells the game, writes what is pending and lets go of the profile.</summary>
    public void Dispose()
    {
        if (mDisposed)
            return;

        mDisposed = true;
        sCurrent = this;
        Guard(Quitting);
        for (var i = mOwned.Count - 1; i >= 0; i--)
            Guard(mOwned[i].Dispose);
        Preferences.Dispose();
        sCurrent = null;
    }
}
