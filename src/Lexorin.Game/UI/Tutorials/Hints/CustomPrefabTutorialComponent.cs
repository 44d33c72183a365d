namespace Lexorin.Game.UI;

/// <summary>Shows a template next to a target.</summary>
public class CustomPrefabTutorialComponent : PlacedTutorialComponent
{
    public string PrefabName { get; set; } = "";

    /// <summary>The instance's size; left unset, the template's own.</summary>
    public Vector2? SizeDelta { get; set; }

    public Vector2? SizeDelta_Hor { get; set; }

    protected override Node? Create() => AssetLoader.LoadGameObjectByName(PrefabName, Layer.Node);

    protected override void Shape(Node hint, Node target) =>
        hint.SizeDelta = ByOrientation(SizeDelta ?? hint.SizeDelta, SizeDelta_Hor);
}
