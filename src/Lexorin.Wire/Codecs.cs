using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Lexorin.Wire;

/// <summary>The digest, cipher, filler and compression that frames are made of. Bad input throws.</summary>
public static class Codecs
{
    /// <summary>The characters of nonces, keys and fillers.</summary>
    public const string cAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary>The most that a compressed value may unfold to, so that a tiny one can't fill the memory.</summary>
    public const int cMaxInflatedBytes = 8 << 20;

    public static string GetMD5(string text) => Convert.ToBase64String(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Letters and digits from a secure source.</summary>
    public static string GenRandomStr(int length)
    {
        var bytes = RandomNumberGenerator.GetBytes(length * sizeof(uint));
        var text = new char[length];
        for (var i = 0; i < length; i++)
        {
            var value = BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(i * sizeof(uint)));
            text[i] = cAlphabet[(int)(value % cAlphabet.Length)];
        }
        return new string(text);
    }

    public static byte[] Zip(byte[] data)
    {
        using var output = new MemoryStream();
        using (var zlib = new ZLibStream(output, CompressionLevel.Optimal))
        {
            zlib.Write(data);
            // Without a flush, no input would give no stream at all rather than an empty one.
            if (data.Length == 0)
                zlib.Flush();
        }
        return output.ToArray();
    }

    public static byte[] Unzip(byte[] data, int maxLength = cMaxInflatedBytes)
    {
        using var zlib = new ZLibStream(new MemoryStream(data), CompressionMode.Decompress);
        using var output = new MemoryStream();
        Span<byte> chunk = stackalloc byte[4096];
        for (var count = zlib.Read(chunk); count > 0; count = zlib.Read(chunk))
        {
            if (output.Length + count > maxLength)
                throw new InvalidDataException("The compressed value is too large.");
            output.Write(chunk[..count]);
        }
        return output.ToArray();
    }

    public static string EncryptDes(string? plainText, string key, string iv)
    {
        using var des = CreateDes(key);
        var plain = Encoding.UTF8.GetBytes(plainText ?? "");
        return Convert.ToBase64String(des.EncryptCbc(plain, Encoding.ASCII.GetBytes(iv)));
    }

    public static string DecryptDes(string cipherText, string key, string iv)
    {
        using var des = CreateDes(key);
        var plain = des.DecryptCbc(Convert.FromBase64String(cipherText), Encoding.ASCII.GetBytes(iv)).AsSpan();
        var byteOrderMark = Encoding.UTF8.Preamble;
        return Encoding.UTF8.GetString(plain.StartsWith(byteOrderMark) ? plain[byteOrderMark.Length..] : plain);
    }

    /// <summary>Puts a filler after every <paramref name="interval"/> characters, but never at the end.</summary>
    public static string AddSalt(string text, int interval, Random random)
    {
        if (interval < 1)
            return text;
        var salted = new StringBuilder(text.Length + text.Length / interval);
        var start = 0;
        for (; text.Length - start > interval; start += interval)
            salted.Append(text, start, interval).Append(cAlphabet[random.Next(cAlphabet.Length)]);
        return salted.Append(text.AsSpan(start)).ToString();
    }

    /// <summary>Takes out the fillers of <see cref="AddSalt"/>.</summary>
    public static string CutSalt(string text, int interval)
    {
        if (interval < 1)
            return text;
        var plain = new StringBuilder(text.Length);
        var start = 0;
        for (; text.Length - start - 1 > interval; start += interval + 1)
            plain.Append(text, start, interval);
        return plain.Append(text.AsSpan(start)).ToString();
    }

    private static DES CreateDes(string key)
    {
        var des = DES.Create();
        des.Key = Encoding.ASCII.GetBytes(key);
        return des;
    }
}
