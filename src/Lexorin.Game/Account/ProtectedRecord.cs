using System.Security.Cryptography;
using MessagePack;

namespace Lexorin.Game.Account;

/// <summary>Reads enciphered records from the store without letting a damaged one stop the game.</summary>
public static class ProtectedRecord
{
    /// <summary>Appended to a key to keep its unreadable value, in case someone can still recover it.</summary>
    public const string cDamagedSuffix = "_damaged";

    /// <summary>The record under a key; null when there is none, or when it was damaged and is now set aside.</summary>
    /// <param name="isSound">Judges a record that could be read, since damage can leave it readable.</param>
    public static T? ReadOrSetAside<T>(string key, Predicate<T> isSound) where T : class
    {
        if (!PlayerPrefsUtils.HasKey(key))
            return null;

        try
        {
            return PlayerPrefsUtils.GetDecrypted<T?>(key) is { } record && isSound(record)
                ? record
                : throw new FormatException("It holds impossible values.");
        }
        catch (Exception error) when (
            error is FormatException or CryptographicException or MessagePackSerializationException)
        {
            Logger.LogEF("[Archive] {0} is unreadable and starts anew: {1}", key, error.Message);
            PlayerPrefsUtils.SetString(key + cDamagedSuffix, PlayerPrefsUtils.GetString(key));
            PlayerPrefsUtils.Delete(key);
            return null;
        }
    }
}
