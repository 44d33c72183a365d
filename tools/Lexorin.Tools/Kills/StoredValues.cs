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

    /// <summary>Where the saved value and the found one first differ.</summary>
    public static string Excerpt(string? saved, string? found)
    {
        const int cReach = 60;
        var (a, b) = (saved ?? "(none)", found ?? "(none)");
        var at = a.AsSpan().CommonPrefixLength(b);
        return $"saved …{a[Math.Max(0, at - cReach)..Math.Min(a.Length, at + cReach)]}…, "
            + $"found …{b[Math.Max(0, at - cReach)..Math.Min(b.Length, at + cReach)]}…";
    }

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
