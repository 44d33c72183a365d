namespace Lexorin.Game.Level;

/// <summary>The glow around the place where the held cards would land.</summary>
public sealed class DropHighlight : Component
{
    private const float cFadeTime = 0.1f;

    public static DropHighlight Build() => Art.Picture("card_glow").Named("Img_Highlight")
        .Set(glow => glow.Color = Palette.Glow).Faded(0).Hidden().Becomes(new DropHighlight());

    /// <param name="rect">A rectangle of the world.</param>
    public void Show(Rect rect)
    {
        var local = Rect.Between(Node.Parent!.ToLocal(rect.Min), Node.Parent.ToLocal(rect.Max)).Grow(CardLook.cHalo);
        Node.Sized(local.Size).LocalPosition = local.Center;
        Node.Active = true;
        Node.KillTweens();
        Node.TweenAlpha(1, cFadeTime);
    }

    public void Hide()
    {
        Node.KillTweens();
        Node.TweenAlpha(0, cFadeTime).OnComplete(() => Node.Active = false);
    }
}
