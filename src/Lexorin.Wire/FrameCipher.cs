using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Lexorin.Wire;

/// <summary>
/// Turns a text into a binary frame and back: enciphered, padded with fillers, compressed. The key is the first eight
/// characters of the secret, and the initialisation vector the last eight.
/// </summary>
public sealed class FrameCipher(string secret, int fillerInterval)
{
    /// <summary>The largest frame that either side reads.</summary>
    public const int cMaxFrameBytes = 2 << 20;

    private const int cKeyLength = 8;
    private const int cFreshSecretLength = 32;
    private const int cMinFreshInterval = 5;
    private const int cMaxFreshInterval = 20;

    private readonly string mKey = secret[..cKeyLength];
    private readonly string mIv = secret[^cKeyLength..];

    public byte[] Encode(string text, Random fillers)
    {
        var salted = Codecs.AddSalt(Codecs.EncryptDes(text, mKey, mIv), fillerInterval, fillers);
        return Codecs.Zip(Encoding.UTF8.GetBytes(salted));
    }

    public bool TryDecode(byte[] frame, [NotNullWhen(true)] out string? text)
    {
        try
        {
            var salted = Encoding.UTF8.GetString(Codecs.Unzip(frame));
            text = Codecs.DecryptDes(Codecs.CutSalt(salted, fillerInterval), mKey, mIv);
            return true;
        }
        catch (Exception error) when (IsDamage(error))
        {
            text = null;
            return false;
        }
    }

    /// <summary>The server's half of the key exchange: a new cipher, and the answer that hands it over.</summary>
    public (FrameCipher Cipher, RegisterRespData Answer) Offer()
    {
        var freshSecret = Codecs.GenRandomStr(cFreshSecretLength);
        var interval = RandomNumberGenerator.GetInt32(cMinFreshInterval, cMaxFreshInterval + 1);
        var answer = new RegisterRespData
        {
            keySecret = Codecs.EncryptDes(freshSecret, mKey, mIv),
            salt = Codecs.EncryptDes(interval.ToString(CultureInfo.InvariantCulture), mKey, mIv),
        };
        return (new FrameCipher(freshSecret, interval), answer);
    }

    /// <summary>The client's half of the key exchange; null when the answer holds no usable key or interval.</summary>
    public FrameCipher? Accept(RegisterRespData answer)
    {
        try
        {
            var offered = Codecs.DecryptDes(answer.keySecret, mKey, mIv);
            var salt = Codecs.DecryptDes(answer.salt, mKey, mIv);
            var hasInterval = int.TryParse(salt, CultureInfo.InvariantCulture, out var interval) && interval >= 1;
            var hasKey = offered.Length >= cKeyLength && Ascii.IsValid(offered)
                && !DES.IsWeakKey(KeyBytes(offered)) && !DES.IsSemiWeakKey(KeyBytes(offered));
            return hasInterval && hasKey ? new FrameCipher(offered, interval) : null;
        }
        catch (Exception error) when (IsDamage(error))
        {
            return null;
        }
    }

    private static byte[] KeyBytes(string offered) => Encoding.ASCII.GetBytes(offered[..cKeyLength]);

    private static bool IsDamage(Exception error) =>
        error is InvalidDataException or IOException or FormatException or CryptographicException;
}
