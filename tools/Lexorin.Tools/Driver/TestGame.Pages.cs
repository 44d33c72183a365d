namespace Lexorin.Tools.Driver;

// What the player sees.
public sealed partial class TestGame
{
    /// <summary>The name of the frontmost page; empty when none is open.</summary>
    public string TopPage => Pages.GetTopPage();

    /// <summary>The texts of the toasts that are showing.</summary>
    public IEnumerable<string> Toasts =>
        UIRoot.Instance.TopNode.AllInChildren<ToastPage>().Select(toast => toast.Message);

    private PageControl Pages
    {
        get
        {
            Runtime.MakeCurrent();
            return PageControl.Instance;
        }
    }

    public bool IsOpen(string pageName) => Pages.ContainsPage(pageName);

    /// <summary>Waits until a page is open and has come to rest.</summary>
    public PageBase WaitForPage(string pageName, double seconds = 10)
    {
        WaitUntil(() => Pages.GetPage(pageName) is { IsAnim: false }, seconds, $"the page '{pageName}'");
        return Pages.GetPage(pageName)!;
    }

    /// <summary>Opens a page directly, where the player's road to it is not what is being looked at.</summary>
    public PageBase OpenPage(string pageName, params object?[] args)
    {
        Pages.Open(pageName, PageDirection.Bottom, args);
        return WaitForPage(pageName);
    }

    public void CloseAllPages()
    {
        foreach (var page in Pages.Pages.Reverse().ToList())
            page.ClosePage(PageDirection.None);
        Step();
    }

    /// <summary>The first text at or below the frontmost node of that name.</summary>
    public string TextOf(string name) =>
        Find(name)?.GetInChildren<Label>()?.Text ?? throw new DriverException($"No text '{name}' shows. {Describe()}");

    /// <summary>Whether any active label shows exactly this text.</summary>
    public bool Shows(string text) =>
        Runtime.Scene.InDrawOrder().Any(placed => placed.Alpha > 0 && placed.Node.Get<Label>()?.Text == text);
}
