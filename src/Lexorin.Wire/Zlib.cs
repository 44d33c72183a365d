/*
 * Compresses and inflates byte arrays through memory streams, with a floor on the input's length
 * and a cap on the inflated size.
 */
using System.IO.Compression;

namespace Lexorin.Wire;

/// <summary>Whole-buffer zlib compression.</summary>
public static class Zlib
{
    private const int cSmallestStream = 8;

    public static byte[] Compress(byte[] data)
    {
        using var output = new MemoryStream();
        // The deflater must be closed before the output is read, since closing writes the last
        // block and the checksum. ToArray still works on the closed MemoryStream.
        using (var deflater = new ZLibStream(output, CompressionLevel.Optimal))
            deflater.Write(data);
        return output.ToArray();
    }

    /// <param name="data">A zlib stream.</param>
    /// <param name="maxLength">The most that it may inflate to; set it for data from a stranger.</param>
    public static byte[] Decompress(byte[] data, int maxLength = int.MaxValue)
    {
        // Without this check an empty input could read as an empty result instead of an error.
        if (data.Length < cSmallestStream)
            throw new InvalidDataException("The data is too short to be a zlib stream.");

        using var inflater = new ZLibStream(new MemoryStream(data), CompressionMode.Decompress);
        using var output = new MemoryStream();
        Span<byte> chunk = stackalloc byte[4096];
        while (inflater.Read(chunk) is var count and > 0)
        {
            // Checked before writing, so the output stays within the cap; exactly maxLength bytes
            // still pass.
            if (output.Length + count > maxLength)
                throw new InvalidDataException($"The data inflates to more than {maxLength} bytes.");
            output.Write(chunk[..count]);
        }
        return output.ToArray();
    }
}
