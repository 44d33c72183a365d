/*
 * Stores a corner and a size, and derives edges, centre and combinations from them. Width or
 * height may be zero or negative, which counts as empty, and Intersect, Union and Overlaps follow
 * that rule. Every operation returns a new value.
 */
namespace Lexorin.Engine;

/// <summary>An upright rectangle, given by its corner with the least coordinates and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;
    public float Area => Width * Height;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// Points on the edges count as inside, whereas Overlaps needs a shared area, so rectangles
    /// that only touch do not overlap.
    /// </summary>
    public bool Contains(Vector2 point) =>
        point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>The common part, or the zero rectangle when there is none.</summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        var max = Vector2.Min(Max, other.Max);
        return max.X <= min.X || max.Y <= min.Y ? default : new Rect(min, max - min);
    }

    /// <summary>
    /// An empty rectangle is skipped, so a union can be gathered from default without pulling in
    /// the origin.
    /// </summary>
    public Rect Union(Rect other) =>
        IsEmpty ? other : other.IsEmpty ? this : Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Grow(float by) => Grow(new Vector2(by));

    public Rect Grow(Vector2 by) => new(Min - by, Size + 2 * by);

    /// <summary>
    /// The least corner is the bottom left, as y runs up, so only Left and Bottom move it.
    /// </summary>
    public Rect Shrink(Insets by) => new(Min + new Vector2(by.Left, by.Bottom), Size - by.Total);

    public Rect Offset(Vector2 by) => new(Min + by, Size);

    /// <summary>The smallest upright rectangle around this one's transformed corners.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        // The absolute parts of both transformed sides add up to the new size. A quarter turn of a
        // 4 by 2 rectangle gives across (0, 4) and along (2, 0), hence 2 by 4.
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width);
        var along = Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return Around(Vector2.Transform(Center, matrix), across + along);
    }
}
