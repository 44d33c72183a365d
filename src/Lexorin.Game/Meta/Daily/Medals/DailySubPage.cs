/*
 * Chooses on each showing between a locked notice and the list of years, by whether the daily
 * challenge is unlocked. The years are read afresh from the archives at that moment, and each
 * becomes one recycled row.
 */
namespace Lexorin.Game.Meta;

/// <summary>The daily tab of the awards: every month's medal, year by year. It lies on the table.</summary>
public sealed class DailySubPage : SubPage
{
    private readonly RowKind mYearRow = new(0, DailyYearAwardsCellView.Build);

    public required Node GoEmpty { get; init; }
    public required Label TxtEmpty { get; init; }
    public required ClipPlayer SgEmpty { get; init; }
    public required RecyclingList List { get; init; }

    public static DailySubPage Build() => new Node(nameof(DailySubPage),
            Sheet.Empty(ClipPlayer.Create("sp_awards_locked").Sized(480, 360).As(out var clip),
                Text.Heading("ui_daily_medals_title").OnTable(),
                Text.Body().Quiet().OnTable().As(out var text)).AsNode(out var empty),
            Scroller.List(Space.L, new Insets(0, Space.M)).As(out var list))
        .Fill()
        .Add(new DailySubPage { GoEmpty = empty, TxtEmpty = text, SgEmpty = clip, List = list });

    protected override void OnShow(object?[] args)
    {
        // The list's state is set first and the notice takes its opposite, so exactly one of them
        // is visible.
        List.Node.Active = Archives.User.IsDailyUnlock;
        GoEmpty.Active = !List.Node.Active;
        if (GoEmpty.Active)
            ShowLock();
        else
            ShowYears(DailyYearAwardsCellData.All());
        DataReport.ReportPageOpen("Rewards-Daily浮层", "", isAuto: false);
    }

    private void ShowLock()
    {
        UIUtils.Lang(TxtEmpty, "ui_daily_unlock", Archives.User.DailyUnlockNeeds);
        SgEmpty.Play("animation");
    }

    private void ShowYears(List<DailyYearAwardsCellData> years)
    {
        // Heights are given by index. A year with 7 months takes three rows of medals: 3 * 318 +
        // 56 = 1010.
        List.Show(
            years.Count,
            _ => mYearRow,
            (index, row) => row.Require<DailyYearAwardsCellView>().SetData(years[index]),
            index => years[index].CalCellSize());
        // The newest year is at index 0, so this opens the list on it.
        List.ScrollTo(0);
    }
}
