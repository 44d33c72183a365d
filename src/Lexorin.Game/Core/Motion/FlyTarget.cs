namespace Lexorin.Game.Core;

/// <summary>Marks its node, while that is shown, as the place where things of one kind land.</summary>
public sealed class FlyTarget(string tag) : Component
{
    public const string cHint = "hint";
    public const string cTheme = "theme";
    public const string cAward = "award";
    public const string cAwardCentral = "award_central";

    public string Tag => tag;

    protected override void OnEnable() => FlyManager.Instance.RegisterTarget(Tag, this);

    protected override void OnDisable() => FlyManager.Instance.UnregisterTarget(Tag, this);
}
