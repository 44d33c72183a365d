using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Lexorin.Game.Core;

// All of these throw on bad input and leave the decision to their callers.
public static partial class Utils
{
    private static Random Dice => Runtime.Current.Random;

    public static string StringToBase64(string? text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text ?? ""));

    public static string Base64ToString(string? text) => Encoding.UTF8.GetString(Convert.FromBase64String(text ?? ""));

    public static string GetMD5(string text) => Codecs.GetMD5(text);

    public static string GenRandomStr(int length) => Codecs.GenRandomStr(length);

    public static byte[] Zip(string text) => Zip(Encoding.UTF8.GetBytes(text ?? throw new ArgumentException("字符串是空")));

    public static byte[] Zip(byte[] data) => Codecs.Zip(data);

    public static byte[] Unzip(byte[] data) => Codecs.Unzip(data);

    public static string Unzip(string text) =>
        Encoding.UTF8.GetString(Unzip(Convert.FromBase64String(text.Replace("↵", ""))));

    public static byte[] EncryptAes(byte[] data) => BuildSettings.Current.Cipher.Encrypt(data);

    public static byte[] DecryptAes(byte[] data) => BuildSettings.Current.Cipher.Decrypt(data);

    public static string EncryptDes(string? plainText, string key, string iv) => Codecs.EncryptDes(plainText, key, iv);

    public static string DecryptDes(string cipherText, string key, string iv) => Codecs.DecryptDes(cipherText, key, iv);

    public static string RandomCharacter() => Codecs.cAlphabet[Dice.Next(Codecs.cAlphabet.Length)].ToString();

    [return: NotNullIfNotNull(nameof(text))]
    public static string? AddSalt(string? text, int slatCount) =>
        text is null ? null : Codecs.AddSalt(text, slatCount, Dice);

    public static string CutSalt(string text, int slatCount) => Codecs.CutSalt(text, slatCount);
}
