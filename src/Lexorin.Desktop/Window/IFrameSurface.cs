namespace Lexorin.Desktop;

/// <summary>A way of getting frames into a window. It owns the window, which must be made to suit it.</summary>
internal interface IFrameSurface : IDisposable
{
    nint Window { get; }

    /// <summary>Paints at least the area, in window pixels, and shows the result.</summary>
    void Draw(Renderer renderer, Rect area);
}
