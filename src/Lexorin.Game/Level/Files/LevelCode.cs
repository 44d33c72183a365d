using MessagePack;

namespace Lexorin.Game.Level;

/// <summary>A dealt level as a short text, which reports carry and the developer page reads back.</summary>
public static class LevelCode
{
    private const int cMaxInflatedBytes = 64 * 1024;

    public static string Write<T>(T level) => Convert.ToBase64String(Utils.Zip(MessagePackSerializer.Serialize(level)));

    /// <summary>Throws when the text is no level code.</summary>
    public static T Read<T>(string code) =>
        MessagePackSerializer.Deserialize<T>(
            Codecs.Unzip(Convert.FromBase64String(code), cMaxInflatedBytes),
            MessagePackSerializerOptions.Standard.WithSecurity(MessagePackSecurity.UntrustedData))
        ?? throw new FormatException("The level code holds no level.");
}
