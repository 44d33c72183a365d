using System.Buffers;
using System.Globalization;
using MessagePack;

namespace Lexorin.Game.Core;

/// <summary>
/// Typed values in the preferences store. Plain reads give a neutral value for an absent key; reading a damaged record
/// throws.
/// </summary>
public static class PlayerPrefsUtils
{
    private const char cSeparator = '|';

    private static Preferences Store => Runtime.Current.Preferences;

    private static CultureInfo Culture => CultureInfo.InvariantCulture;

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Waits until the store is on the disk; false when it cannot be written. It also saves itself.</summary>
    public static bool Save() => Store.Flush();

    public static string GetString(string key) => Store.GetString(key);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static int GetInt(string key) => Store.GetInt(key);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static float GetFloat(string key) => Store.GetFloat(key);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static long GetLong(string key) => long.TryParse(GetString(key), Culture, out var value) ? value : 0;

    public static void SetLong(string key, long value) => SetString(key, value.ToString(Culture));

    public static bool GetBool(string key) => GetInt(key) == 1;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static List<T> GetList<T>(string key) where T : IConvertible => GetString(key) is { Length: > 0 } text
        ? [.. text.Split(cSeparator).Select(part => (T)Convert.ChangeType(part, typeof(T), Culture))]
        : [];

    public static void SetList<T>(string key, IEnumerable<T> values) where T : IConvertible =>
        SetString(key, string.Join(cSeparator, values.Select(value => value.ToString(Culture))));

    public static T? GetMessagePack<T>(string key) =>
        GetString(key).Length > 0 ? MessagePackSerializer.Deserialize<T>(GetBytes(key)) : default;

    /// <summary>For records that the game can do without: a damaged one is logged, and reads as absent.</summary>
    public static T? GetMessagePackOrDefault<T>(string key)
    {
        try
        {
            return GetMessagePack<T>(key);
        }
        catch (Exception error) when (error is FormatException or MessagePackSerializationException)
        {
            Logger.LogEF("[Prefs] {0} is unreadable and starts anew: {1}", key, error.Message);
            return default;
        }
    }

    public static void SetMessagePack<T>(string key, T obj) =>
        Store.SetBase64(key, MessagePackSerializer.Serialize(obj));

    /// <summary>Throws for an absent key too: ask <see cref="HasKey"/> first.</summary>
    public static T GetDecrypted<T>(string key) =>
        MessagePackSerializer.Deserialize<T>(Utils.DecryptAes(GetBytes(key)));

    public static void SetEncrypted<T>(string key, T obj)
    {
        var buffers = Runtime.Current.Shared<RecordBuffers>();
        buffers.Plain.ResetWrittenCount();
        MessagePackSerializer.Serialize(buffers.Plain, obj);
        Store.SetBase64(key, BuildSettings.Current.Cipher.Encrypt(buffers.Plain.WrittenSpan, buffers.Enciphered));
    }

    private static byte[] GetBytes(string key) => Convert.FromBase64String(GetString(key));

    /// <summary>The level's clock saves its record every second, so the room for that is kept.</summary>
    private sealed class RecordBuffers
    {
        public ArrayBufferWriter<byte> Plain { get; } = new();
        public ArrayBufferWriter<byte> Enciphered { get; } = new();
    }
}
