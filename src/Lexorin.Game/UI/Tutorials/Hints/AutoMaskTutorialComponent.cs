namespace Lexorin.Game.UI;

/// <summary>An invisible mask that darkens only once the player taps in the wrong place.</summary>
public sealed class AutoMaskTutorialComponent : TutorialBlockComponent
{
    protected override void OnExecute()
    {
        Layer.Btn_Mask.Clicked += Darken;
        Layer.ActiveMask(default);
    }

    protected override void OnClean()
    {
        Layer.Btn_Mask.Clicked -= Darken;
        Layer.HideMask();
    }

    private void Darken()
    {
        Layer.Btn_Mask.Clicked -= Darken;
        Layer.ActiveMask(new TutorialMaskParams(Show: true, NeedAnim: true));
    }
}
