/*
 * Warns about the daily streak and offers today's Easy level. Build lays out the dialog and hands
 * its widgets to the page; OnOpen then unpacks Args, fills the text, flame and cells from the
 * streak, and schedules StartBlinking. Either button closes the page, and OnClose passes that on
 * to the caller's callback. Play goes further and starts the level once the first-open check calls
 * back.
 */
namespace Lexorin.Game.Meta;

/// <summary>
/// The reminder of a streak at risk, or of one that could begin. It leads straight to today's Easy level.
/// </summary>
public sealed class DailyWarningPage : PageBase
{
    /// <summary>
    /// StreakDay.UpTo keeps one cell for today, so at most five won days fit.
    /// </summary>
    private const int cCellCount = 6;
    private const float cBlinkDelay = 0.3f;
    private const float cBlinkInterval = 1;
    private const float cBlinkSpeed = 2;

    private Action? mOnClosed;

    public required Button BtnClose { get; init; }
    public required Button BtnPlay { get; init; }
    public required Label TxtDesc { get; init; }
    public required StreakFlame Flame { get; init; }
    public required IReadOnlyList<DailyStreakCell> Cells { get; init; }

    public static Node Build()
    {
        var cells = DailyStreakCell.BuildRow(cCellCount);
        return Sheet.Dialog(
                Sheet.Header(Text.Title("ui_daily_title"), out var close),
                Stack.Row(0, StreakFlame.Build(280).As(out var flame)),
                Text.Body().Quiet().Named("TxtDesc").As(out var text),
                Stack.Row(0, cells).On(Shapes.Well),
                Buttons.Primary("ui_daily_play_now").Named("BtnPlay").As(out var play))
            .With(new DailyWarningPage
            {
                BtnClose = close, BtnPlay = play, TxtDesc = text, Flame = flame, Cells = cells,
            });
    }

    protected override void OnInit()
    {
        BtnClose.Clicked += () => ClosePage(PageDirection.Bottom);
        BtnPlay.Clicked += Play;
    }

    protected override void OnOpen(object?[] args)
    {
        (var today, var streak, mOnClosed) = (Args)args[0]!;
        UIUtils.Lang(TxtDesc, streak > 0 ? "ui_daily_warning_desc1" : "ui_daily_warning_desc2");
        Flame.Show(streak);
        // A streak of 3 gives offsets -3 to 2: three won days, today and two to come. A streak of
        // 10 is cut to five won days and today.
        DailyStreakCell.Fill(Cells, StreakDay.UpTo(today, streak, Cells.Count));
        Tween.After(cBlinkDelay, StartBlinking).BoundTo(this);
    }

    protected override void OnClose() => mOnClosed?.Invoke();

    /// <summary>Shows what is at stake: the run going out or, without one, today lighting up.</summary>
    private void StartBlinking()
    {
        // Without a won day the row starts at offset 0, so Cells[0] is today and becomes the one
        // cell to blink.
        var run = Cells.Where(cell => cell.Day.IsDone).ToList();
        foreach (var cell in run.DefaultIfEmpty(Cells[0]))
        {
            new Sequence()
                .AppendInterval(cBlinkInterval)
                .Append(cell.Day.IsDone ? cell.PlayUndoneAnim(cBlinkSpeed) : cell.PlayDoneAnim(false, cBlinkSpeed))
                .AppendInterval(cBlinkInterval)
                .AppendCallback(cell.ResetData)
                .Looped()
                .BoundTo(this);
        }
    }

    private void Play()
    {
        ClosePage(PageDirection.None);
        DataReport.KeyButtonClick("点击每日挑战提醒PlayNow");
        DailyFirstPage.Extension.CheckDailyFirstOpen(() =>
        {
            // The date is read when the callback runs, not taken from Args, so the level belongs
            // to the day on which play really starts.
            var (year, month, day) = DailyRules.Today;
            if (GameplayManager.Instance.TrySetupDailyLevel(year, month, day, DailyLevelMode.Easy))
                GameplayManager.Instance.StartGame();
        });
    }

    /// <summary>Today, the run that ends yesterday, and what to call on closing.</summary>
    public sealed record Args(DateTime Today, int DailyStreak, Action? OnClosed);
}
