/*
 * Pairs three tabs with three sub-pages by their index. OnShow takes the tab from the first
 * argument or falls back on the mode of the current level, and Select then shows one sub-page and
 * hides the others. The whole argument array is passed on, which is how the period from
 * OpenPostcards reaches the postcards.
 */
namespace Lexorin.Game.Meta;

/// <summary>The awards tab: month medals, badges and postcards. Its first argument may name the one to show.</summary>
public sealed class AwardsSubPage : SubPage
{
    /// <summary>
    /// These numbers index both mTabs and mSubPages, so the two arrays have to keep this order.
    /// </summary>
    public const int cDailyTab = 0;
    public const int cBadgeTab = 1;
    public const int cEventTab = 2;

    private readonly StatisticsLevelTab[] mTabs =
    [
        BuildTab("TabDaily", "ui_daily", RedDotUnit.Statistics_Award_Daily_Tab),
        BuildTab("TabBadge", "ui_badge", RedDotUnit.Statistics_Award_Badge_Tab),
        BuildTab("TabEvent", "ui_event", RedDotUnit.Statistics_Award_Event_Tab),
    ];

    private readonly SubPage[] mSubPages = [DailySubPage.Build(), BadgeSubPage.Build(), EventSubPage.Build()];

    public static AwardsSubPage Build()
    {
        var awards = new AwardsSubPage();
        var body = new Node("Body", awards.mSubPages.Select(page => page.Hidden()))
            .Fill(new Insets(0, StatisticsLevelTab.cHeight + Space.S, 0, 0));
        return new Node(nameof(AwardsSubPage), body, StatisticsLevelTab.Strip(awards.mTabs)).Fill().Add(awards);
    }

    /// <summary>
    /// Opens the statistics page on the postcards; scrolled to the last, if a period has just brought one.
    /// </summary>
    public static void OpenPostcards(EBgAnimStyle bgStyle = EBgAnimStyle.NoBg, int? period = null) =>
        PageControl.Instance.OpenPage(ResName.StatisticsPage, UILayer.UI, PageDirection.Bottom, bgStyle,
            args: new StatisticsPage.Args(StatisticsPage.cAwardsTab, [cEventTab, period]));

    protected override void OnInit()
    {
        // A tap passes no arguments, so choosing the postcards by hand does not scroll them to the
        // newest.
        foreach (var (index, tab) in mTabs.Index())
            tab.SetClickListener(() => Select(index, []));
    }

    /// <summary>
    /// With [2, 5] the event tab opens and gets both values; an empty array, a null or a negative
    /// first value leads to the default tab.
    /// </summary>
    protected override void OnShow(object?[] args) => Select(args is [int tab and >= 0, ..] ? tab : DefaultTab(), args);

    /// <summary>
    /// The sub-pages are created by this object, so it also disposes of them.
    /// </summary>
    protected override void OnDispose() => Array.ForEach(mSubPages, page => page.Dispose());

    private static StatisticsLevelTab BuildTab(string name, string titleKey, string redDotPath) =>
        StatisticsLevelTab.Build(name, titleKey).Marked(RedDotItem.Build(redDotPath));

    private static int DefaultTab() => Archives.Level.GetCurLevelIndexer().LevelMode switch
    {
        LevelMode.Daily => cDailyTab,
        LevelMode.Jigsaw => cEventTab,
        _ => cBadgeTab,
    };

    private void Select(int selected, object?[] args)
    {
        foreach (var (index, page) in mSubPages.Index())
        {
            mTabs[index].SetSelected(index == selected);
            if (index == selected)
                page.Show(args);
            else
                page.Hide();
        }
    }
}
