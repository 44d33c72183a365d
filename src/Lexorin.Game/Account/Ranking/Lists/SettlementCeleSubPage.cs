/*
 * Shows the player how the week before the current one ended: its podium, and their own place,
 * wins and points. OnShow fixes that week in mWeek and then sends two independent requests, whose
 * callbacks use mWeek to pick the right entry from what comes back. The podium's answer alone
 * swaps the loading node for the content, while the other only fills in labels, so the two may
 * arrive in either order. Showing and hiding push the same event with true and false.
 */
namespace Lexorin.Game.Account;

/// <summary>Last week's podium, and how the player did.</summary>
public sealed class SettlementCeleSubPage : SubPage
{
    private const string cUnknown = "--";

    private int mWeek;

    private CelebrityCellView RankCellView { get; } = CelebrityCellView.Build();
    private Label TxtRank { get; } = Text.Title().Named("TxtRank").Saying(cUnknown);
    private Label TxtWin { get; } = Text.Title().Named("TxtWin").Saying(cUnknown);
    private Label TxtPoint { get; } = Text.Title().Named("TxtPoint").Saying(cUnknown);
    private Node GoLoading { get; } = FetchedList.BuildLoading();
    private Node GoContent { get; set; } = null!;

    public Button BtnContinue { get; } = Buttons.Primary("ui_ranking_new_week").Named("BtnContinue");

    public static SettlementCeleSubPage Build() => new SettlementCeleSubPage().BuildNodes();

    protected override void OnShow(object?[] args)
    {
        EventManager.Instance.PushEvent(EventID.RankSettlementShow, true);
        mWeek = Utils.GetLastWeekStartDay(ServerTimerMgr.Instance.CurServerTime);
        RankingListMgr.Instance.RequestCelebrities(OnCelebrities, null);
        RankingListMgr.Instance.RequestWeekData(AccountManager.Instance.Uid, mWeek, OnWeekData, null);
    }

    protected override void OnHide() => EventManager.Instance.PushEvent(EventID.RankSettlementShow, false);

    private void OnCelebrities(List<CelebrityData> weeks)
    {
        // The answer may come after the page was destroyed, when its nodes must no longer be
        // touched.
        if (IsDestroyed)
            return;

        // A week whose wins never reached the server has an empty podium.
        RankCellView.SetData(weeks.Find(entry => entry.week == mWeek) ?? new CelebrityData { week = mWeek });
        (GoContent.Active, GoLoading.Active) = (true, false);
    }

    private void OnWeekData(GetWeekRespData result)
    {
        if (IsDestroyed)
            return;

        TxtPoint.Text = Figures.Count(result.week_total_score);
        // A rank of zero or less is no place, so it reads as "--" and not as a number.
        TxtRank.Text = result.world_rank > 0 ? Figures.Place(result.world_rank) : cUnknown;
        // Weeks are matched by mWeek written as plain digits. When the user, the profile, the list
        // or the week itself is missing, the pattern fails and the label keeps its text.
        if (result.user?.profile?.weekly_won?.Find(week => week.date == Figures.Plain(mWeek)) is { } wins)
            TxtWin.Text = Figures.Plain(wins.count);
    }

    private SettlementCeleSubPage BuildNodes()
    {
        var result = Sheet.Card(Space.S,
            Text.Heading("ui_ranking_your_week"),
            Stack.Row(Space.S,
                Figures.Tile(TxtRank.Tinted(Palette.GreenEdge), "ui_ranking_place").On(Shapes.Well),
                Figures.Tile(TxtWin, "ui_ranking_wins").On(Shapes.Well),
                Figures.Tile(TxtPoint, "ui_ranking_points").On(Shapes.Well)));
        GoContent = Stack.Column(Space.M, RankCellView, result).Aligning(along: EAlign.Center)
            .Named("Content").Fill(new Insets(0, 0, 0, 200)).Holding(Effects.ConfettiRain().Floating()).Hidden().Node;
        return new Node("SettlementPage_Week", GoContent, GoLoading, BtnContinue.Pin(Anchor.Bottom, 0, Space.S))
            .Fill().Hidden().Becomes(this);
    }
}
