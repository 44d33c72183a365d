/*
 * Opens a window with an OpenGL context and has Skia paint each frame into its back buffer, which
 * is then swapped onto the screen. TryOpen creates the window and TryStart the two contexts; if
 * either fails, what was made is released and the caller gets null, so a GpuSurface that is handed
 * out has both contexts. Draw keeps one Skia surface over the back buffer and replaces it when the
 * window's pixel size changes.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lexorin.Desktop;

/// <summary>Draws with OpenGL into the window's back buffer.</summary>
internal sealed unsafe class GpuSurface : IFrameSurface
{
    private const int cStencilBits = 8;
    private const uint cRendererName = 0x1F01;
    private const uint cRgba8 = 0x8058;

    private static readonly string[] sEmulators =
        ["llvmpipe", "softpipe", "swrast", "swiftshader", "software", "gdi generic", "basic render"];

    private SDL_GLContextState* mGl;
    private GRContext? mContext;
    private SKSurface? mBackBuffer;
    private (int Width, int Height) mSize;

    private GpuSurface(nint window) => Window = window;

    public nint Window { get; }

    private SDL_Window* Handle => (SDL_Window*)Window;

    /// <summary>
    /// Null without a real GPU: an emulated one is no faster than software and takes twice the memory.
    /// </summary>
    public static GpuSurface? TryOpen(Func<SDL_WindowFlags, nint> createWindow, bool acceptEmulated)
    {
        // These attributes must be set before the window is created, since its pixel format is
        // chosen from them.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, cStencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = createWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window == 0)
            return null;

        var surface = new GpuSurface(window);
        if (surface.TryStart(acceptEmulated))
            return surface;

        // Frees the window too, so the caller can open another with different flags.
        surface.Dispose();
        return null;
    }

    public void Draw(Renderer renderer, Rect area)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        // The size starts at (0, 0), so the first frame of a real window creates the surface.
        if (mSize != (width, height))
        {
            mSize = (width, height);
            mBackBuffer?.Dispose();
            using var target = new GRBackendRenderTarget(width, height, 0, cStencilBits, new(0, cRgba8));
            mBackBuffer = SKSurface.Create(mContext, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        if (mBackBuffer is not null)
        {
            // A swap leaves the back buffer undefined, so every frame is painted whole.
            renderer.Paint(mBackBuffer.Canvas, renderer.Window);
            mBackBuffer.Flush();
            SDL_GL_SwapWindow(Handle);
        }
    }

    public void Dispose()
    {
        // Skia's objects release GL resources, so they go before the GL context, and the window
        // goes last. Some of them may be missing when TryStart has failed, hence the null checks.
        mBackBuffer?.Dispose();
        mContext?.Dispose();
        if (mGl is not null)
            SDL_GL_DestroyContext(mGl);

        SDL_DestroyWindow(Handle);
    }

    // Some loaders hand out an address for any name, and Skia crashes calling EGL under a context that is not EGL's.
    private static nint Load(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private static bool IsEmulated()
    {
        var getString = (delegate* unmanaged<uint, nint>)Load("glGetString");
        // This needs a current context, which SDL_GL_CreateContext leaves behind. A renderer that
        // cannot be named counts as emulated.
        string? name = getString is null ? null : Marshal.PtrToStringUTF8(getString(cRendererName));
        return name is null || sEmulators.Any(emulator => name.Contains(emulator, StringComparison.OrdinalIgnoreCase));
    }

    private bool TryStart(bool acceptEmulated)
    {
        mGl = SDL_GL_CreateContext(Handle);
        if (mGl is null || (!acceptEmulated && IsEmulated()))
            return false;

        // Asks for swaps in step with the display's refresh, which avoids tearing.
        SDL_GL_SetSwapInterval(1);
        using var functions = GRGlInterface.Create(Load);
        mContext = functions is null ? null : GRContext.CreateGl(functions);
        return mContext is not null;
    }
}
