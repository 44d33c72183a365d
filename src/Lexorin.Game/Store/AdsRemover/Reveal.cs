/*
 * Hides nodes and tweens them in after fixed delays, so that titles come first, then content, then
 * the close button. The pages call it from OnOpen, and each call sets the starting state of its
 * nodes itself.
 */
namespace Lexorin.Game.Store;

/// <summary>
/// The timetable on which the ads remover's pages bring their parts in. What has not come can't be clicked.
/// </summary>
internal static class Reveal
{
    private const float TitleShowDelay = 0.5f;
    private const float Title2ShowDelay = 1;
    private const float TitleAnimTime = 0.3f;
    private const float ContentShowDelay = 1.2f;
    private const float ContentShowInterval = 0.1f;
    private const float ContentAnimTime = 0.2f;
    private const float CloseBtnShowDelay = 3;

    public static void Title(Node title) => ScaleIn(title, TitleShowDelay, from: 0.3f, Ease.OutBack);

    public static void SecondTitle(Node title) => ScaleIn(title, Title2ShowDelay, from: 1.5f, Ease.InCubic);

    public static void ShowContent(params IEnumerable<Node> items)
    {
        // Delays count from the call: four items start at 1.2, 1.3, 1.4 and 1.5, and the last is
        // fully visible at 1.7.
        foreach (var (index, item) in items.Index())
            FadeIn(item, ContentShowDelay + index * ContentShowInterval);
    }

    public static void CloseButton(Node button) => FadeIn(button, CloseBtnShowDelay);

    private static void ScaleIn(Node node, float delay, float from, Easing ease) =>
        node.Faded(0).Scaled(from).TweenScale(1, TitleAnimTime).Delayed(delay).Eased(ease)
            .OnStart(() => node.Alpha = 1);

    private static void FadeIn(Node node, float delay)
    {
        // Clicks are let through again when the fade starts, not when it ends.
        node.BlocksRaycasts = false;
        node.Faded(0).TweenAlpha(1, ContentAnimTime).Delayed(delay).Eased(Ease.InOutCirc)
            .OnStart(() => node.BlocksRaycasts = true);
    }
}
