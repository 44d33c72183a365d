namespace Lexorin.Game.UI;

/// <summary>Gives its node one place on a tall phone's screen and another elsewhere.</summary>
public sealed class FitHighScreenUI : Component
{
    public Vector2 AnchorPosHighScreen { get; init; }

    public Vector2 AnchorPosLowScreen { get; init; }

    protected override void Awake() => Runtime.Current.Viewport.Changed += Place;

    protected override void Start() => Place();

    protected override void OnDestroy() => Runtime.Current.Viewport.Changed -= Place;

    private void Place() => Node.AnchoredPosition = Utils.IsHighScreen() ? AnchorPosHighScreen : AnchorPosLowScreen;
}
