using System.Buffers.Text;

namespace Lexorin.Game.Account;

/// <summary>Players' names, which are stored and sent in Base64.</summary>
public static class PlayerName
{
    /// <summary>The name as text; null when it is missing or not Base64, as a stranger's may be.</summary>
    public static string? Decode(string? name) =>
        name is not null && Base64.IsValid(name) ? Utils.Base64ToString(name) : null;
}
