/*
 * Takes key and vector as the ASCII bytes of two strings and does each conversion in one call, on
 * a DES object made and disposed within it.
 */
using System.Security.Cryptography;
using System.Text;

namespace Lexorin.Wire;

/// <summary>The wire's cipher: DES-CBC with PKCS7 padding, from text to Base64 text and back.</summary>
public static class DesCipher
{
    private const char cByteOrderMark = '\uFEFF';

    public static string Encrypt(string? plainText, string key, string iv)
    {
        using var des = Create(key);
        var plain = Encoding.UTF8.GetBytes(plainText ?? "");
        return Convert.ToBase64String(des.EncryptCbc(plain, Encoding.ASCII.GetBytes(iv)));
    }

    public static string Decrypt(string cipherText, string key, string iv)
    {
        using var des = Create(key);
        var plain = des.DecryptCbc(Convert.FromBase64String(cipherText), Encoding.ASCII.GetBytes(iv));
        var text = Encoding.UTF8.GetString(plain);
        // UTF-8 decoding keeps a leading byte order mark as a character, so one is dropped here.
        return text.StartsWith(cByteOrderMark) ? text[1..] : text;
    }

    private static DES Create(string key)
    {
        var des = DES.Create();
        // The setter takes exactly eight bytes and throws for weak or semi-weak keys, which
        // FrameCipher.Accept screens out beforehand.
        des.Key = Encoding.ASCII.GetBytes(key);
        return des;
    }
}
