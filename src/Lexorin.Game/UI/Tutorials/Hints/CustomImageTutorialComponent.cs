/*
 * Makes an image from the template under the tutorial layer, with the sprite and size set here,
 * and leaves the delay, the following and the removal to the base class.
 */
namespace Lexorin.Game.UI;

/// <summary>Shows a picture over a target.</summary>
public sealed class CustomImageTutorialComponent : PlacedTutorialComponent
{
    public const string cTutorialPrefab = "p_tutorial_image";

    public string ResName { get; set; } = "";

    public Vector2 SizeDelta { get; set; }

    protected override Node Create()
    {
        ExpectTarget(Pointer);
        var image = AssetLoader.Instantiate<Image>(cTutorialPrefab, Layer.Node);
        image.Sprite = AssetLoader.LoadByName<Sprite>(ResName);
        return image.Node.Sized(SizeDelta);
    }
}
