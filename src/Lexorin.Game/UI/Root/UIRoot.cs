namespace Lexorin.Game.UI;

/// <summary>
/// The top of the interface: the fixed nodes that everything on screen hangs from, and the input blocker.
/// </summary>
public sealed class UIRoot : MonoSingleton<UIRoot>
{
    // Orders within a layer, above any that pages reach.
    public const int cTutorialOrder = 50_000;
    public const int cFlyOrder = 60_000;
    public const int cToastOrder = 70_000;
    public const int cMaskOrder = 100_000;
    public const int cConsoleOrder = 110_000;

    private const int cBannerReturnMs = 16;

    private readonly int[] mMasks = new int[Enum.GetValues<EMaskType>().Length];
    private int mOrientationTimerId = -1;
    private int mToastsShown;

    /// <summary>The parent of the table, the level's panel and the home screen.</summary>
    public required Node GameNode { get; init; }

    public required PageControl PageControl { get; init; }

    /// <summary>The parent of icons that fly to their counters.</summary>
    public required Node FlyNode { get; init; }

    public required LoadingScreen LoadingPage { get; init; }
    public required Node EventMask { get; init; }
    public required Node TopNode { get; init; }
    public required FpsCounter FpsCounter { get; init; }
    public required TutorialNode TutorialNode { get; init; }
    public required BannerAdArea TopBannerAdArea { get; init; }
    public required ConsoleButton ConsoleButton { get; init; }
    public required ConsolePage ConsolePage { get; init; }

    public bool IsConsoleOpen => ConsolePage.Node.Active;

    /// <summary>When the loading screen was last shown, in Unix milliseconds of the device's clock.</summary>
    public long ShowLoadingTime { get; set; }

    /// <summary>The node that paths of the interface start from.</summary>
    public Node Root => Node;

    public Node Rect => Node;

    /// <summary>The reasons for which input is blocked now.</summary>
    public IEnumerable<EMaskType> RaisedMasks => Enum.GetValues<EMaskType>().Where(type => mMasks[(int)type] > 0);

    public static UIRoot Build()
    {
        Runtime.Current.Scene.SortingLayers.AddRange([UILayer.UI, UILayer.Input, UILayer.Loading, UILayer.Top]);
        return new Node("UIRoot",
                new Node("GameNode").Fill().As(out var game),
                new Node("PageControl").Fill().Becomes(new PageControl()).As(out var pages),
                TutorialNode.Build().Sorted(UILayer.UI, cTutorialOrder).As(out var tutorials),
                new Node("FlyNode").Fill().Sorted(UILayer.UI, cFlyOrder).As(out var fly),
                LoadingScreen.Build().Sorted(UILayer.Loading, 0).Hidden().As(out var loading),
                new Node("TopNode").Fill().Sorted(UILayer.Top, cToastOrder).As(out var top),
                FpsCounter.Build().Sorted(UILayer.Top, cToastOrder).Hidden().As(out var fps),
                BannerAdArea.Build().As(out var banner),
                ConsolePage.Build().Sorted(UILayer.Top, cConsoleOrder).Hidden().As(out var console),
                ConsoleButton.Build().Sorted(UILayer.Top, cConsoleOrder + 1).Hidden().As(out var consoleButton),
                new Node("EventMask").Fill().Solid().Sorted(UILayer.Top, cMaskOrder).Hidden().As(out var mask))
            .Fill()
            // The factors keep the canvas at least 1790 high on every tablet-shaped screen.
            .With(new CanvasScalerFitScreen
            {
                Factor1 = 0.1f, Factor2 = 0.5f, Zoom_Factor1 = 0.2f, Zoom_Factor2 = 0.6f,
            })
            .Add(new UIRoot
            {
                GameNode = game, PageControl = pages, FlyNode = fly, LoadingPage = loading, TopNode = top,
                FpsCounter = fps, EventMask = mask, TutorialNode = tutorials, TopBannerAdArea = banner,
                ConsolePage = console, ConsoleButton = consoleButton,
            });
    }

    /// <summary>Raises or releases one count of a reason to block all input.</summary>
    public void SetEventMask(EMaskType type, bool active)
    {
        mMasks[(int)type] = Math.Max(mMasks[(int)type] + (active ? 1 : -1), 0);
        var status = string.Concat(mMasks.Select(count => count > 0 ? '1' : '0'));
        EventMask.Active = status.Contains('1');
        Interface.TDSetSuperProperties(new() { ["global_mask_status"] = status });
    }

    public void ShowToast(string text) => AssetLoader.Instantiate<ToastPage>(ResName.ToastPage, TopNode)
        .Sorted(UILayer.Top, cToastOrder + mToastsShown++).InitToast(text, EToastType.Black);

    public void ShowLoading()
    {
        ShowLoadingTime = Utils.GetCurTimeStampMs();
        LoadingPage.Show();
    }

    public void CloseLoading() => LoadingPage.Node.Active = false;

    public void SetConsoleButton(bool active) => ConsoleButton.Node.Active = active;

    public void ShowConsolePage()
    {
        ConsolePage.Node.Active = true;
        ConsolePage.Open();
    }

    public void HideConsolePage() => ConsolePage.Node.Active = false;

    public void ShowCommonLoading() =>
        PageControl.OpenPage(ResName.CommonLoading, UILayer.UI, PageDirection.None, immediately: true);

    public void HideCommonLoading() => PageControl.ClosePage(ResName.CommonLoading, PageDirection.None);

    public void ShowChargeLoading() => ShowCommonLoading();

    public void HideChargeLoading() => HideCommonLoading();

    internal static void ShowBannerIfInLevel()
    {
        if (GameApp.Instance.StateMachine.IsInState(EStateName.GlobalGameplay)
            && GameplayManager.Instance.IsCanBannerShown)
            Interface.ShowBannerAd();
    }

    protected override void Awake() => OrientationMgr.Instance.AddCallback(OnOrientationChanged);

    protected override void OnDestroy() => OrientationMgr.Instance.RemoveCallback(OnOrientationChanged);

    // The banner has the old orientation's shape, so it is taken away and asked for again.
    private void OnOrientationChanged(EOrientation orientation)
    {
        if (PageControl.PageCount > 0)
            return;

        Interface.HideBannerAd(true);
        TimerManager.Instance.ClearTimer(mOrientationTimerId);
        mOrientationTimerId = TimerManager.Instance.DoOnce(cBannerReturnMs, () =>
        {
            if (PageControl.PageCount > 0)
                return;
            mOrientationTimerId = -1;
            ShowBannerIfInLevel();
        });
    }
}
