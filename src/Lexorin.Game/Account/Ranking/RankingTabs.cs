namespace Lexorin.Game.Account;

/// <summary>
/// Ranking lists that take turns under their tabs and the week's countdown. It is shown with the list's index, and
/// whether to scroll to the player's row.
/// </summary>
public class RankingTabs(string reportName, params (string TitleKey, FetchedList List)[] lists) : SubPage
{
    private readonly StatisticsLevelTab[] mTabs =
        [.. lists.Select(entry => StatisticsLevelTab.Build("Tab_" + entry.List.Node.Name, entry.TitleKey))];

    /// <summary>The tabs and the countdown.</summary>
    protected Node Header { get; } = new Node("Header").Fill();

    public Node BuildNodes(string name)
    {
        const float cTabs = StatisticsLevelTab.cHeight;
        Header.Holding(StatisticsLevelTab.Strip(mTabs), WeekCountdown.Build().AlongTop(WeekCountdown.cHeight, cTabs));
        var panels = lists.Select(entry => entry.List.FillHeight(top: cTabs + WeekCountdown.cHeight));
        return new Node(name, Header).Holding(panels).Fill().With(this);
    }

    /// <summary>Passes the player's new name, in Base64, to every list.</summary>
    public void UpdateName(string userName)
    {
        foreach (var (_, list) in lists)
            list.UpdateName(userName);
    }

    protected override void OnInit()
    {
        foreach (var (index, tab) in mTabs.Index())
            tab.SetClickListener(() => OnTabSelected(index));
    }

    protected override void OnShow(object?[] args)
    {
        ShowFirst(args is [int index, ..] ? index : 0, args is [_, true]);
        DataReport.ReportPageOpen(reportName, "", false);
    }

    protected virtual void ShowFirst(int index, bool autoLocation) => OnTabSelected(index, autoLocation);

    protected void OnTabSelected(int index, bool autoLocation = false)
    {
        foreach (var (position, tab) in mTabs.Index())
            tab.SetSelected(position == index);
        if (index < 0 || index >= lists.Length)
            return;

        HideLists();
        lists[index].List.Show(autoLocation);
    }

    protected void HideLists()
    {
        foreach (var (_, list) in lists)
            list.Hide();
    }
}
