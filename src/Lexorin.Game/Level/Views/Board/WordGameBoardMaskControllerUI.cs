namespace Lexorin.Game.Level;

/// <summary>Dims the screen behind the cards that a hint has lifted.</summary>
public sealed class WordGameBoardMaskControllerUI : Component
{
    private const float MaskAlpha = 0.8f;

    /// <summary>Far enough beyond the table to cover any screen.</summary>
    private const float cReach = 4000;

    public static WordGameBoardMaskControllerUI Build() => Art.Scrim(Palette.Night).Named("Mask").Fill(-cReach)
        .Sorted(UILayer.UI, 1).Becomes(new WordGameBoardMaskControllerUI());

    public void Setup()
    {
        Node.KillTweens();
        Node.Active = false;
    }

    public void ShowMask(float duration)
    {
        Node.KillTweens();
        Node.Active = true;
        Node.TweenAlpha(MaskAlpha, duration).From(0);
    }

    public void HideMask(float duration)
    {
        Node.KillTweens();
        Node.TweenAlpha(0, duration).OnComplete(() => Node.Active = false);
    }
}
