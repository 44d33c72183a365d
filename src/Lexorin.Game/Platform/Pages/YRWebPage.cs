/*
 * Builds a page with a web view under a header and drives it from opening to closing. Build
 * creates the page object and its node tree together, and each As call fills a field, so the
 * fields are set before OnOpen uses them. OnOpen then reads the arguments, starts the load and
 * fits the layout to the screen. The two header buttons lead to homeAction, which swaps the
 * content, and closePageAction, which ends the page.
 */
namespace Lexorin.Game.Platform;

/// <summary>
/// Shows a web address under a title. Its arguments are the two; an empty address is the maker's games.
/// </summary>
public sealed class YRWebPage : PageBase
{
    private const float cHeaderHeight = 280;
    private const float cUprightPadding = 60;

    private Node mTopNode = null!;
    private Node mViewArea = null!;
    private Label mTitle = null!;
    private WebView webView = null!;

    /// <summary>The room above the header, which keeps it clear of a notch.</summary>
    private static float TopPadding => (int)(Screen.Height - Screen.SafeArea.Max.Y) switch
    {
        > 0 and var inset => 720f / Screen.Width * inset - 30,
        _ => Screen.Width < Screen.Height ? cUprightPadding : 0,
    };

    public static Node Build()
    {
        var page = new YRWebPage();
        var home = Buttons.Round("home", ButtonStyle.Glass).Named("Btn_Home").OnClick(page.homeAction);
        var header = new Node("topNode",
            Sheet.TitleBar(Text.Title().As(out page.mTitle), out var back, home).Pin(Anchor.Top),
            Text.Caption().Saying($"Lexorin {BuildSettings.AppVersion}").OnTable().Pin(Anchor.Top, 0, -160));
        back.OnClick(page.closePageAction);
        return Sheet.Page(
                Art.Backdrop(),
                new Node("mainNode", Scroller.Column(0, Sheet.Card(0, WebView.Build().As(out page.webView))))
                    .Wide(Space.Content).As(out page.mViewArea),
                header.Sized(Space.Content, cHeaderHeight).As(out page.mTopNode))
            .With(page);
    }

    protected override void OnOpen(object?[] args)
    {
        // A missing argument or one that is not a string becomes null here instead of throwing,
        // and the load below then falls back to MoreGamesUrl.
        var address = args.ElementAtOrDefault(1) as string;
        mTitle.Saying(args.FirstOrDefault() as string ?? "");
        webView.Show();
        webView.Load(string.IsNullOrEmpty(address) ? BuildSettings.Current.MoreGamesUrl : address);
        // On a screen 1080 wide with an inset of 90, TopPadding is 720 / 1080 * 90 - 30 = 30, so
        // the view area below starts at 30 + 280 = 310.
        mTopNode.Pin(Anchor.Top, 0, -TopPadding);
        mViewArea.FillHeight(top: TopPadding + cHeaderHeight);
    }

    private void homeAction()
    {
        UIUtils.Lang(mTitle, "ui_more_games");
        webView.Show();
        webView.Load(BuildSettings.Current.MoreGamesUrl);
    }

    private void closePageAction()
    {
        // OnOpen and homeAction both call Show, which pairs with this Hide.
        webView.Hide();
        ClosePage(PageDirection.Bottom);
    }
}
