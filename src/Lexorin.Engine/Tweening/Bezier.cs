namespace Lexorin.Engine;

/// <summary>Points on Bézier curves.</summary>
public static class Bezier
{
    /// <summary>
    /// The point at t on the curve with these control points: three for a quadratic, four for a cubic.
    /// </summary>
    public static Vector2 At(float t, params ReadOnlySpan<Vector2> controls)
    {
        Span<Vector2> points = stackalloc Vector2[controls.Length];
        controls.CopyTo(points);
        for (var count = points.Length - 1; count > 0; count--)
        {
            for (var i = 0; i < count; i++)
                points[i] = Vector2.Lerp(points[i], points[i + 1], t);
        }

        return points[0];
    }
}
