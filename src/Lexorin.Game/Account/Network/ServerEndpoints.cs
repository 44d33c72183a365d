namespace Lexorin.Game.Account;

/// <summary>
/// Where the game finds its server, in the order to try. Whoever starts the game provides this to the runtime; without
/// it the game is offline, and every request fails in the next frame.
/// </summary>
/// <param name="addresses">Tasks, because a server that is still starting doesn't know its port yet.</param>
public sealed class ServerEndpoints(params Task<Uri>[] addresses)
{
    public IReadOnlyList<Task<Uri>> Addresses => addresses;

    /// <summary>What the game and its server share, from the build settings.</summary>
    public static WireSettings Wire =>
        new(BuildSettings.Current.AppKey, BuildSettings.Current.RequestSecret, BuildSettings.Current.FillerInterval);

    /// <summary>The two servers of the build settings; null while those are still examples.</summary>
    /// <exception cref="InvalidDataException">One of them is not an address that the game takes.</exception>
    public static ServerEndpoints? Published(BuildSettings settings)
    {
        try
        {
            string[] urls = [settings.PrimaryServer, settings.SecondaryServer];
            urls = [.. urls.Where(url => !BuildSettings.IsExample(url))];
            return urls.Length > 0 ? At(urls) : null;
        }
        catch (FormatException error)
        {
            throw new InvalidDataException($"The server setting {error.Message}", error);
        }
    }

    /// <exception cref="FormatException">An address is neither wss, nor ws on this machine.</exception>
    public static ServerEndpoints At(params string[] urls) => new([.. urls.Select(url => Task.FromResult(Parse(url)))]);

    private static Uri Parse(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address)
            || address is not ({ Scheme: "wss" } or { Scheme: "ws", IsLoopback: true }))
        {
            throw new FormatException($"\"{url}\" must be a wss:// address, or a ws:// address on this machine.");
        }
        return address.AbsolutePath == "/" ? new Uri(address, Protocol.cPath) : address;
    }
}
