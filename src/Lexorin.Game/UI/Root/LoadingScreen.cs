/*
 * Puts together the full-screen loading node, and Show activates it and starts the logo's looping
 * idle animation.
 */
namespace Lexorin.Game.UI;

/// <summary>What the player sees while the game starts.</summary>
public sealed class LoadingScreen(Image background, ClipPlayer logo) : Component
{
    public const string cGameName = "Lexorin";

    private static string BackgroundName => Utils.IsPadScreen() ? "t_logo_bg_ipad" : "t_logo_bg_iphone";

    public static LoadingScreen Build() => new Node("LoadingPage",
            Art.Backdrop(BackgroundName).As(out var background),
            ClipPlayer.Create("sp_loading").At(0, 220).As(out var logo),
            Text.Hero().OfSize(160).Saying(cGameName).At(0, -90))
        .Fill().Add(new LoadingScreen(background, logo));

    public void Show()
    {
        Node.Active = true;
        // The sprite is picked again at each showing, because the screen's shape may differ from
        // the one Build saw.
        UIUtils.SetSprite(background, BackgroundName);
        logo.Play("idle", loop: true);
    }
}
