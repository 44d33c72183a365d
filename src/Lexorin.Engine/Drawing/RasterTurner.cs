using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Lexorin.Engine;

/// <summary>
/// Turns rasters on the processor. Without a GPU, Skia copies and scales an upright image quickly, but takes ten times
/// as long over a turned one; what comes out of here is upright, and good until the next one is made.
/// </summary>
internal sealed class RasterTurner
{
    private const int cFractionBits = 16;

    private uint[] mTurned = [];

    /// <summary>An area of the window as the raster covers it, smoothed, and clear beyond its edges.</summary>
    public SKImage Turn(Raster raster, Matrix3x2 windowToRaster, SKRectI area)
    {
        var source = new Texels(raster.Pixels, raster.Width, raster.Height);
        if (mTurned.Length < area.Width * area.Height)
            mTurned = GC.AllocateUninitializedArray<uint>(2 * area.Width * area.Height, pinned: true);

        // Whole numbers counted from the window's corner give a pixel the same colour in whatever area it is painted.
        var origin = Vector2.Transform(new Vector2(0.5f), windowToRaster) - new Vector2(0.5f);
        var across = (X: Fixed(windowToRaster.M11), Y: Fixed(windowToRaster.M12));
        var down = (X: Fixed(windowToRaster.M21), Y: Fixed(windowToRaster.M22));
        for (var row = area.Top; row < area.Bottom; row++)
        {
            var x = Fixed(origin.X) + area.Left * across.X + row * down.X;
            var y = Fixed(origin.Y) + area.Left * across.Y + row * down.Y;
            source.SampleLine(mTurned.AsSpan((row - area.Top) * area.Width, area.Width), x, y, across.X, across.Y);
        }

        var pixels = Marshal.UnsafeAddrOfPinnedArrayElement(mTurned, 0);
        return SKImage.FromPixels(new SKImageInfo(area.Width, area.Height), pixels);
    }

    private static long Fixed(float value) => (long)Math.Round(value * (double)(1 << cFractionBits));

    /// <summary>A raster's pixels, with nothing but clear ones around them.</summary>
    private readonly ref struct Texels(ReadOnlySpan<uint> pixels, int width, int height)
    {
        private readonly ReadOnlySpan<uint> mPixels = pixels;

        public void SampleLine(Span<uint> line, long x, long y, long stepX, long stepY)
        {
            for (var i = 0; i < line.Length; i++, x += stepX, y += stepY)
            {
                var (left, top) = (x >> cFractionBits, y >> cFractionBits);
                var corners = (ulong)left < (ulong)(width - 1) && (ulong)top < (ulong)(height - 1)
                    ? Inside((int)top * width + (int)left)
                    : Outside(left, top);
                line[i] = corners == Vector128<uint>.Zero ? 0 : Blend(corners, (byte)(x >> 8), (byte)(y >> 8));
            }
        }

        /// <summary>Mixes four neighbours, the right and the lower ones by so many 256ths.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static uint Blend(Vector128<uint> corners, ushort right, ushort down)
        {
            var (upper, lower) = Vector128.Widen(corners.AsByte());
            var sides = Mix(upper, lower, down);
            var mixed = Mix(sides, Vector128.Shuffle(sides.AsUInt64(), Vector128.Create(1ul, 0)).AsUInt16(), right);
            var lowBytes = Vector128.Create((byte)0, 2, 4, 6, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
            return Vector128.Shuffle(mixed.AsByte(), lowBytes).AsUInt32().ToScalar();
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector128<ushort> Mix(Vector128<ushort> from, Vector128<ushort> to, ushort share) =>
            ((from << 8) + (to - from) * share + Vector128.Create((ushort)128)) >>> 8;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private Vector128<uint> Inside(int at) => Vector128.Create(Pair(at), Pair(at + width)).AsUInt32();

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private ulong Pair(int at) => MemoryMarshal.Read<ulong>(MemoryMarshal.AsBytes(mPixels.Slice(at, 2)));

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private Vector128<uint> Outside(long left, long top) => left < -1 || top < -1 || left >= width || top >= height
            ? Vector128<uint>.Zero
            : Vector128.Create(At(left, top), At(left + 1, top), At(left, top + 1), At(left + 1, top + 1));

        private uint At(long x, long y) =>
            x >= 0 && y >= 0 && x < width && y < height ? mPixels[(int)(y * width + x)] : 0;
    }
}
