using SkiaSharp;

namespace Lexorin.Engine;

/// <summary>A component that draws in its node's rectangle, behind the node's children.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set => Restyle(ref field, value); } = Color.White;

    /// <summary>The opacity of this graphic alone; <see cref="Node.Alpha"/> fades a whole subtree.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Draws even where an ancestor's <see cref="Clipper"/> would hide it.</summary>
    public bool IgnoresClip { get; set => Restyle(ref field, value); }

    /// <summary>Reaches over the window's margins around the screen, as a backdrop does.</summary>
    public bool Bleeds { get; set => Restyle(ref field, value); }

    internal int Revision { get; private set; }

    /// <summary>How the renderer last drew it.</summary>
    internal DrawnGraphic Drawn;

    /// <summary>All that the graphic may touch, given the box that it draws in.</summary>
    protected internal virtual SKRect Bounds(SKRect box) => box;

    /// <summary>The part of the box that it covers completely, so that nothing behind need be drawn.</summary>
    internal virtual SKRect OpaquePart(SKRect box) => SKRect.Empty;

    /// <summary>Draws into the node's rectangle. The canvas is in the node's own units, with y pointing down.</summary>
    protected internal abstract void Draw(Painter painter, SKRect box);

    private protected T FreshGraphic<T>() where T : Graphic
    {
        var copy = FreshCopy<T>();
        copy.Drawn = default;
        return copy;
    }

    /// <summary>Says that the graphic looks different now.</summary>
    protected void Redraw()
    {
        Revision++;
        Changed();
    }

    protected bool Restyle<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Redraw();
        return true;
    }
}
