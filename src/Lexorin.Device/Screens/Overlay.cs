namespace Lexorin.Device;

/// <summary>The device's own screens lie above all of the game's, and move in real time, as a system's would.</summary>
internal static class Overlay
{
    public const float cFadeSeconds = 0.2f;

    private const int cOrder = 200_000;

    public static Node Show(IElement screen, string name)
    {
        var node = screen.Node.Named(name).Sorted(UILayer.Top, cOrder).Faded(0).Under(Runtime.Current.Scene.Root);
        node.TweenAlpha(1, cFadeSeconds).InRealTime();
        return node;
    }
}
