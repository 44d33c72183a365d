namespace Lexorin.Engine;

/// <summary>Changing one coordinate of a vector.</summary>
public static class VectorExtensions
{
    public static Vector2 WithX(this Vector2 vector, float x) => new(x, vector.Y);

    public static Vector2 WithY(this Vector2 vector, float y) => new(vector.X, y);
}
