namespace Lexorin.Game.UI;

/// <summary>
/// Swells a button's face under the pointer and sinks it when pressed. The button's own node is left alone, so a page
/// can animate it freely.
/// </summary>
public sealed class ButtonFeel(Node face) : Component
{
    private const float cSeconds = 0.09f;
    private const float cSwellUnits = 12;
    private const float cSinkUnits = 18;
    private const float cDisabledAlpha = 0.5f;

    private Tween? mMotion;

    public Node Face => face;

    /// <summary>Off for a button that is switched off only for a moment, or that shows it in its own way.</summary>
    public bool FadesWhenDisabled { get; set; } = true;

    protected override void Awake()
    {
        var button = Node.Require<Button>();
        button.StateChanged += Show;
        if (button.State != EButtonState.Idle)
            Show(button.State);
    }

    private void Show(EButtonState state)
    {
        // By a distance rather than a factor, so that a wide row moves as little as a small button.
        var growth = state switch { EButtonState.Hovered => cSwellUnits, EButtonState.Pressed => -cSinkUnits, _ => 0 };
        var scale = 1 + growth / MathF.Max(MathF.Max(Node.Width, Node.Height), 180);
        face.Alpha = state == EButtonState.Disabled && FadesWhenDisabled ? cDisabledAlpha : 1;
        mMotion?.Kill();
        mMotion = face.TweenScale(scale, cSeconds).InRealTime();
    }
}
