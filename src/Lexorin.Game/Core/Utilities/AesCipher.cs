using System.Security.Cryptography;
using System.Text;

namespace Lexorin.Game.Core;

/// <summary>AES-128-CBC with PKCS7 padding under one key: the cipher of stored records and level tables.</summary>
public sealed class AesCipher(string key, string iv)
{
    private readonly byte[] mKey = Encoding.UTF8.GetBytes(key);
    private readonly byte[] mIv = Encoding.UTF8.GetBytes(iv);

    public byte[] Encrypt(byte[] data)
    {
        using var aes = Create();
        return aes.EncryptCbc(data, mIv);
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
