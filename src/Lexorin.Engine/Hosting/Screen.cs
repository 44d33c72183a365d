namespace Lexorin.Engine;

/// <summary>The current run's screen, in pixels.</summary>
public static class Screen
{
    public static int Width => (int)Viewport.Size.X;
    public static int Height => (int)Viewport.Size.Y;
    public static Rect SafeArea => new Rect(Vector2.Zero, Viewport.Size).Shrink(Viewport.UnsafeEdges);

    private static Viewport Viewport => Runtime.Current.Viewport;

    public static Vector2 ToWorld(Vector2 screen) => Viewport.ScreenToWorld(screen);

    public static Vector2 FromWorld(Vector2 world) => Viewport.WorldToScreen(world);

    public static Rect FromWorld(Rect world) => Rect.Between(FromWorld(world.Min), FromWorld(world.Max));
}
