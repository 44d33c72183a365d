/*
 * Computes statistics over a list of level archives: the main modes together, or the daily mode
 * alone. OnTabSelected is the one entry for new figures; it refreshes the archives, fills the
 * lines from sLines, then draws the win rate and recolours the ring and its numbers. StatsPage
 * calls it when the tab changes, and the reset page gets a callback that calls it again for the
 * current tab. The labels come from BuildFigures, so Build must run first.
 */
namespace Lexorin.Game.Account;

/// <summary>The win rate as a ring between the plays and the wins, and below it a line for each other figure.</summary>
public sealed class UserInfoSubPage : SubPage
{
    private const float cRingSize = 290;
    private const string cNothing = "--";

    private static readonly Color sDailyColor = Color.Hex("#d9722b");

    /// <summary>
    /// Each figure merges the given modes into one value: best times take the shortest, totals take
    /// the sum. Labels in mLineValues follow the same order.
    /// </summary>
    private static readonly (string Key, Func<IReadOnlyList<UserLevelArchive>, string> Figure)[] sLines =
    [
        ("ui_best_time", modes => Utils.ToTimeFormat(modes.Min(mode => mode.BestTime))),
        ("ui_month_best_time", modes => Utils.ToTimeFormat(modes.Min(mode => mode.MonthBestTime))),
        ("ui_week_best_time", modes => Utils.ToTimeFormat(modes.Min(mode => mode.WeekBestTime))),
        ("ui_today_best_time", modes => Utils.ToTimeFormat(modes.Min(mode => mode.TodayBestTime))),
        ("ui_average_time", AverageTime),
        ("ui_total_time", modes => Utils.ToTimeFormat(modes.Sum(mode => mode.PlayTime))),
        ("ui_total_moves", modes => Figures.Count(modes.Sum(mode => mode.MoveCnt))),
        ("ui_total_score", modes => Figures.Count(modes.Sum(mode => mode.Score))),
        ("ui_perfect_wins", modes => Figures.Count(modes.Sum(mode => mode.PerfectWin))),
    ];

    private readonly Label[] mLineValues = new Label[sLines.Length];
    private readonly Label mPlays = Text.Title().Named("Txt_Plays");
    private readonly Label mWins = Text.Title().Named("Txt_Wins");
    private readonly Label mRate = Text.Title().Named("Txt_WinRate");
    private bool mIsMainLevel;

    private Image Img_WinPerBar { get; } = Art.Picture("ring", cRingSize, cRingSize).Named("Img_WinPerBar");
    private Image Img_WinPerBarBg { get; } = Art.Picture("ring", cRingSize, cRingSize).Set(ring => ring.Alpha = 0.16f);

    public static UserInfoSubPage Build()
    {
        var page = new UserInfoSubPage();
        return new Node("UserInfo", page.BuildFigures(), page.BuildButtons()).Fill().Becomes(page);
    }

    public void OnTabSelected(bool isMainLevel)
    {
        mIsMainLevel = isMainLevel;
        var user = Archives.User;
        // Refreshes the modes from Easy through Daily whichever tab is chosen, and relies on their
        // order in the enum. It comes before the lines are filled because one of them reads
        // TodayBestTime.
        for (var mode = LevelMode.Easy; mode <= LevelMode.Daily; mode++)
            user.RefreshTodayBestTime(mode, ServerTimerMgr.Instance.CurServerTime);

        var modes = isMainLevel ? user.MainModes : [user.Data.Daily];
        foreach (var (value, line) in mLineValues.Zip(sLines))
            value.Text = line.Figure(modes);
        ShowWinRate(modes.Sum(mode => mode.Play), modes.Sum(mode => mode.Win));
        foreach (var graphic in (Graphic[])[mPlays, mWins, mRate, Img_WinPerBar, Img_WinPerBarBg])
            UIUtils.SetRGB(graphic, isMainLevel ? Palette.Green : sDailyColor);
    }

    /// <summary>
    /// Divides the summed win time by the summed wins, so modes with more wins weigh more. Win
    /// times of 200 and 400 with 2 wins and 1 win give 600 / 3 = 200. Without a win it returns the
    /// dashes instead of dividing by zero.
    /// </summary>
    private static string AverageTime(IReadOnlyList<UserLevelArchive> modes) =>
        modes.Sum(mode => mode.Win) is > 0 and var wins
            ? Utils.ToTimeFormat(modes.Sum(mode => mode.WinTime) / wins)
            : cNothing;

    private void ShowWinRate(int plays, int wins)
    {
        // The cast avoids integer division, which would turn 6 wins in 8 plays into 0 instead of
        // 0.75. With no plays the ring fills completely while the text shows dashes.
        var rate = plays > 0 ? (float)wins / plays : 1;
        mPlays.Text = Figures.Count(plays);
        mWins.Text = Figures.Count(wins);
        mRate.Text = plays > 0 ? UIUtils.Percent((rate * 100).ToString("N1", LocalizeManager.Instance.Culture)) : cNothing;
        // Stops a fill still running from an earlier tab change before the ring restarts from
        // empty.
        Img_WinPerBar.Node.KillTweens();
        (Img_WinPerBar.Fill, Img_WinPerBar.FillAmount) = (EImageFill.Ring, 0);
        // The duration equals the rate, so the ring fills at the same average pace for a low rate
        // as for a high one.
        Img_WinPerBar.TweenFill(rate, duration: rate);
    }

    private ScrollView BuildFigures()
    {
        var ring = new Node("WinRate", Img_WinPerBarBg, Img_WinPerBar,
            mRate.OfSize(54).OneLine().Sized(190, 72).At(0, 18),
            Text.Small("ui_stats_win_rate").OneLine().Sized(170, 40).At(0, -36)).Sized(cRingSize);
        var summary = Stack.Row(Space.M,
            Figures.Tile(mPlays, "ui_games_played"), ring, Figures.Tile(mWins, "ui_games_won"));
        // The labels are stored in mLineValues as this sequence is enumerated, which must happen
        // before OnTabSelected fills them.
        var lines = sLines.Select((line, index) => Rows.Value(line.Key, out mLineValues[index]).Named(line.Key));
        return Scroller.Column(Space.M, Sheet.Card(0, summary).Padded(Space.M), Rows.Group(lines))
            .FillHeight(bottom: Buttons.cHeight);
    }

    private StackLayout BuildButtons() => Stack.Row(Space.M,
            Buttons.Glass("ui_stats_rename", "edit").Named("BtnModifyName").OnClick(PlayerName.AskForNew).Flexible(),
            Buttons.Glass("ui_stats_reset", "restart").Named("BtnReset").OnClick(AskToReset).Flexible())
        .Aligning(across: EAlign.Stretch).AlongBottom(Buttons.cHeight - Space.S);

    /// <summary>
    /// The reset page receives the current tab as a value, while the callback reads the field when
    /// it runs. It calls OnTabSelected directly, since StatsPage.Select would ignore a tab that is
    /// already selected.
    /// </summary>
    private void AskToReset() => PageControl.Instance.Open(
        ResName.ResetArchivePage, PageDirection.Top, mIsMainLevel, (Action)(() => OnTabSelected(mIsMainLevel)));
}
