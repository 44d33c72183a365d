using System.Buffers;
using System.Security.Cryptography;
using System.Text;

namespace Lexorin.Game.Core;

/// <summary>AES-128-CBC with PKCS7 padding under one key: the cipher of stored records and level tables.</summary>
public sealed class AesCipher(string key, string iv)
{
    private readonly byte[] mKey = Encoding.UTF8.GetBytes(key);
    private readonly byte[] mIv = Encoding.UTF8.GetBytes(iv);

    public byte[] Encrypt(byte[] data) => Encrypt(data, new ArrayBufferWriter<byte>()).ToArray();

    /// <summary>The result lies in the scratch buffer, until that is used again.</summary>
    public ReadOnlySpan<byte> Encrypt(ReadOnlySpan<byte> data, IBufferWriter<byte> scratch)
    {
        using var aes = Create();
        var room = scratch.GetSpan(aes.GetCiphertextLengthCbc(data.Length));
        return room[..aes.EncryptCbc(data, mIv, room)];
    }

    public byte[] Decrypt(byte[] data)
    {
        if (data.Length == 0)
            throw new CryptographicException("There is nothing to decrypt.");

        using var aes = Create();
        return aes.DecryptCbc(data, mIv);
    }

    private Aes Create()
    {
        var aes = Aes.Create();
        aes.Key = mKey;
        return aes;
    }
}
