using System.Text;
using System.Text.Json.Nodes;

namespace Lexorin.Device;

/// <summary>
/// One line of the analytics file; <paramref name="Common"/> holds the properties set for all events.
/// </summary>
public sealed record AnalyticsEntry(string Kind, string Name, JsonObject Properties, JsonObject Common);

/// <summary>
/// Where analytics end: a file of JSON lines that stays in the profile. A full file becomes the one older file, so
/// that the two together never outgrow twice the limit.
/// </summary>
public sealed class AnalyticsLog(string folder, WallClock clock) : IDisposable
{
    public const int cMostBytes = 1 << 20;

    private readonly string mPath = Path.Combine(folder, "analytics.jsonl");
    private readonly string mOlderPath = Path.Combine(folder, "analytics.older.jsonl");
    private readonly JsonObject mCommon = [];
    private FileStream? mFile;

    internal string AccountID { get; set; } = "";

    /// <summary>Everything that is still on file, from this run and earlier ones, oldest first.</summary>
    public List<AnalyticsEntry> Read() =>
    [
        .. ReadLines(mOlderPath).Concat(ReadLines(mPath))
            .Select(BridgeJson.ReadObject)
            .OfType<JsonObject>()
            .Select(line => new AnalyticsEntry(
                $"{line["kind"]}", $"{line["name"]}",
                line["properties"] as JsonObject ?? [], line["common"] as JsonObject ?? [])),
    ];

    /// <summary>The properties of each event of that name, oldest first.</summary>
    public List<JsonObject> Events(string name) =>
        [.. Read().Where(entry => entry.Kind == "event" && entry.Name == name).Select(entry => entry.Properties)];

    public void Dispose()
    {
        mFile?.Dispose();
        mFile = null;
    }

    internal void SetCommon(string properties)
    {
        foreach (var (key, value) in BridgeJson.ReadObject(properties) ?? [])
            mCommon[key] = value?.DeepClone();
    }

    internal void Write(string kind, string name, string properties)
    {
        var line = BridgeJson.Object(
            ("time", clock.UtcNow.ToUnixTimeMilliseconds()),
            ("account", AccountID),
            ("kind", kind),
            ("name", name),
            ("properties", BridgeJson.ReadObject(properties) ?? []),
            ("common", mCommon));
        try
        {
            Append(Encoding.UTF8.GetBytes(line + "\n"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A full disk costs an event; it must not break the move that caused the event.
            EngineLog.Error($"[Device] Analytics lost {name}: {e.Message}");
        }
    }

    private static string[] ReadLines(string path)
    {
        if (!File.Exists(path))
            return [];

        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    private void Append(byte[] line)
    {
        mFile ??= OpenFile();
        if (mFile.Position + line.Length > cMostBytes)
        {
            Dispose();
            File.Move(mPath, mOlderPath, overwrite: true);
            mFile = OpenFile();
        }

        mFile.Write(line);
    }

    private FileStream OpenFile() => new(mPath, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
}
