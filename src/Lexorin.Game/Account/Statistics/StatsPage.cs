namespace Lexorin.Game.Account;

/// <summary>The player's own figures, for the main game and for the daily challenge.</summary>
public sealed class StatsPage : TabbedPage
{
    private const int cMainTab = 0;
    private const int cDailyTab = 1;

    private readonly StatisticsTab[] mTabs =
        [StatisticsTab.Build("TabGame", "ui_game"), StatisticsTab.Build("TabChallenge", "ui_challenge")];

    private readonly UserInfoSubPage mUserInfo = UserInfoSubPage.Build();
    private int mSelectedIndex = -1;

    public static Node Build()
    {
        var page = new StatsPage();
        return page.Frame(page.mTabs, page.mUserInfo);
    }

    protected override void OnInit()
    {
        foreach (var (index, tab) in mTabs.Index())
            tab.SetOnSelectListener(() => Select(index));
    }

    protected override void OnOpen(object?[] args)
    {
        mUserInfo.Show();
        Select(GameplayUtils.IsDailyLevel(GameplayManager.Instance.Controller.LevelMode) ? cDailyTab : cMainTab);
    }

    private void Select(int index)
    {
        if (index == mSelectedIndex)
            return;

        mSelectedIndex = index;
        foreach (var (position, tab) in mTabs.Index())
            tab.SetHighlight(position == index);
        mUserInfo.OnTabSelected(index == cMainTab);
    }
}
