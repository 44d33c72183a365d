using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using MessagePack;
using Microsoft.Data.Sqlite;

namespace Lexorin.Tools.Kills;

/// <summary>
/// What a profile's store holds for the player: the archives, deciphered into JSON, each of the settings, and the
/// language. The seconds spent on a level are left out, since they follow the wall clock.
/// </summary>
internal sealed partial class StoredValues
{
    private const string cSettingsKey = "local_setting";
    private const string cLanguageKey = "selected_language";
    private const string cVersionPath = ".Version";

    /// <summary>More than the games' clocks part by while a level is played, and what that can cost in points.</summary>
    private const long cSlackSeconds = 5;
    private const long cSlackPoints = 100;

    private readonly Dictionary<string, string> mValues = [];

    private StoredValues() { }

    public IEnumerable<string> Keys => mValues.Keys;

    public string? this[string key] => mValues.GetValueOrDefault(key);

    public static StoredValues Of(Preferences store) =>
        From(store.Keys.Select(key => (key, store.GetString(key))));

    /// <summary>Reads the store's file, also while the game has it open.</summary>
    public static StoredValues Read(string profile)
    {
        var path = Path.Combine(profile, "preferences.db");
        if (!File.Exists(path))
            return new StoredValues();

        using var connection = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=false");
        connection.Open();
        using var command = new SqliteCommand("SELECT key, value FROM preference", connection);
        using var rows = command.ExecuteReader();
        List<(string, string)> values = [];
        while (rows.Read())
            values.Add((rows.GetString(0), $"{rows.GetValue(1)}"));
        return From(values);
    }

    /// <summary>
    /// Whether a value found in the store is one that the twin held. The two games run on different clocks, so where
    /// the twin wrote a moment of its own time, the game may have written a moment of its own. The seconds spent on a
    /// level follow each game's clock too, and with them a win's time and the points for its speed: there they may
    /// differ by a few seconds, and by the points that these are worth. And a record's version counts its uploads,
    /// which each game makes on its own clock: the game to its server, as it logs in and every half minute, and the
    /// twin, which plays offline, into the void.
    /// </summary>
    public static bool IsHeld(string? found, Moments gameTime, string? held, Moments twinTime) =>
        found == held || Differences(found, held, gameTime, twinTime) is [];

    /// <summary>Where the found value differs from the nearest of those that the twin held.</summary>
    public static string Excerpt(string? found, Moments gameTime, IEnumerable<string?> held, Moments twinTime)
    {
        const int cMostShown = 6;
        var nearest = held.Select(value => Differences(found, value, gameTime, twinTime)).MinBy(list => list.Count);
        return nearest is null ? $"found {found ?? "(none)"}" : string.Join(", ", nearest.Take(cMostShown));
    }

    private static List<string> Differences(string? found, string? held, Moments gameTime, Moments twinTime)
    {
        if (Parse(found) is not { } game || Parse(held) is not { } twin)
            return found == held ? [] : [$"held {held ?? "(none)"}, found {found ?? "(none)"}"];

        return [.. Differences(game, twin, "", (path, gameValue, twinValue) =>
            path == cVersionPath || (gameTime.Holds(gameValue) && twinTime.Holds(twinValue))
            || Math.Abs(gameValue - twinValue) <= SpeedSlack(path[(path.LastIndexOf('.') + 1)..]))];
    }

    /// <summary>How far a figure at a place of that name may differ for a level won a few seconds later.</summary>
    private static long SpeedSlack(string name) =>
        name is "PlayTime" or "WinTime" || name.EndsWith("BestTime", StringComparison.Ordinal) ? cSlackSeconds
        : name.EndsWith("score", StringComparison.OrdinalIgnoreCase) ? cSlackPoints
        : 0;

    private static long? Number(JsonNode? node) =>
        node is JsonValue value && value.TryGetValue<long>(out var number) ? number : null;

    private static JsonNode? Parse(string? value)
    {
        try
        {
            return value is ['{', ..] ? JsonNode.Parse(value) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Each place where the found tree differs from the held one, with both values.</summary>
    /// <param name="isExcused">Whether two numbers at a place may differ.</param>
    private static IEnumerable<string> Differences(
        JsonNode? found, JsonNode? held, string path, Func<string, long, long, bool> isExcused)
    {
        switch (found, held)
        {
            case (JsonObject foundObject, JsonObject heldObject):
                var names = foundObject.Select(pair => pair.Key).Union(heldObject.Select(pair => pair.Key));
                return names.SelectMany(name =>
                    Differences(foundObject[name], heldObject[name], $"{path}.{name}", isExcused));
            case (JsonArray foundArray, JsonArray heldArray) when foundArray.Count == heldArray.Count:
                return foundArray.Zip(heldArray).SelectMany((pair, index) =>
                    Differences(pair.First, pair.Second, $"{path}[{index}]", isExcused));
            case (JsonValue, JsonValue) when Number(found) is { } foundNumber && Number(held) is { } heldNumber
                && isExcused(path, foundNumber, heldNumber):
                return [];
            default:
                var (foundText, heldText) = (found?.ToJsonString() ?? "(none)", held?.ToJsonString() ?? "(none)");
                return foundText == heldText
                    ? []
                    : [$"{path.TrimStart('.')}: held {Cut(heldText)}, found {Cut(foundText)}"];
        }
    }

    private static string Cut(string text) => text.Length <= 80 ? text : $"{text[..80]}…";

    private static StoredValues From(IEnumerable<(string Key, string Value)> stored)
    {
        var values = new StoredValues();
        foreach (var (key, value) in stored)
        {
            if (key == cSettingsKey)
            {
                // A setting that was never read has no entry; its first read adds one, which loses nothing.
                foreach (var (name, isOn) in MessagePackSerializer.Deserialize<Dictionary<string, bool>>(
                             Convert.FromBase64String(value)))
                    values.mValues[$"setting {name}"] = $"{isOn}";
            }
            else if (key == cLanguageKey || IsArchive(key))
            {
                values.mValues[key] = IsArchive(key) ? Decipher(value) : value;
            }
        }

        return values;
    }

    private static bool IsArchive(string key) =>
        key.StartsWith("archive_", StringComparison.Ordinal) && !key.EndsWith(ProtectedRecord.cDamagedSuffix);

    private static string Decipher(string text) => UsedTime().Replace(
        MessagePackSerializer.ConvertToJson(Utils.DecryptAes(Convert.FromBase64String(text))), "\"UsedTime\":0");

    [GeneratedRegex("\"UsedTime\":[0-9.]+")]
    private static partial Regex UsedTime();
}

/// <summary>A stretch of some clock's time, in which it may have written moments, in seconds or milliseconds.</summary>
internal readonly record struct Moments(DateTimeOffset From, DateTimeOffset To)
{
    public bool Holds(long value) =>
        (value >= From.ToUnixTimeSeconds() && value <= To.ToUnixTimeSeconds())
        || (value >= From.ToUnixTimeMilliseconds() && value <= To.ToUnixTimeMilliseconds());
}
