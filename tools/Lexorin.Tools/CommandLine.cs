/*
 * Reads options by removing them from one shared list of words, so the order of calls matters:
 * RejectOthers must come after the last read, or it would refuse options that are still to be
 * read. An absent option gives null or false, and a malformed one throws UsageException.
 */
using System.Globalization;

namespace Lexorin.Tools;

/// <summary>A command was called wrongly; the message says how.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>A command's options. Reading one takes it away, so that whatever is left over is unknown.</summary>
public sealed class CommandLine(IEnumerable<string> words)
{
    private readonly List<string> mWords = [.. words];

    public bool Flag(string name) => mWords.Remove(name);

    public string? Text(string name)
    {
        // Only the first occurrence is taken, so a repeated option stays behind for RejectOthers
        // to refuse.
        var at = mWords.IndexOf(name);
        if (at < 0)
            return null;
        if (at == mWords.Count - 1)
            throw new UsageException($"{name} needs a value.");

        var value = mWords[at + 1];
        mWords.RemoveRange(at, 2);
        return value;
    }

    public int? Number(string name) => Text(name) is { } text ? Parse(name, text) : null;

    public string? OneOf(string name, IEnumerable<string> choices) => Text(name) switch
    {
        { } text when !choices.Contains(text) =>
            throw new UsageException($"{name} is one of: {string.Join(", ", choices)}."),
        var text => text,
    };

    /// <summary>
    /// "540x1080" splits into two parts; "540" and "1x2x3" do not, and throw. In "x5" the width is
    /// empty, which Parse refuses.
    /// </summary>
    public (int Width, int Height)? Size(string name) => Text(name)?.Split('x') switch
    {
        null => null,
        [var width, var height] => (Parse(name, width), Parse(name, height)),
        _ => throw new UsageException($"{name} is a size such as 540x1080."),
    };

    public void RejectOthers()
    {
        if (mWords.Count > 0)
            throw new UsageException($"Unknown option: {mWords[0]}");
    }

    /// <summary>
    /// NumberStyles.None admits digits alone, so "-5", "+5", " 5" and "1,000" are refused, as is a
    /// number too large for an int.
    /// </summary>
    private static int Parse(string name, string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new UsageException($"{name}: '{text}' is not a whole number.");
}
