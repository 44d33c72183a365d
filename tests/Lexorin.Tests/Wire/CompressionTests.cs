/*
 * Checks that compressed data survives a round trip and that a damaged stream is refused as a
 * whole. One sample and its stream are built once, and Damaged derives its broken variants from
 * them. The last test carries the same rule up to the callers of the codec: wire frames, level
 * codes and settings.
 */
using Lexorin.Game.Modes.Orvo;
using Lexorin.Tests.Modes.Orvo;

namespace Lexorin.Tests.Wire;

public class CompressionTests
{
    /// <summary>
    /// Values from 0 to 6 in a pattern that repeats after 251 bytes, so it compresses well. For i =
    /// 20, 400 % 251 is 149 and 149 % 7 is 2.
    /// </summary>
    private static readonly byte[] sData = [.. Enumerable.Range(0, 20_000).Select(i => (byte)(i * i % 251 % 7))];
    /// <summary>
    /// Must stay below sData, because static fields are initialised in the order they are written.
    /// </summary>
    private static readonly byte[] sStream = Codecs.Zip(sData);

    /// <summary>
    /// A zlib stream ends in a four-byte Adler-32 checksum, which is what the cuts of 4 and 2 bytes
    /// hit. Flipping byte 1 turns 9C into 8C, and the header is then no longer a multiple of 31.
    /// </summary>
    public static TheoryData<string, byte[]> Damaged() => new()
    {
        { "cut in half", sStream[..(sStream.Length / 2)] },
        { "without its checksum", sStream[..^4] },
        { "with half its checksum", sStream[..^2] },
        { "with a byte of the data flipped", Flipped(sStream.Length / 2) },
        { "with a byte of the checksum flipped", Flipped(sStream.Length - 1) },
        { "with a byte of the header flipped", Flipped(1) },
        { "with something after its end", [.. sStream, 0] },
        { "empty", [] },
    };

    [Fact]
    public void Any_value_comes_back_whole_from_a_zlib_stream_of_the_default_level()
    {
        byte[][] values = [[], [0], sData];
        foreach (var value in values)
        {
            var stream = Codecs.Zip(value);
            Assert.Equal((0x78, 0x9C), (stream[0], stream[1]));
            Assert.Equal(value, Codecs.Unzip(stream));
        }

        // As the reference zlib writes it.
        Assert.Equal("789C030000000001", Convert.ToHexString(Codecs.Zip([])));
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_stream_is_refused_rather_than_read_in_part(string damage, byte[] stream) =>
        Assert.True(Record.Exception(() => Codecs.Unzip(stream)) is InvalidDataException, damage);

    [Fact]
    public void A_frame_a_level_code_and_settings_without_their_checksum_are_refused()
    {
        // Each format refuses in its own way: false for a frame, FormatException for a level code,
        // InvalidDataException for settings.
        var cipher = new WireSettings("123456789", "0123456789abcdefghijABCDEFGHIJkl", 7).InitialCipher;
        var frame = cipher.Encode("""{"type":"C2S_HEART"}""", new Random(1));
        Assert.False(cipher.TryDecode(frame[..^4], out _));

        // Both would be read in full without their last four bytes.
        var code = Convert.FromBase64String(OrvoLevels.Dealt(1).ToBase64());
        // The cut bytes are encoded again, so the Base64 itself is valid and the refusal has to
        // come from the stream inside.
        Assert.Throws<FormatException>(() => GameplayLevelData.FromBase64(Convert.ToBase64String(code[..^4])));
        var settings = Convert.ToBase64String(Utils.Zip("""{"GameSetting":{}}""")[..^4]);
        Assert.Throws<InvalidDataException>(() => Utils.Unzip(settings));
    }

    /// <summary>
    /// Works on a copy, since the other cases share sStream.
    /// </summary>
    private static byte[] Flipped(int at)
    {
        var stream = sStream.ToArray();
        stream[at] ^= 0x10;
        return stream;
    }
}
