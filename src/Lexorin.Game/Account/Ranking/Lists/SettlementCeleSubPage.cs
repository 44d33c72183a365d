namespace Lexorin.Game.Account;

/// <summary>Last week's podium, and how the player did.</summary>
public sealed class SettlementCeleSubPage : SubPage
{
    private const string cUnknown = "--";

    private readonly CelebrityCellView mPodium = CelebrityCellView.Build();
    private readonly Label mRank = Text.Title().Named("TxtRank").Saying(cUnknown);
    private readonly Label mWins = Text.Title().Named("TxtWin").Saying(cUnknown);
    private readonly Label mPoints = Text.Title().Named("TxtPoint").Saying(cUnknown);
    private readonly Node mLoading = FetchedList.BuildLoading();
    private Node mContent = null!;
    private int mWeek;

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
        if (IsDestroyed)
            return;

        // A week whose wins never reached the server has an empty podium.
        mPodium.SetData(weeks.Find(entry => entry.week == mWeek) ?? new CelebrityData { week = mWeek });
        (mContent.Active, mLoading.Active) = (true, false);
    }

    private void OnWeekData(GetWeekRespData result)
    {
        if (IsDestroyed)
            return;

        mPoints.Text = Figures.Count(result.week_total_score);
        mRank.Text = result.world_rank > 0 ? Figures.Place(result.world_rank) : cUnknown;
        if (result.user?.profile?.weekly_won?.Find(week => week.date == Figures.Plain(mWeek)) is { } wins)
            mWins.Text = Figures.Plain(wins.count);
    }

    private SettlementCeleSubPage BuildNodes()
    {
        var result = Sheet.Card(Space.S,
            Text.Heading("ui_ranking_your_week"),
            Stack.Row(Space.S,
                Figures.Tile(mRank.Tinted(Palette.GreenEdge), "ui_ranking_place").On(Shapes.Well),
                Figures.Tile(mWins, "ui_ranking_wins").On(Shapes.Well),
                Figures.Tile(mPoints, "ui_ranking_points").On(Shapes.Well)));
        mContent = Stack.Column(Space.M, mPodium, result).Aligning(along: EAlign.Center)
            .Named("Content").Fill(new Insets(0, 0, 0, 200)).Holding(Effects.ConfettiRain().Floating()).Hidden().Node;
        return new Node("SettlementPage_Week", mContent, mLoading, BtnContinue.Pin(Anchor.Bottom, 0, Space.S))
            .Fill().Hidden().Becomes(this);
    }
}
