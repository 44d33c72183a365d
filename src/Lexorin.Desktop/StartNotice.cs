using System.Globalization;
using MessagePack;
using static SDL.SDL3;

namespace Lexorin.Desktop;

/// <summary>
/// Tells a player who started the game from a launcher, and so has no terminal to read its line in, why it cannot
/// start: in a box of the system's, in the system's language.
/// </summary>
internal static unsafe class StartNotice
{
    /// <summary>Keeps the box away: the tools that start the game set it, since no one is there to close it.</summary>
    public const string cQuietVariable = "LEXORIN_NO_MESSAGE_BOX";

    private const string cTitle = "Lexorin";
    private const string cUnwritableKey = "ui_start_unwritable";

    public static void Show(ProfileException failure)
    {
        if (Environment.GetEnvironmentVariable(cQuietVariable) is { Length: > 0 } || !HasDisplay)
            return;

        var text = TextOf(cUnwritableKey) is { } format
            ? string.Format(CultureInfo.InvariantCulture, format, failure.Directory, failure.Reason)
            : failure.Message;
        SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, cTitle, text, null);
    }

    private static bool HasDisplay => !OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()
        || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };

    /// <summary>Null when the texts cannot be read either.</summary>
    private static string? TextOf(string key)
    {
        try
        {
            var content = ContentPack.LoadShipped();
            var language = Languages.OrDefault(Languages.OfLocale(WindowHost.PreferredLocale()));
            return ((string[])[language, Languages.cDefault])
                .Select(code => content.Data(Languages.TableName(code)))
                .OfType<byte[]>()
                .Select(table => MessagePackSerializer.Deserialize<Dictionary<string, string>>(table))
                .Select(texts => texts.GetValueOrDefault(key))
                .FirstOrDefault(text => text is not null);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException
            or InvalidDataException or MessagePackSerializationException)
        {
            return null;
        }
    }
}
