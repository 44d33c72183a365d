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

    private const int cHeaderLength = 2;
    private const int cChecksumLength = 4;

    /// <summary>Deflate with a window of 32 KiB at the default level, and the check bits.</summary>
    private static readonly byte[] sDefaultLevelHeader = [0x78, 0x9C];

    /// <summary>The last-block bit, the fixed code's type, and the seven zero bits of its end mark.</summary>
    private static readonly byte[] sEmptyLastBlock = [0x03, 0x00];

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

    /// <summary>A zlib stream: a header, the deflated data, and the Adler-32 checksum of the data.</summary>
    public static byte[] Zip(byte[] data)
    {
        if (data.Length == 0)
            return EmptyStream();

        using var output = new MemoryStream();
        using (var zlib = new ZLibStream(output, CompressionLevel.Optimal))
            zlib.Write(data);
        return output.ToArray();
    }

    /// <summary>
    /// The whole of what a zlib stream holds. A stream that ends early, lacks its checksum or fails it is refused,
    /// since the inflater alone stops quietly wherever its input does.
    /// </summary>
    public static byte[] Unzip(byte[] data, int maxLength = cMaxInflatedBytes)
    {
        if (data.Length < cHeaderLength + cChecksumLength)
            throw new InvalidDataException("The compressed value is cut short.");

        using var zlib = new ZLibStream(new MemoryStream(data), CompressionMode.Decompress);
        using var output = new MemoryStream();
        Span<byte> chunk = stackalloc byte[4096];
        for (var count = zlib.Read(chunk); count > 0; count = zlib.Read(chunk))
        {
            if (output.Length + count > maxLength)
                throw new InvalidDataException("The compressed value is too large.");
            output.Write(chunk[..count]);
        }

        var inflated = output.GetBuffer().AsSpan(0, (int)output.Length);
        if (BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(^cChecksumLength)) != Adler32(inflated))
            throw new InvalidDataException("The compressed value is cut short or damaged.");
        return inflated.ToArray();
    }

    /// <summary>The checksum that ends a zlib stream.</summary>
    private static uint Adler32(ReadOnlySpan<byte> data)
    {
        const uint cModulus = 65521;

        // The most bytes that can be summed before the larger sum could pass 32 bits.
        const int cRun = 5552;
        uint low = 1, high = 0;
        for (; !data.IsEmpty; data = data[Math.Min(cRun, data.Length)..])
        {
            foreach (var value in data[..Math.Min(cRun, data.Length)])
            {
                low += value;
                high += low;
            }

            (low, high) = (low % cModulus, high % cModulus);
        }

        return high << 16 | low;
    }

    /// <summary>
    /// The standard library writes nothing at all for no input. A stream of nothing is the header of the default level,
    /// one last block of the fixed code that holds only its end mark, and the checksum of no bytes.
    /// </summary>
    private static byte[] EmptyStream()
    {
        var stream = new byte[cHeaderLength + sEmptyLastBlock.Length + cChecksumLength];
        sDefaultLevelHeader.CopyTo(stream);
        sEmptyLastBlock.CopyTo(stream.AsSpan(cHeaderLength));
        BinaryPrimitives.WriteUInt32BigEndian(stream.AsSpan(^cChecksumLength), Adler32([]));
        return stream;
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
