namespace Lexorin.Game.UI;

/// <summary>Keeps its node a square that covers the screen in either orientation.</summary>
public sealed class ScreenSizeDeltaFitter : Component
{
    protected override void OnEnable() => Update();

    protected override void Update()
    {
        var canvas = Runtime.Current.Scene.Root.Size;
        Node.Sized(Math.Max(canvas.X, canvas.Y));
    }
}
