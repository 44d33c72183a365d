using System.Runtime.InteropServices;

namespace Lexorin.Desktop;

/// <summary>
/// Keeps the C library's allocator from holding on to the memory of rasters that the game has let go. Left alone, it
/// keeps a heap for each thread that has drawn, and once a large raster has been freed it serves rasters up to that
/// size from those heaps, where the freed ones stay resident.
/// </summary>
internal static partial class HeapSettings
{
    private const int cArenaMax = -8;
    private const int cMmapThreshold = -3;
    private const int cHeaps = 2;
    private const int cLargeBytes = 128 << 10;

    public static void Apply()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(cArenaMax, cHeaps);
            SetOption(cMmapThreshold, cLargeBytes);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // No C library by that name, or one other than the usual, which has its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
