using Lexorin.Server;

namespace Lexorin.Tools.Soak;

/// <summary>The real server, which can go down and come back with its data.</summary>
internal sealed class UnsteadyServer : IDisposable
{
    private readonly TempFolder mFolder = new();
    private Runtime? mRuntime;
    private GameServer? mServer;
    private Exception? mFailure;

    public bool IsUp => mServer is not null;

    public void Serve(Runtime runtime)
    {
        var isFirstLaunch = mRuntime is null;
        mRuntime = runtime;
        if (isFirstLaunch)
            Start();
        Announce();
    }

    public void Start()
    {
        mServer = new GameServer(new ServerOptions(ServerEndpoints.Wire)
        {
            DataDirectory = mFolder.FullName,
            Settings = AccountManager.ShippedSettings(mRuntime!.Content),
            Clock = () => mRuntime.Clock.UtcNow,
            OnError = error => mFailure = error,
        });
        Announce();
    }

    /// <summary>Call it while no request is on the wire.</summary>
    public void Drop()
    {
        mServer?.Dispose();
        mServer = null;
        Announce();

        // An idle game would notice in whichever frame the socket's thread chose. Asking makes that the next one.
        NetworkManager.Instance.RawRequest<HeartRespData>(Protocol.cHeartBeatReq, new WithUidReqData(), null, null);
    }

    public void ThrowIfFailed()
    {
        if (mFailure is not null)
            throw new SoakFailure($"The server threw {mFailure}");
    }

    public void Dispose()
    {
        mServer?.Dispose();
        mFolder.Dispose();
    }

    private void Announce() => mRuntime!.Provide(
        new ServerEndpoints(mServer?.Address ?? Task.FromException<Uri>(new IOException("The server is down."))));
}
