/*
 * Turns the command line into an immutable Options record, starting from the defaults and copying
 * the record with one change per option, so a repeated option keeps its last value. Values are
 * pulled from the same queue as the options, and anything unknown, missing or malformed ends in
 * Bad, which builds a StartException with the exit code for bad usage. Program catches it, prints
 * the message and returns that code.
 */
using System.Globalization;

namespace Lexorin.Desktop;

/// <summary>The game cannot start. The message is one line, fit to show to the player.</summary>
public sealed class StartException(string message, int exitCode = 1) : Exception(message)
{
    public int ExitCode => exitCode;
}

/// <summary>What the command line asks for.</summary>
public sealed record Options
{
    public const string cUsage = """
        Lexorin, a word card game.

        Usage: lexorin [options]

          --profile DIR   keep the player's data in DIR instead of the usual data folder
          --size WxH      open the window at this size, such as 540x1080
          --server URL    play on the server at this wss:// address instead of the built-in one
          --tester        have the built-in server mark the player as a tester (developer page in the settings)
          --version       print the version
          --help          print this text

        The game draws on the GPU where there is one. LEXORIN_DRAWING=gpu or =software overrides that choice.
        """;

    public const int cSmallestSide = 320;

    private const int cLargestSide = 8192;
    private const int cBadUsage = 2;

    /// <summary>
    /// DoNotVerify gives the folder's path even when the folder does not exist yet. Without it the
    /// result would be empty in that case, and the profile would land relative to the current
    /// directory.
    /// </summary>
    public string Profile { get; private init; } = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Lexorin");

    public (int Width, int Height)? Size { get; private init; }

    public ServerEndpoints? Server { get; private init; }

    public bool IsTester { get; private init; }

    public bool WantsHelp { get; private init; }

    public bool WantsVersion { get; private init; }

    /// <exception cref="StartException">An option is unknown, or its value is missing or malformed.</exception>
    public static Options Parse(IEnumerable<string> arguments)
    {
        var options = new Options();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var option))
        {
            options = option switch
            {
                "--profile" => options with { Profile = Path.GetFullPath(Value(option)) },
                "--size" => options with { Size = ParseSize(Value(option)) },
                "--server" => options with { Server = ParseServer(Value(option)) },
                "--tester" => options with { IsTester = true },
                "--version" => options with { WantsVersion = true },
                "--help" or "-h" => options with { WantsHelp = true },
                _ => throw Bad($"unknown option '{option}'"),
            };
        }

        // Checked after the loop, so the two options clash in either order.
        return options is { IsTester: true, Server: not null }
            ? throw Bad("--tester needs the built-in server; another server decides for itself who is a tester")
            : options;

        // Takes the next argument off the queue, so the loop does not see it as an option. A value
        // starting with "--" is refused: "--profile --tester" reports that --profile needs a value
        // instead of using --tester as the folder.
        string Value(string option) =>
            rest.TryDequeue(out var value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
                ? value
                : throw Bad($"{option} needs a value");
    }

    /// <summary>
    /// "540x1080" splits into two parts and gives (540, 1080). "540" has one part and "540x" has an
    /// empty second side, so both are refused.
    /// </summary>
    private static (int, int) ParseSize(string text) =>
        text.Split('x') is [var width, var height] && ParseSide(width) is { } w && ParseSide(height) is { } h
            ? (w, h)
            : throw Bad($"--size takes WxH with sides from {cSmallestSide} to {cLargestSide}, not '{text}'");

    /// <summary>
    /// Null covers both text that is no integer and a number out of range; the two bounds
    /// themselves are accepted.
    /// </summary>
    private static int? ParseSide(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side is >= cSmallestSide and <= cLargestSide
            ? side
            : null;

    private static ServerEndpoints ParseServer(string text)
    {
        try
        {
            return ServerEndpoints.At(text);
        }
        catch (FormatException)
        {
            throw Bad($"--server takes a wss:// address, or a ws:// address on this machine, not '{text}'");
        }
    }

    private static StartException Bad(string problem) => new($"{problem} (see --help)", cBadUsage);
}
