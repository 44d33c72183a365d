/*
 * Draws from one alphabet of 62 characters in two ways: Character uses the caller's Random, as
 * Filler does, and Secure the cryptographic generator.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Lexorin.Wire;

/// <summary>Random letters and digits.</summary>
public static class RandomText
{
    private const string cAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public static char Character(Random random) => cAlphabet[random.Next(cAlphabet.Length)];

    /// <summary>A text from the secure random source, fit for keys and nonces.</summary>
    public static string Secure(int length)
    {
        var bytes = RandomNumberGenerator.GetBytes(length * sizeof(uint));
        var text = new char[length];
        for (var i = 0; i < length; i++)
        {
            var number = BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(i * sizeof(uint)));
            // Four bytes for each character keep the remainder nearly even: 2^32 leaves 4 when
            // divided by 62, so A to D get one extra value in some 69 million.
            text[i] = cAlphabet[(int)(number % cAlphabet.Length)];
        }
        return new string(text);
    }
}
