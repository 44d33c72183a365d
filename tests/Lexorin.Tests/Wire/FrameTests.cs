/*
 * Pins the wire format to fixed values: the frame cipher in both directions, the signed envelope
 * and the answer to a registration. Decoding starts from a finished frame, while encoding is
 * compared after inflating, so the compressed bytes themselves may differ. The tests share one
 * secret, and mCipher is the cipher that holds before a registration is accepted.
 */
using System.Text;

namespace Lexorin.Tests.Wire;

/// <summary>The expected values were made with openssl and Python's zlib, so both ends can't share a mistake.</summary>
public class FrameTests
{
    private const string cSecret = "0123456789abcdefghijABCDEFGHIJkl";
    /// <summary>
    /// The ë takes two bytes in UTF-8, so a mix-up of characters and bytes would show.
    /// </summary>
    private const string cBody = """{"type":"C2S_HEART","seq":"123456","data":{"uid":"10001","name":"Zoë"}}""";

    private const string cCipherText = "2UOeHmxv1z7hNVTIyA95ieyW3PqMDNB9uQcubAq83u2GUFnZjOclwHqP65aWFXddRAzn1np5HbRb"
        + "6mUtuR49G5n1CaNASeBrbRofSYqIaRY=";

    private const string cFrame = "eJwFwUESgiAABdAzoWGxaIE1iovQMDPbgdJUkxRN1NfT917UlFaMwJfMy6s84lBMnNEb7NTGld9hK1MW"
        + "9j2C4X4VB0R5k7nzHWX/+AlfIaG6zU4DBsVnRxxeVBhlEozNJ6gFQ04d2WgJXtv0bRSel7rzhYbq1n9zxCs0";

    private readonly FrameCipher mCipher = new WireSettings("123456789", cSecret, 7).InitialCipher;

    [Fact]
    public void An_outside_frame_decodes()
    {
        Assert.True(mCipher.TryDecode(Convert.FromBase64String(cFrame), out var text));
        Assert.Equal(cBody, text);
    }

    [Fact]
    public void A_frame_is_the_outside_cipher_text_with_a_filler_after_every_seven()
    {
        var salted = Encoding.UTF8.GetString(Codecs.Unzip(mCipher.Encode(cBody, new Random(1))));
        // Drops indexes 7, 15, 23 and so on, where the random fillers sit, so the seed has no
        // effect on the comparison.
        Assert.Equal(cCipherText, string.Concat(salted.Where((_, index) => index % 8 != 7)));
    }

    [Fact]
    public void An_envelope_has_the_outside_digest_and_signature_in_order()
    {
        // A fixed time and nonce make the signature repeatable. The body is a string inside the
        // JSON, so its quotes are escaped, while the ë is written as it is.
        var json = JsonFormat.Wire.Write(Envelope.Seal(cBody, 1800000000, cSecret, "AAAAbbbbCCCC1234"));
        Assert.Equal(
            $$"""{"body":"{{cBody.Replace("\"", "\\\"")}}","method":"POST","content-md5":"Oax/uK36ccN41hrmUD6NNQ==","""
            + "\"nonce\":\"AAAAbbbbCCCC1234\",\"time\":1800000000,"
            + "\"signature\":\"Y4p3uHZjz36v6DqTo0dlbjEBOPBU+RkcgZrvH8R9vrE=\"}",
            json);
    }

    [Theory]
    [InlineData("abcdefgh12345678", "9", true)]
    [InlineData("abcdefg", "9", false)]
    [InlineData("abcdefgh12345678", "0", false)]
    [InlineData("abcdefgh12345678", "-3", false)]
    [InlineData("abcdefgh12345678", "nine", false)]
    public void A_register_answer_needs_a_whole_key_and_a_positive_interval(string key, string salt, bool isUsable)
    {
        // Both fields travel encrypted, under the first eight and the last eight characters of
        // cSecret. Accept gives null for a key of seven characters and for a salt that isn't a
        // number above zero.
        var answer = new RegisterRespData
        {
            keySecret = Codecs.EncryptDes(key, "01234567", "EFGHIJkl"),
            salt = Codecs.EncryptDes(salt, "01234567", "EFGHIJkl"),
        };
        Assert.Equal(isUsable, mCipher.Accept(answer) is not null);
    }
}
