namespace Lexorin.Game.UI;

/// <summary>Plays a clip, such as a tapping hand, over a target.</summary>
public sealed class CustomSpineTutorialComponent : PlacedTutorialComponent
{
    public string SpinePrefab { get; set; } = "";

    public string AnimationName { get; set; } = "";

    public bool IsLoop { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    public Vector2? Scale_Hor { get; set; }

    /// <summary>Hangs the clip under its target, so that whatever clips or covers that does the same to it.</summary>
    public bool IsChild { get; set; }

    protected override Node? Create()
    {
        var hint = AssetLoader.LoadGameObjectByName(SpinePrefab, Layer.Node)?.Floating();
        hint?.GetInChildren<ClipPlayer>()?.Play(AnimationName, IsLoop);
        return hint;
    }

    protected override void Shape(Node hint, Node target)
    {
        hint.SetParent(IsChild ? target : Layer.Node);
        hint.Scale = ByOrientation(Scale, Scale_Hor);
    }
}
