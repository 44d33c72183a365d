/*
 * Shows the web search results for one word in a drawer. Search opens the page with the word,
 * OnOpen keeps it and puts it in the title, and the opened callback then has UpdateFrame load the
 * address, so mWord must be set before UpdateFrame runs.
 */
namespace Lexorin.Game.Platform;

/// <summary>Searches the web for the word that is its argument.</summary>
public sealed class WordAssistantWebPage : PageBase
{
    private Label mTitle = null!;
    private WebView webView = null!;
    private string mWord = "";

    public static Node Build()
    {
        var page = new WordAssistantWebPage();
        return Sheet.Drawer(
                Sheet.Header(Text.Title().As(out page.mTitle), out var close),
                new Node("ViewArea", WebView.Build().Fill().As(out page.webView)).Tall(680))
            .Set(_ => close.Named("CloseBtn").OnClick(page.OnClickClose))
            .With(page);
    }

    /// <summary>Opens the page, and starts the search once it has slid in.</summary>
    public static void Search(string word) => PageControl.Instance.OpenPage(
        ResName.WordAssistantWebPage, UILayer.UI, PageDirection.Bottom,
        onPageOpened: page => (page as WordAssistantWebPage)?.UpdateFrame(), args: [word]);

    public void UpdateFrame()
    {
        // Escaping keeps the word a single query value: "a&b" is sent as a%26b instead of being
        // cut at the ampersand.
        webView.Load($"{BuildSettings.Current.SearchUrl}?q={Uri.EscapeDataString(mWord)}");
        webView.Show();
    }

    protected override void OnOpen(object?[] args)
    {
        // A missing or non-string argument becomes an empty word, since escaping null would throw.
        mWord = args.FirstOrDefault() as string ?? "";
        mTitle.Saying(mWord);
    }

    private void OnClickClose()
    {
        webView.Hide();
        ClosePage(PageDirection.Bottom);
    }
}
