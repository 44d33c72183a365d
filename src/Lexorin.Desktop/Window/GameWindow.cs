/*
 * Starts SDL's video, opens the window through a GPU or software surface, and takes both down
 * again. The constructor settles the size, then lets the chosen surface create the window, because
 * each kind needs its own window flags. From then on the surface owns the window, and this class
 * reaches it through Handle. Draw shows the window on its first call and passes each frame on to
 * the surface.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lexorin.Desktop;

/// <summary>The one window, with the surface that frames are drawn on. It stays hidden until its first frame.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string cTitle = "Lexorin";
    private const string cDrawingVariable = "LEXORIN_DRAWING";
    private const int cIconSide = 128;
    private const float cShareOfDisplayHeight = 0.9f;
    private const float cUprightShape = 0.52f;

    private readonly IFrameSurface mSurface;
    private bool mIsShown;

    /// <exception cref="StartException">There is no display, or it refused a window.</exception>
    public GameWindow((int Width, int Height)? size)
    {
        StartVideo();
        var (width, height) = size ?? UprightSize();
        mSurface = OpenSurface(flags => Create(width, height, flags));
        SDL_SetWindowMinimumSize(Handle, Options.cSmallestSide, Options.cSmallestSide);
    }

    public SDL_Window* Handle => (SDL_Window*)mSurface.Window;

    /// <summary>Pixels per window unit: the pointer is reported in units, and the game works in pixels.</summary>
    public float Density => SDL_GetWindowPixelDensity(Handle) is > 0 and var density ? density : 1;

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    public void SetIcon(Sprite sprite)
    {
        using var image = Renderer.Picture(sprite, cIconSide);
        // Bgra8888 in memory is what SDL calls ARGB8888 on a little-endian machine, and reading
        // into an unpremultiplied bitmap converts the alpha to the form SDL expects.
        using var pixels = new SKBitmap(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        image.ReadPixels(pixels.PeekPixels());
        // The surface only borrows the bitmap's pixels, so it must be destroyed before the bitmap
        // is.
        var icon = SDL_CreateSurfaceFrom(
            pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Draw(Renderer renderer, Rect area)
    {
        if (!mIsShown)
        {
            mIsShown = true;
            SDL_ShowWindow(Handle);
        }

        mSurface.Draw(renderer, area);
    }

    public void Dispose()
    {
        // The surface destroys the window, which has to happen while SDL is still running.
        mSurface.Dispose();
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(cTitle, BuildSettings.AppVersion, "lexorin");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Without a display the library falls back on a driver that shows nothing, which would look like a hang.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            // Dispose does not run when the constructor throws, so SDL is shut down here.
            SDL_Quit();
            throw new StartException("there is no display to open a window on");
        }
    }

    private static (int, int) UprightSize()
    {
        SDL_Rect room;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)
            ? (int)(room.h * cShareOfDisplayHeight)
            : 1080;
        // At the fallback height of 1080 the width is 561; a height of 600 would give 312, which
        // is raised to 320.
        return (Math.Max((int)(height * cUprightShape), Options.cSmallestSide), height);
    }

    private static IFrameSurface OpenSurface(Func<SDL_WindowFlags, nint> createWindow)
    {
        string? wanted = Environment.GetEnvironmentVariable(cDrawingVariable);
        // Only the exact value "gpu" accepts an emulated GPU, and "software" skips the attempt.
        // When TryOpen gives null it has already destroyed any window it made, so the software
        // surface opens a fresh one.
        IFrameSurface? gpu = wanted == "software" ? null : GpuSurface.TryOpen(createWindow, wanted == "gpu");
        return gpu ?? new SoftwareSurface(createWindow);
    }

    private static nint Create(int width, int height, SDL_WindowFlags flags) => (nint)SDL_CreateWindow(
        cTitle,
        width,
        height,
        flags
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
}
