using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lexorin.Desktop;

/// <summary>Draws on the processor, straight into the window's own pixels where their format allows.</summary>
internal sealed unsafe class SoftwareSurface : IFrameSurface
{
    private const SDL_PixelFormat cOpaque = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    public SoftwareSurface(Func<SDL_WindowFlags, nint> createWindow)
    {
        // Left to itself, the library would pass the pixels through the emulated GPU that was just turned down.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        Window = createWindow(0);
        if (Window == 0)
            throw new StartException($"the window could not be opened: {SDL_GetError()}");
    }

    // Wraps the window's own pixels, and lasts as long as they do: making one for each frame would leave garbage.
    private (SKSurface Surface, nint Pixels, int Width, int Height)? mDirect;

    public nint Window { get; }

    public void Draw(Renderer renderer, Rect area)
    {
        var target = SDL_GetWindowSurface((SDL_Window*)Window);
        if (target is null)
            return;

        area = area.Intersect(new Rect(0, 0, target->w, target->h));
        var pixels = new SDL_Rect { x = (int)area.X, y = (int)area.Y, w = (int)area.Width, h = (int)area.Height };
        if (target->format is cOpaque or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)
        {
            renderer.Paint(Direct(target).Canvas, area);
        }
        else
        {
            var copy = SDL_CreateSurface(target->w, target->h, cOpaque);
            DrawInto(copy, renderer, area);
            SDL_BlitSurface(copy, &pixels, target, &pixels);
            SDL_DestroySurface(copy);
        }

        SDL_UpdateWindowSurfaceRects((SDL_Window*)Window, &pixels, 1);
    }

    public void Dispose()
    {
        mDirect?.Surface.Dispose();
        SDL_DestroyWindow((SDL_Window*)Window);
    }

    private SKSurface Direct(SDL_Surface* pixels)
    {
        if (mDirect is var (surface, address, width, height)
            && (address, width, height) == ((nint)pixels->pixels, pixels->w, pixels->h))
            return surface;

        mDirect?.Surface.Dispose();
        var format = new SKImageInfo(pixels->w, pixels->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        mDirect = (SKSurface.Create(format, pixels->pixels, pixels->pitch), (nint)pixels->pixels, pixels->w, pixels->h);
        return mDirect.Value.Surface;
    }

    private static void DrawInto(SDL_Surface* pixels, Renderer renderer, Rect area)
    {
        var format = new SKImageInfo(pixels->w, pixels->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format, pixels->pixels, pixels->pitch);
        renderer.Paint(surface.Canvas, area);
    }
}
