namespace Lexorin.Game.UI;

/// <summary>The stack of open pages. While it holds any, the level is paused and the banner is hidden.</summary>
public sealed class PageControl : Component
{
    private const int cOrderOffset = 100;

    private readonly List<PageBase> mPages = [];
    private int mCurrentAllocatedOrder = cOrderOffset;

    public static Color ColorBgDark { get; } = Color.Hex("#06121fc4");
    public static Color ColorBgSubDark { get; } = Color.Hex("#06121fe6");

    public static PageControl Instance => UIRoot.Instance.PageControl;

    /// <summary>The open pages, bottom first.</summary>
    public IReadOnlyList<PageBase> Pages => mPages;

    public int PageCount => mPages.Count;

    /// <summary>Opens a page the usual way: on the interface layer, with a fading veil, once it has loaded.</summary>
    public void Open(string pageName, PageDirection direction, params object?[] args) =>
        OpenPage(pageName, UILayer.UI, direction, args: args);

    /// <summary>Opens a new instance of a template. The page reads its <paramref name="args"/> by position.</summary>
    public void OpenPage(
        string pageName, string layerName, PageDirection direction, EBgAnimStyle bgAnimStyle = EBgAnimStyle.Normal,
        Action<PageBase>? onPageInit = null, Action<PageBase>? onPageOpened = null, bool immediately = false,
        params object?[] args)
    {
        UIRoot.Instance.SetEventMask(EMaskType.LoadingPage, true);
        if (immediately)
            Arrive();
        else
            AssetLoader.WhenLoaded(pageName, Arrive);

        void Arrive()
        {
            if (Instantiate(pageName) is not { } page)
                return;

            var below = mPages.LastOrDefault();
            Push(page, layerName, onPageInit, args);
            if (page.IsOpen)
                Enter(page, below, direction, bgAnimStyle, () => onPageOpened?.Invoke(page));
        }
    }

    /// <summary>
    /// Closes an open page. <paramref name="cb"/> runs when it has slid out, before its own close hook.
    /// </summary>
    public void ClosePage(
        PageBase? page, PageDirection direction, EBgAnimStyle bgAnimStyle = EBgAnimStyle.Normal, Action? cb = null)
    {
        if (page is not { IsOpen: true })
            return;
        if (mPages is [.., var below, var top] && top == page)
            below.Resume();

        if (direction == PageDirection.None)
            Remove(page, cb);
        else if (direction == PageDirection.Custom)
            page.ClosePageCustom(() => Remove(page, cb));
        else
            PageMotion.Close(page, direction, bgAnimStyle, () => Remove(page, cb));
    }

    /// <summary>Closes every page of that name.</summary>
    public void ClosePage(
        string pageName, PageDirection direction, EBgAnimStyle bgAnimStyle = EBgAnimStyle.Normal, Action? cb = null)
    {
        foreach (var page in mPages.FindAll(page => page.Node.Name == pageName))
            ClosePage(page, direction, bgAnimStyle, cb);
    }

    /// <summary>True also while the page is still sliding out.</summary>
    public bool ContainsPage(string pageName) => GetPage(pageName) != null;

    public string GetTopPage() => mPages.LastOrDefault()?.Node.Name ?? "";

    public PageBase? GetPage(string pageName) => mPages.Find(page => page.Node.Name == pageName);

    public T? GetPage<T>() where T : PageBase => (T?)mPages.Find(page => page.GetType() == typeof(T));

    private static void Enter(PageBase page, PageBase? below, PageDirection direction, EBgAnimStyle style, Action done)
    {
        if (direction == PageDirection.None)
        {
            done();
        }
        else if (direction == PageDirection.Custom)
        {
            page.OpenPageCustom(_ =>
            {
                below?.Pause();
                done();
            });
        }
        else
        {
            PageMotion.Open(page, direction, style, done);
        }
    }

    // Whatever goes wrong with a template, it leaves neither the mask nor half a page behind.
    private PageBase? Instantiate(string pageName)
    {
        try
        {
            var node = AssetLoader.LoadGameObjectByName(pageName, Node);
            if (node == null || node.Get<PageBase>() != null)
                return node?.Get<PageBase>();

            Logger.LogEF("[PageControl] The template {0} is not a page.", pageName);
            node.Destroy();
            return null;
        }
        finally
        {
            UIRoot.Instance.SetEventMask(EMaskType.LoadingPage, false);
        }
    }

    private void Push(PageBase page, string layerName, Action<PageBase>? onPageInit, object?[] args)
    {
        Interface.HideBannerAd(false);
        GameplayManager.Instance.Controller.PauseModule.TryPause(EPauseSource.Page);
        page.Node.Sorting = new SortOrder(layerName, mCurrentAllocatedOrder);
        mPages.Add(page);
        try
        {
            page.Init();
            onPageInit?.Invoke(page);
            page.SetSortingOrder(mCurrentAllocatedOrder);
            mCurrentAllocatedOrder += cOrderOffset;
            if (page.AutoReport)
                DataReport.ReportPageOpen(page.Tag == "" ? page.Node.Name : page.Tag, "", true);
            page.Open(args);
        }
        catch
        {
            // Closing it lets whoever waits for the page go on.
            Remove(page, null);
            throw;
        }
    }

    private void Remove(PageBase page, Action? cb)
    {
        if (page.IsBeingRemoved)
            return;

        page.IsBeingRemoved = true;
        Runtime.Current.Guard(cb);
        page.Close();
        mPages.Remove(page);
        AssetLoader.Destroy(page, immediately: true);
        if (mPages.Count == 0)
        {
            mCurrentAllocatedOrder = cOrderOffset;
            UIRoot.ShowBannerIfInLevel();
        }

        GameplayManager.Instance.Controller.PauseModule.TryResume(EPauseSource.Page);
    }
}
