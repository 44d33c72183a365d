/*
 * Switches between a weekly and an all-time set of ranking lists, one of which is visible at a
 * time. Opening the page and tapping a tab both end in Select, which highlights the tab, hides one
 * set and shows the other with the remaining arguments. A changed name goes to both sets, so the
 * hidden one is up to date too.
 */
namespace Lexorin.Game.Account;

/// <summary>
/// The rankings on a page of their own, with the country's boards too. It opens with its tab, the list in that tab, and
/// whether to scroll to the player's row.
/// </summary>
public sealed class RankingListPage : TabbedPage
{
    /// <summary>
    /// The order matters: index 0 is the weekly tab both for the listeners and for Select.
    /// </summary>
    private readonly StatisticsTab[] mTabs =
        [StatisticsTab.Build("TabWeekly", "title_weekly_top"), StatisticsTab.Build("TabTotal", "title_player_top")];

    private readonly RankingTabs mWeekly = new(
        RankSubPage.cReportName,
        ("ui_title_worldwide", RankingListSubPage.Build("WorldPage", ERankingListPageType.WorldWeekly)),
        ("ui_title_local", RankingListSubPage.Build("LocalPage", ERankingListPageType.LocalWeekly)),
        ("ui_title_celebrity", CelebritySubPage.Build()));

    private readonly RankingTabs mTotal = new(
        "LeaderBoard-TopPlayers浮层",
        ("ui_title_worldwide", RankingListSubPage.Build("WorldPage", ERankingListPageType.WorldTotal)),
        ("ui_title_local", RankingListSubPage.Build("LocalPage", ERankingListPageType.LocalTotal)));

    public static Node Build()
    {
        var page = new RankingListPage();
        return page.Frame(page.mTabs, page.mWeekly.BuildNodes("WeeklySubPage"), page.mTotal.BuildNodes("TotalSubPage"));
    }

    protected override void OnInit()
    {
        // A tap passes no arguments, so the set starts at its first list and does not scroll.
        foreach (var (index, tab) in mTabs.Index())
            tab.SetOnSelectListener(() => Select(index == 0, []));
    }

    /// <summary>
    /// Only a leading 1 picks the all-time set; no arguments at all mean weekly. For example, [1,
    /// 0, true] shows the all-time set with [0, true]: its first list, scrolled to the player.
    /// </summary>
    protected override void OnOpen(object?[] args) => Select(args is not [1, ..], [.. args.Skip(1)]);

    protected override void OnRegisterEvent() => Listeners.On(EventID.NameChanged, OnNameChanged);

    private void Select(bool isWeekly, object?[] args)
    {
        mTabs[0].SetHighlight(isWeekly);
        mTabs[1].SetHighlight(!isWeekly);
        (isWeekly ? mTotal : mWeekly).Hide();
        (isWeekly ? mWeekly : mTotal).Show(args);
    }

    private void OnNameChanged()
    {
        mWeekly.UpdateName(Archives.User.Name);
        mTotal.UpdateName(Archives.User.Name);
    }
}
