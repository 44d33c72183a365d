namespace Lexorin.Engine;

/// <summary>
/// The part of the window that the game takes for its screen, and the scale from canvas units to its pixels.
/// Screen points are pixels from the viewport's lower left corner; world points are canvas units from its centre.
/// </summary>
public sealed class Viewport
{
    private const float cNarrowest = 9f / 20;
    private const float cWidest = 4f / 3;

    private readonly Scene mScene;
    private float mMatch;

    internal Viewport(Scene scene)
    {
        mScene = scene;
        Resize(540, 1080);
    }

    /// <summary>Raised after the canvas has taken a new size.</summary>
    public event Action? Changed;

    public static Vector2 ReferenceSize => new(1080, 2400);

    public Vector2 WindowSize { get; private set; }

    /// <summary>The screen's size in pixels.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The window pixels left over on each side of the screen.</summary>
    public Vector2 Margin { get; private set; }

    /// <summary>Pixels per canvas unit.</summary>
    public float Scale { get; private set; }

    /// <summary>Screen pixels that a notch or rounded corners take; none in a window.</summary>
    public Insets UnsafeEdges { get; set; }

    /// <summary>Whether the canvas keeps the reference width (0), the reference height (1) or a blend.</summary>
    public float Match
    {
        get => mMatch;
        set
        {
            if (mMatch == value)
                return;
            mMatch = value;
            Rescale();
        }
    }

    /// <summary>From world points to window pixels, y down.</summary>
    public Matrix3x2 WorldToWindow => new(Scale, 0, 0, -Scale, Margin.X + Size.X / 2, Margin.Y + Size.Y / 2);

    public void Resize(int windowWidth, int windowHeight)
    {
        var window = new Vector2(Math.Max(windowWidth, 1), Math.Max(windowHeight, 1));
        if (window == WindowSize)
            return;

        WindowSize = window;
        Size = new Vector2(
            MathF.Min(window.X, MathF.Round(window.Y * cWidest)),
            MathF.Min(window.Y, MathF.Round(window.X / cNarrowest)));
        Margin = new Vector2(MathF.Floor((window.X - Size.X) / 2), MathF.Floor((window.Y - Size.Y) / 2));
        Rescale();
    }

    public Vector2 ScreenToWorld(Vector2 screen) => (screen - Size / 2) / Scale;

    public Vector2 WorldToScreen(Vector2 world) => world * Scale + Size / 2;

    public Vector2 WindowToScreen(Vector2 window) => new(window.X - Margin.X, Size.Y - (window.Y - Margin.Y));

    private void Rescale()
    {
        var fit = Size / ReferenceSize;
        Scale = MathF.Pow(fit.X, 1 - mMatch) * MathF.Pow(fit.Y, mMatch);
        mScene.Root.SizeDelta = Size / Scale;
        mScene.Invalidate();
        mScene.Runtime.Guard(Changed);
    }
}
