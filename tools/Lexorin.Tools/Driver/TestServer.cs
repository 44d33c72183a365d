using Lexorin.Server;

namespace Lexorin.Tools.Driver;

/// <summary>The real server on a loopback port, with its data in memory and the latest game's clock.</summary>
public sealed class TestServer : IDisposable
{
    private readonly GameServer mServer;
    private readonly List<Exception> mErrors = [];
    private WallClock mClock = new ManualClock();

    /// <param name="settings">The game settings to serve, as JSON; without any, games use their own.</param>
    /// <param name="marksTesters">Whether every player is a tester.</param>
    public TestServer(string? settings = null, bool marksTesters = false) =>
        mServer = new GameServer(new ServerOptions(ServerEndpoints.Wire)
        {
            Settings = settings, MarksTesters = marksTesters, Clock = () => mClock.UtcNow,
            OnError = error =>
            {
                lock (mErrors)
                    mErrors.Add(error);
            },
        });

    public Task<Uri> Address => mServer.Address;

    /// <summary>The failures that the server has reported so far.</summary>
    public IReadOnlyList<Exception> Errors
    {
        get
        {
            lock (mErrors)
                return [.. mErrors];
        }
    }

    /// <summary>Stops the server. Games that were using it play on offline.</summary>
    public void Dispose() => mServer.Dispose();

    internal void Serve(Runtime runtime)
    {
        mClock = runtime.Clock;
        runtime.Provide(new ServerEndpoints(Address));
    }
}
