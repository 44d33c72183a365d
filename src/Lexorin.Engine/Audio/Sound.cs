using System.Runtime.InteropServices;

namespace Lexorin.Engine;

/// <summary>A sound as mono, 16-bit little-endian samples at <see cref="cSampleRate"/>.</summary>
public sealed class Sound(string name, byte[] bytes)
{
    public const int cSampleRate = 44100;

    public string Name => name;
    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(bytes);
}
