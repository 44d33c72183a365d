/*
 * Shows one of four boards, chosen by two questions: weekly or total, and local or worldwide.
 * OnShow draws the rows it already has, then asks for the board; OnAnswer replaces them and draws
 * again through the same UpdatePageData. The player's own row is kept apart from the list, because
 * it is pinned below even when the list doesn't contain it. The wish to scroll to the player
 * outlasts an empty first drawing and is spent on the first one that has rows.
 */
namespace Lexorin.Game.Account;

/// <summary>Which board a list shows.</summary>
public enum ERankingListPageType
{
    WorldTotal = 0,
    LocalTotal = 1,
    WorldWeekly = 2,
    LocalWeekly = 3,
}

/// <summary>
/// One board, with the player's own row pinned below it. Shown with true, it scrolls to that row. A board that holds
/// only the player says, between its one row and the pinned one, that the others are still to come.
/// </summary>
public sealed class RankingListSubPage(ERankingListPageType pageType) : FetchedList
{
    public const string cKeyHasShownSetName = "has_shown_set_name_page";

    private const int cNameOfferDelay = 500;
    private const float cInset = 20;
    /// <summary>
    /// Leaves the height of one row and a gap free at both top and bottom, so the message covers
    /// neither the single row nor the pinned one.
    /// </summary>
    private const float cAloneInset = Space.S + RankingCellView.cHeight;

    private static readonly RowKind sRow = new(RankingCellView.cHeight, RankingCellView.Build);

    private readonly RecyclingList mScroller = Scroller.List(0, new Insets(cInset, Space.S));
    private readonly Node mAlone = Sheet.Empty("empty_ranking_alone",
            Text.Heading("ui_ranking_alone_title"), Text.Body("ui_ranking_alone_text").Quiet())
        .Fill(new Insets(0, cAloneInset, 0, cAloneInset)).Named("Alone").Node;
    private List<RankData> mCacheList = [];
    /// <summary>
    /// Null until an answer brings the player's standing; the pinned row is hidden as long as it
    /// is.
    /// </summary>
    private RankData? mMyCacheData;
    private bool mAutoLocation;
    /// <summary>
    /// Kept per page object, so a page that is built anew may offer the tutorial again.
    /// </summary>
    private bool mIsFirstEnter = true;

    private RankingCellView CellMe { get; } = RankingCellView.Build().Named("CellMe").Require<RankingCellView>();

    /// <summary>
    /// Matches a list of exactly one row, and only if it is the player's; a lone stranger or an
    /// empty board doesn't count.
    /// </summary>
    private bool IsAlone => mCacheList is [{ IsMine: true }];

    private bool IsWeekly => pageType is ERankingListPageType.WorldWeekly or ERankingListPageType.LocalWeekly;
    private bool IsLocal => pageType is ERankingListPageType.LocalTotal or ERankingListPageType.LocalWeekly;
    private RankingCellType CellType => IsWeekly ? RankingCellType.Weekly : RankingCellType.Total;

    public static RankingListSubPage Build(string name, ERankingListPageType pageType)
    {
        var page = new RankingListSubPage(pageType);
        var pinned = page.CellMe.AlongBottom(RankingCellView.cHeight, gap: Space.S, sides: cInset)
            .Holding(Rows.Divider().AlongTop(2, gap: -Space.XS, sides: -cInset));
        var paper = Art.Box(Shapes.Paper, page.mScroller, pinned, page.mAlone).Fill();
        page.BuildStates(name, paper, ("empty_ranking", "ui_ranking_empty_title", "ui_ranking_empty"));
        return page;
    }

    public override void UpdateName(string userName)
    {
        // The list's row and the pinned one are separate records, so both need the new name.
        // Either may be missing, and is then skipped.
        mCacheList.Find(row => row.IsMine)?.name = userName;
        mMyCacheData?.name = userName;
        mScroller.Refresh();
        ShowPinnedRow();
    }

    protected override void OnShow(object?[] args)
    {
        // True only for exactly one argument that is true; no arguments, or false, leave the list
        // where it is.
        mAutoLocation = args is [true];
        UpdatePageData(afterFetch: false);

        var week = Utils.GetWeekStartDay(ServerTimerMgr.Instance.CurServerTime);
        var country = IsLocal ? Interface.GetCountryCode() : null;
        // A weekly board passes the current week's start twice, a total board passes 0 and that
        // start. The country is null for a worldwide board.
        RankingListMgr.Instance.RequestRankingList(IsWeekly ? week : 0, week, country, OnAnswer, null);
        TimerManager.Instance.DoOnce(cNameOfferDelay, OfferNamingOnce);
    }

    /// <summary>
    /// Turns the player's standing into an ordinary row, so the pinned cell can draw it like the
    /// others. The id and the level aren't in the answer and come from the account and the local
    /// archive.
    /// </summary>
    private static RankData AsRow(MyRankData my) => new()
    {
        uid = AccountManager.Instance.UidLong,
        rank = my.rank,
        score = my.score,
        name = my.name,
        country = my.country,
        user_total_score = my.user_total_score,
        world_rank = my.world_rank,
        enter_celebrity_times = my.enter_celebrity_times,
        enter_week100_times = my.enter_week100_times,
        lv = (int)Archives.User.Level,
    };

    private void OnAnswer(GetRankingListRespData answer)
    {
        if (IsDestroyed)
            return;

        mCacheList = answer.rankList;
        // A standing without a country is ignored, and the pinned row keeps what an earlier answer
        // brought.
        if (answer.my is { country.Length: > 0 } my)
        {
            mMyCacheData = AsRow(my);
            GameCenterHelper.GetInstance().ReportLeaderboardScore("weeklytop100", my.enter_week100_times, true);
        }
        UpdatePageData(afterFetch: true);
    }

    private void UpdatePageData(bool afterFetch)
    {
        ShowState(mCacheList.Count > 0, afterFetch);
        ShowPinnedRow();
        mScroller.Show(mCacheList.Count, sRow,
            (index, row) => row.Require<RankingCellView>().SetData(mCacheList[index], CellType, hasSpecialBg: false));
        // Returning here keeps the wish to scroll, so that a first showing without rows still
        // jumps once the answer has filled the list.
        if (mCacheList.Count == 0)
            return;

        JumpToMyPos();
        // The tutorial waits for a weekly board that has rows and is really on screen; until then
        // the flag stays set for a later drawing.
        if (mIsFirstEnter && IsWeekly && Node.ActiveInHierarchy)
        {
            mIsFirstEnter = false;
            RankingListMgr.Instance.TryShowRankUserInfoTutorial();
        }
    }

    // A player alone on the board still finds the pinned row, with its naming button, below the one row; the room
    // between the two says that others are still to come.
    private void ShowPinnedRow()
    {
        mAlone.Active = IsAlone;
        CellMe.Node.Active = mMyCacheData is not null;
        // The second value leaves room below the list for the pinned row and its gaps, so that the
        // last row can't end up under it.
        mScroller.FillHeight(Space.XS, CellMe.Node.Active ? RankingCellView.cHeight + Space.S + Space.XS : Space.XS);
        if (mMyCacheData is not null)
            CellMe.SetData(mMyCacheData, CellType, hasSpecialBg: true);
    }

    private void JumpToMyPos()
    {
        // FindIndex gives -1 when the player isn't listed, which fails the pattern; an index such
        // as 4 passes and becomes the row to scroll to.
        if (mAutoLocation && mCacheList.FindIndex(row => row.IsMine) is >= 0 and var index)
            mScroller.ScrollTo(index, place: 1);
        // Spent even when the player wasn't found, so a later drawing doesn't move a list that the
        // player has scrolled.
        mAutoLocation = false;
    }

    private void OfferNamingOnce()
    {
        // This runs after a delay, so the page may be gone by now. A player who has a name, or has
        // seen the offer before, isn't asked; the stored flag makes that hold across all boards.
        if (IsDestroyed || Archives.User.Name != "" || PlayerPrefsUtils.GetBool(cKeyHasShownSetName))
            return;

        PageControl.Instance.Open(ResName.SetNamePage, PageDirection.Top, SetNamePage.From.Auto);
        PlayerPrefsUtils.SetBool(cKeyHasShownSetName, true);
    }
}
