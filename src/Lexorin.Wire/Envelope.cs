/*
 * Seal signs the body's digest, the nonce and the time with HMAC-SHA256, and IsAuthentic checks an
 * envelope by sealing its body, time and nonce again under the secret and comparing the results.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Serialization;

namespace Lexorin.Wire;

/// <summary>A request's JSON text with its digest and signature.</summary>
public sealed record Envelope(
    [property: JsonPropertyName("body")] string Body,
    [property: JsonPropertyName("method")] string Method,
    [property: JsonPropertyName("content-md5")] string ContentMd5,
    [property: JsonPropertyName("nonce")] string Nonce,
    [property: JsonPropertyName("time")] long Time,
    [property: JsonPropertyName("signature")] string Signature)
{
    private const int cNonceLength = 16;

    public static Envelope Seal(string body, long time, string secret) =>
        Seal(body, time, secret, Codecs.GenRandomStr(cNonceLength));

    public static Envelope Seal(string body, long time, string secret, string nonce)
    {
        var digest = Codecs.GetMD5(body);
        // Both sides must build the same bytes, so the order, the line feeds and the invariant
        // number format are part of the protocol. The body enters through its digest.
        var signed = Encoding.UTF8.GetBytes(Invariant($"{digest}\n{nonce}\n{time}"));
        var signature = Convert.ToBase64String(HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret), signed));
        return new Envelope(body, "POST", digest, nonce, time, signature);
    }

    /// <summary>Whether the digest is the body's and the signature was made with the secret.</summary>
    public bool IsAuthentic(string secret)
    {
        // The received nonce is passed on because the shorter overload would draw a new one, and
        // the signatures would differ.
        var expected = Seal(Body, Time, secret, Nonce);
        // The comparison's time does not depend on where the signatures differ; unequal lengths
        // give false.
        return ContentMd5 == expected.ContentMd5 && CryptographicOperations.FixedTimeEquals(
            Encoding.UTF8.GetBytes(Signature), Encoding.UTF8.GetBytes(expected.Signature));
    }
}
