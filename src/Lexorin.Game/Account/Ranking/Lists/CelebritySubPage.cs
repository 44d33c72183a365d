/*
 * Shows the weeks it already holds, asks RankingListMgr for them again on each showing, and
 * replaces the whole list when the answer comes. UpdateListData joins both steps: it picks the
 * visible state and binds the rows, and only its flag tells a list still loading from one known to
 * be empty.
 */
namespace Lexorin.Game.Account;

/// <summary>The podiums of past weeks, latest first.</summary>
public sealed class CelebritySubPage : FetchedList
{
    private static readonly RowKind sRow = new(CelebrityCellView.cHeight, () => CelebrityCellView.Build().Node);

    private readonly RecyclingList mScroller = Scroller.List(Space.M);
    private List<CelebrityData> mList = [];

    public static CelebritySubPage Build()
    {
        var page = new CelebritySubPage();
        page.BuildStates(
            "CelebrityPage", page.mScroller, ("empty_awards", "ui_celebrity_empty_title", "ui_celebrity_empty"));
        return page;
    }

    public override void UpdateName(string userName)
    {
        // One player may stand on several weeks' podiums, so all weeks are searched.
        foreach (var place in mList.SelectMany(week => week.top3).Where(place => place.IsMine))
            place.name = userName;
        mScroller.Refresh();
    }

    protected override void OnShow(object?[] args)
    {
        UpdateListData(afterFetch: false);
        RankingListMgr.Instance.RequestCelebrities(OnAnswer, null);
    }

    private void OnAnswer(List<CelebrityData> weeks)
    {
        // The page may have been destroyed while the request was under way.
        if (IsDestroyed)
            return;

        mList = weeks;
        UpdateListData(afterFetch: true);
    }

    private void UpdateListData(bool afterFetch)
    {
        ShowState(mList.Count > 0, afterFetch);
        // Rows are bound by index into the current list, so Refresh after a renaming shows the
        // changed records.
        mScroller.Show(mList.Count, sRow, (index, row) => row.Require<CelebrityCellView>().SetData(mList[index]));
    }
}
