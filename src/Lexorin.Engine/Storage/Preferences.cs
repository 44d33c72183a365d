using System.Buffers;

namespace Lexorin.Engine;

/// <summary>
/// The key-value store of a profile. Reads come from memory. A frame's writes reach the file together at the end of
/// that frame, so after any crash the store is as it was before or after a frame.
/// </summary>
public sealed class Preferences : IDisposable
{
    private const int cFramesBetweenRetries = 120;

    private readonly PreferencesFile? mFile;
    private readonly Dictionary<string, object> mValues;
    private readonly Dictionary<string, object?> mPending = [];
    private int mFramesUntilRetry;

    private Preferences(PreferencesFile? file, Dictionary<string, object> values)
    {
        mFile = file;
        mValues = values;
    }

    /// <summary>Raised when writing begins to fail, as on a full disk. The changes are kept and tried again.</summary>
    public event Action<string>? WriteFailed;

    public bool IsFailing { get; private set; }

    /// <summary>The file that holds the store; null for one in memory.</summary>
    public string? FilePath => mFile?.Path;

    /// <summary>Where an unreadable store was moved when this one was opened, if that happened.</summary>
    public string? SetAsidePath => mFile?.SetAsidePath;

    public IReadOnlyCollection<string> Keys => mValues.Keys;

    /// <exception cref="ProfileException">The profile is in use or cannot be written.</exception>
    public static Preferences Open(string directory) => new(PreferencesFile.Open(directory, out var values), values);

    public static Preferences InMemory() => new(null, []);

    public bool HasKey(string key) => mValues.ContainsKey(key);

    public string GetString(string key, string absent = "") => mValues.GetValueOrDefault(key) switch
    {
        string text => text,
        ArrayBufferWriter<byte> bytes => Convert.ToBase64String(bytes.WrittenSpan),
        _ => absent,
    };

    public int GetInt(string key, int absent = 0) => mValues.GetValueOrDefault(key) is long value ? (int)value : absent;

    public float GetFloat(string key, float absent = 0) =>
        mValues.GetValueOrDefault(key) is double value ? (float)value : absent;

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>
    /// Sets the text to the bytes in Base64. They stay in a buffer of the key's, so that a record which is saved every
    /// second leaves no garbage.
    /// </summary>
    public void SetBase64(string key, ReadOnlySpan<byte> value)
    {
        if (mValues.GetValueOrDefault(key) is not ArrayBufferWriter<byte> bytes)
            mValues[key] = bytes = new ArrayBufferWriter<byte>();
        else if (value.SequenceEqual(bytes.WrittenSpan))
            return;

        bytes.ResetWrittenCount();
        bytes.Write(value);
        mPending[key] = bytes;
    }

    public void SetInt(string key, int value) => Set(key, (long)value);

    public void SetFloat(string key, float value) => Set(key, float.IsNaN(value) ? 0.0 : value);

    public void Delete(string key)
    {
        if (mValues.Remove(key))
            mPending[key] = null;
    }

    public void DeleteAll()
    {
        foreach (var key in mValues.Keys.ToList())
            Delete(key);
    }

    /// <summary>Writes now and waits for the disk, so that even a power cut keeps it. False when that failed.</summary>
    public bool Flush() => Write(durable: true);

    public void Dispose()
    {
        if (mPending.Count > 0)
            Write(durable: false);

        // What could not be written is given up, so that disposing again does not try a closed file.
        mPending.Clear();
        mFile?.Dispose();
    }

    internal void Commit()
    {
        if (mPending.Count > 0 && --mFramesUntilRetry <= 0)
            Write(durable: false);
    }

    private void Set(string key, object value)
    {
        if (value.Equals(mValues.GetValueOrDefault(key)))
            return;
        mValues[key] = value;
        mPending[key] = value;
    }

    private bool Write(bool durable)
    {
        var failure = mFile?.Write(mPending, durable);
        var wasFailing = IsFailing;
        IsFailing = failure != null;
        mFramesUntilRetry = IsFailing ? cFramesBetweenRetries : 0;
        if (failure == null)
            mPending.Clear();
        else if (!wasFailing)
            WriteFailed?.Invoke(failure);
        return !IsFailing;
    }
}
