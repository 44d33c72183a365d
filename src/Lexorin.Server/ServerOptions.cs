using System.Net;

namespace Lexorin.Server;

/// <summary>How a <see cref="GameServer"/> is to run.</summary>
public sealed record ServerOptions(WireSettings Wire)
{
    /// <summary>Where accounts and scores are kept; null keeps them in memory.</summary>
    public string? DataDirectory { get; init; }

    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>0 takes any free port.</summary>
    public int Port { get; init; }

    /// <summary>The game settings to serve, as JSON; null serves none.</summary>
    public string? Settings { get; init; }

    /// <summary>Gives every player the developer's pages.</summary>
    public bool MarksTesters { get; init; }

    public Func<DateTimeOffset> Clock { get; init; } = TimeProvider.System.GetUtcNow;

    /// <summary>Hears of failures that are the server's own fault.</summary>
    public Action<Exception> OnError { get; init; } = Console.Error.WriteLine;
}
