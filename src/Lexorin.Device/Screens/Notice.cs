namespace Lexorin.Device;

/// <summary>
/// A notification near the foot of the screen, clear of the pages' headers and above the board's bar. It leaves by
/// itself, and never gets in the way of a click.
/// </summary>
internal static class Notice
{
    private const string cName = "DeviceNotice";
    private const float cStaySeconds = 5;
    private const float cHeight = 210;

    /// <summary>From the foot of the screen: the bar of a level or of the home screen, and a gap above it.</summary>
    private const float cLift = GameplayPanelTableBar.cHeight + Space.L;

    public static void Show(string icon, string title, string text)
    {
        Runtime.Current.Scene.Root.Find(cName)?.Destroy();
        var card = Stack.Row(Space.M,
                Art.Disc(112, Palette.Green).Holding(Art.Icon(icon, 62, Palette.OnTable)),
                Stack.Column(0,
                    Text.Body().Saying(title).Heavy().Aligned(Anchor.Left).OneLine().Named("Title"),
                    Text.Caption().Saying(text).Aligned(Anchor.Left).Named("Content")).Flexible())
            .Padded(new Insets(Space.L, 0)).On(Shapes.Paper);
        var notice = Overlay.Show(card.Sized(Space.Content, cHeight).Pin(Anchor.Bottom, 0, cLift), cName);
        notice.TweenAlpha(0, Overlay.cFadeSeconds).Delayed(cStaySeconds).InRealTime().OnComplete(notice.Destroy);
    }
}
