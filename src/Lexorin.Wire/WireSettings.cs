namespace Lexorin.Wire;

/// <summary>What a game and its server must agree on before they can talk.</summary>
public sealed class WireSettings
{
    private const int cSecretLength = 32;

    public WireSettings(string appKey, string requestSecret, int fillerInterval)
    {
        if (requestSecret.Length != cSecretLength || !requestSecret.All(char.IsAsciiLetterOrDigit))
            throw new ArgumentException($"The request secret must be {cSecretLength} letters and digits.");
        if (fillerInterval < 1)
            throw new ArgumentException("The filler interval must be at least 1.");
        AppKey = appKey;
        RequestSecret = requestSecret;
        InitialCipher = new FrameCipher(requestSecret, fillerInterval);
    }

    public string AppKey { get; }

    /// <summary>The key of every envelope's signature.</summary>
    public string RequestSecret { get; }

    /// <summary>The cipher of a connection until its register request is answered.</summary>
    public FrameCipher InitialCipher { get; }
}
