using SkiaSharp;

namespace Lexorin.Engine;

/// <summary>Something that an <see cref="Image"/> can show. Sprites never change, and are sharp at any size.</summary>
public abstract class Sprite
{
    public string Name { get; init; } = "";

    /// <summary>The size that it was drawn for, in canvas units.</summary>
    public Vector2 Size { get; init; }

    /// <summary>Whether it is made to take any shape of box, as panels are, rather than keep its own.</summary>
    internal abstract bool Stretches { get; }

    internal virtual SKRect Bounds(SKRect box) => box;

    internal virtual SKRect OpaquePart(SKRect box) => SKRect.Empty;

    internal abstract void Draw(Painter painter, SKRect box, Color tint);
}
