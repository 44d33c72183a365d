/*
 * Puts two tabs over a single body, UserInfo, and the tabs only decide which figures that body
 * computes. OnOpen shows the body first and then picks the tab that fits the level in play. Taps
 * and OnOpen both go through Select, which ignores the tab that is already selected.
 */
namespace Lexorin.Game.Account;

/// <summary>The player's own figures, for the main game and for the daily challenge.</summary>
public sealed class StatsPage : TabbedPage
{
    private const int cMainTab = 0;
    private const int cDailyTab = 1;

    /// <summary>
    /// Starts at -1, which matches no tab, so the first Select gets past its early return and fills
    /// the body.
    /// </summary>
    private int mSelectedIndex = -1;

    private StatisticsTab[] LevelTabs { get; } =
        [StatisticsTab.Build("TabGame", "ui_game"), StatisticsTab.Build("TabChallenge", "ui_challenge")];
    private UserInfoSubPage UserInfo { get; } = UserInfoSubPage.Build();

    public static Node Build()
    {
        var page = new StatsPage();
        return page.Frame(page.LevelTabs, page.UserInfo);
    }

    protected override void OnInit()
    {
        foreach (var (index, tab) in LevelTabs.Index())
            tab.SetOnSelectListener(() => Select(index));
    }

    protected override void OnOpen(object?[] args)
    {
        UserInfo.Show();
        Select(GameplayUtils.IsDailyLevel(GameplayManager.Instance.Controller.LevelMode) ? cDailyTab : cMainTab);
    }

    private void Select(int index)
    {
        if (index == mSelectedIndex)
            return;

        mSelectedIndex = index;
        foreach (var (position, tab) in LevelTabs.Index())
            tab.SetHighlight(position == index);
        UserInfo.OnTabSelected(index == cMainTab);
    }
}
