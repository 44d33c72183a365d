/*
 * Puts a live preview above a sheet that holds either the tabs with their shelves or a notice.
 * Build creates both and the page switches between them. Refresh decides which to show: a level
 * with its own look comes first, then an active festival theme, and otherwise the given tab opens
 * through OnClickAreaBtn. The opening arguments stay in mArgs, since the target theme may be used
 * on a later tab and the callback runs on closing.
 */
namespace Lexorin.Game.UI;

/// <summary>Where the player chooses card fronts, backs and the table. It may be given an <see cref="Args"/>.</summary>
public sealed class ThemesPage : PageBase
{
    // The sheet's height for each unit of the preview's.
    private const float cChoiceShare = 2.7f;
    /// <summary>
    /// With a notice the sheet takes 0.9 of 1.9 parts, about 47% of the height it shares with the
    /// preview; with the tabs, 2.7 of 3.7, about 73%.
    /// </summary>
    private const float cNoticeShare = 0.9f;

    /// <summary>
    /// The order must match the shelves in Build, because one index picks both the tab's name and
    /// the shelf.
    /// </summary>
    private static readonly (string Name, string Key)[] sTabs =
    [
        ("Btn_Front", "ui_themespage_fronts"),
        ("Btn_Back", "ui_themespage_backs"),
        ("Btn_Table", "ui_themespage_tables"),
    ];

    private Args mArgs;
    private int mPageIdx;

    public required ButtonGroup Tabs { get; init; }

    public required ThemeShelf[] Shelves { get; init; }

    public required Node Area_Btns { get; init; }

    /// <summary>Stands in for the tabs while there is nothing to choose.</summary>
    public required Node Area_Empty { get; init; }

    public required Image Img_Empty { get; init; }

    public required Label Txt_Empty { get; init; }

    private static ThemeController Theme => GameplayManager.Instance.Theme;

    /// <summary>Why the current level can't be dressed by the player; null when it can.</summary>
    private static string? OwnLookKey => Archives.Level.GetCurLevelIndexer().LevelMode switch
    {
        LevelMode.Daily => "ui_themespage_daily_unique",
        LevelMode.Jigsaw => "ui_themespage_event_unique",
        _ => null,
    };

    public static Node Build()
    {
        ThemeShelf[] shelves =
            [ThemeShelf.Build(Theme.Front), ThemeShelf.Build(Theme.Back), ThemeShelf.Build(Theme.Table)];
        var tabs = Segments.Build(sTabs.Select(tab => (tab.Name, Text.Body(tab.Key))));
        var choice = new Node("Area_Btns",
            tabs.AlongTop(108, Space.L, Space.L),
            new Node("Shelves", shelves).Fill(new Insets(Space.XS, 164, Space.XS, Space.M))).Fill();
        var notice = Stack.Centered(Space.L,
            Art.Picture(null, 420, 300).As(out var picture),
            Text.Body().Quiet().Wide(780).As(out var text)).Named("Area_Empty").Fill();
        // The switch is left out when no festival runs or when the level has its own look, which
        // would win over it in Refresh.
        var festival = FestivalMgr.Instance.HasFestival && OwnLookKey is null
            ? ThemeFestivalButton.Build(FestivalMgr.Instance.GetCurFestivalThemeIndex())
            : null;
        var body = Stack.Column(Space.M,
            ThemePreview.Build().Flexible(), festival, Art.Box(Shapes.Paper, choice, notice).Flexible(cChoiceShare));

        var page = new ThemesPage
        {
            Tabs = tabs, Shelves = shelves, Area_Btns = choice, Area_Empty = notice.Node, Img_Empty = picture,
            Txt_Empty = text,
        };
        var title = Sheet.TitleBar(Text.Title("ui_hub_themes"), out var back);
        back.Named("Btn_Close").OnClick(() => page.ClosePage(PageDirection.Bottom));
        return Sheet.Screen(title, body.Padded(new Insets(0, Space.S, 0, Space.L)).Fill()).With(page);
    }

    protected override void OnInit()
    {
        // The group asks for the selected name through this function, so mPageIdx must be set
        // before Tabs.Refresh is called.
        Tabs.RegisterFunc(() => sTabs[mPageIdx].Name);
        // A tab's place among its siblings serves as its index, so another node put between the
        // tabs would shift the shelves they open.
        Tabs.DoAllBtns(tab => tab.OnClick(() => OnClickAreaBtn(tab.Node.SiblingIndex)));
    }

    /// <summary>
    /// Changing the global theme can swap the notice for the tabs or back; the tabs then start
    /// again at the first one.
    /// </summary>
    protected override void OnRegisterEvent() => Listeners.On(EventID.GlobalThemeChanged, () => Refresh(0));

    protected override void OnOpen(object?[] args)
    {
        // Missing or different arguments give the default: no callback, tab 0 and no target.
        mArgs = args is [Args given, ..] ? given : default;
        // An index out of range goes to the nearest tab: -1 opens 0 and 5 opens 2.
        Refresh(Math.Clamp(mArgs.InitTabIdx, 0, sTabs.Length - 1));
        DataReport.ReportRewardPageShow(ThemeButton.cAdScene);
    }

    protected override void OnClose() => mArgs.Callback?.Invoke();

    private void Refresh(int tab)
    {
        var look = Theme.Global.Config.Setting;
        if (OwnLookKey is { } key)
            ShowNotice("empty_cards", key);
        else if (Theme.IsFestivalTheme)
            ShowNotice(look.FestivalThemeEmptyIcon, look.FestivalThemeEmptyDesKey);
        else
            OnClickAreaBtn(tab);
    }

    private void ShowNotice(string picture, string key)
    {
        (Area_Btns.Active, Area_Empty.Active) = (false, true);
        // The parent is the sheet that holds both areas, so this resizes the sheet against the
        // preview.
        Area_Empty.Parent!.Flex = cNoticeShare;
        UIUtils.SetSprite(Img_Empty, picture);
        UIUtils.Lang(Txt_Empty, key);
    }

    private void OnClickAreaBtn(int idx)
    {
        (Area_Btns.Active, Area_Empty.Active) = (true, false);
        Area_Btns.Parent!.Flex = cChoiceShare;
        mPageIdx = idx;
        foreach (var shelf in Shelves)
            shelf.Node.Active = shelf == Shelves[idx];
        Tabs.Refresh();

        // The target is cleared once a shelf has found it, so it lights up a single time. If a
        // back theme is asked for but the fronts open first, it waits until the player opens the
        // backs.
        if (mArgs.TargetTheme is { } target && Shelves[idx].ScrollToTargetAndPlayEffect(target))
            mArgs = mArgs with { TargetTheme = null };
    }

    /// <summary>What to run on closing, the first tab (fronts, backs, tables), and a theme to point out.</summary>
    public readonly record struct Args(Action? Callback = null, int InitTabIdx = 0, string? TargetTheme = null);
}
