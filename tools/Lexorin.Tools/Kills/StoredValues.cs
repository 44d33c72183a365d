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
    private const string cVersion = "Version";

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
    /// the twin wrote a moment of its own time, the game may have written a moment of its own. And the game uploads
    /// records to its server, as it logs in and every half minute, while the twin plays offline: each upload counts a
    /// record's version on, so the game's may be ahead.
    /// </summary>
    public static bool IsHeld(string? found, Moments gameTime, string? held, Moments twinTime)
    {
        if (found == held)
            return true;
        if (Parse(found) is not JsonObject game || Parse(held) is not JsonObject twin)
            return false;

        if (Number(game[cVersion]) is { } gameVersion && Number(twin[cVersion]) is { } twinVersion
            && gameVersion > twinVersion)
            game[cVersion] = twinVersion;
        return !Differences(game, twin, "", (gameValue, twinValue) =>
            gameTime.Holds(gameValue) && twinTime.Holds(twinValue)).Any();
    }

    /// <summary>Where the saved value and the found one differ.</summary>
    public static string Excerpt(string? saved, string? found)
    {
        const int cMostShown = 6;
        var (a, b) = (saved ?? "(none)", found ?? "(none)");
        if (Parse(saved) is { } savedTree && Parse(found) is { } foundTree)
            return string.Join(", ", Differences(foundTree, savedTree, "", (_, _) => false).Take(cMostShown));

        return $"saved {a}, found {b}";
    }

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

    /// <summary>Each place where the found tree differs from the saved one, with both values.</summary>
    /// <param name="isExcused">Whether two numbers may differ.</param>
    private static IEnumerable<string> Differences(
        JsonNode? found, JsonNode? saved, string path, Func<long, long, bool> isExcused)
    {
        switch (found, saved)
        {
            case (JsonObject foundObject, JsonObject savedObject):
                var names = foundObject.Select(pair => pair.Key).Union(savedObject.Select(pair => pair.Key));
                return names.SelectMany(name =>
                    Differences(foundObject[name], savedObject[name], $"{path}.{name}", isExcused));
            case (JsonArray foundArray, JsonArray savedArray) when foundArray.Count == savedArray.Count:
                return foundArray.Zip(savedArray).SelectMany((pair, index) =>
                    Differences(pair.First, pair.Second, $"{path}[{index}]", isExcused));
            case (JsonValue, JsonValue) when Number(found) is { } foundNumber && Number(saved) is { } savedNumber
                && isExcused(foundNumber, savedNumber):
                return [];
            default:
                var (foundText, savedText) = (found?.ToJsonString() ?? "(none)", saved?.ToJsonString() ?? "(none)");
                return foundText == savedText
                    ? []
                    : [$"{path.TrimStart('.')}: saved {Cut(savedText)}, found {Cut(foundText)}"];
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
