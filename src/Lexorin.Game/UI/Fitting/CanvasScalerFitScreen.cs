namespace Lexorin.Game.UI;

/// <summary>Keeps the canvas 1080 wide on a phone-shaped screen, and lets it widen on a tablet-shaped one.</summary>
public sealed class CanvasScalerFitScreen : Component
{
    private const float cUprightRatio = 0.77f;
    private const float cRatioSpan = 0.56f;

    /// <summary>How far the balance leans to the width on an upright tablet: more makes everything larger.</summary>
    public float Factor1 { get; init; } = 0.1f;

    /// <summary>The same on a tablet on its side.</summary>
    public float Factor2 { get; init; } = 0.6f;

    public float Zoom_Factor1 { get; init; } = 0.1f;

    public float Zoom_Factor2 { get; init; } = 0.6f;

    protected override void Awake() => Runtime.Current.Viewport.Changed += Fit;

    protected override void OnDestroy() => Runtime.Current.Viewport.Changed -= Fit;

    protected override void Update() => Fit();

    private void Fit() => Runtime.Current.Viewport.Match = Utils.IsPadScreen() ? TabletMatch() : 0;

    private float TabletMatch()
    {
        var isZoomed = SettingManager.Instance.Get(SettingKey.cDisplayZoom);
        var (upright, sideways) = isZoomed ? (Zoom_Factor1, Zoom_Factor2) : (Factor1, Factor2);
        var ratio = (float)Screen.Width / Screen.Height;
        var turned = Math.Clamp((ratio - cUprightRatio) / cRatioSpan, 0, 1);
        return Math.Clamp(ratio - float.Lerp(upright, sideways, turned), 0, 1);
    }
}
