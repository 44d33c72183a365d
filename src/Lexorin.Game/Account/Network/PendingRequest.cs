namespace Lexorin.Game.Account;

/// <summary>A signed request from the moment it is made until it is answered or fails.</summary>
internal sealed class PendingRequest
{
    public required string Seq { get; init; }

    /// <summary>The envelope's text. It is enciphered only when sent, with the key of that connection.</summary>
    public required string Message { get; init; }

    /// <summary>Takes a successful answer, and its whole text.</summary>
    public required Action<Resp, string> Succeed { get; init; }

    public required Action<int, string>? Fail { get; init; }

    /// <summary>Seconds of game time, counted once it is sent. Starting at 0 or less, it never runs out.</summary>
    public required float TimeLeft { get; set; }
}
