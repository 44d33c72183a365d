/*
 * Shows the mask with Params when its block starts and hides it when the block is cleaned.
 */
namespace Lexorin.Game.UI;

/// <summary>Shows the tutorial layer's mask.</summary>
public sealed class MaskTutorialComponent : TutorialBlockComponent
{
    public TutorialMaskParams Params { get; set; }

    protected override void OnExecute() => Layer.ActiveMask(Params);

    protected override void OnClean() => Layer.HideMask();
}
