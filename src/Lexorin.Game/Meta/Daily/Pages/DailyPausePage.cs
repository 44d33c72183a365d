namespace Lexorin.Game.Meta;

/// <summary>The pause of a daily level: start it again, or go back to the calendar.</summary>
public sealed class DailyPausePage : PageBase
{
    public required Button ReplayBtn { get; init; }
    public required Button ExitBtn { get; init; }
    public required Button BtnClose { get; init; }
    public required Button BtnBgClose { get; init; }
    public required Label TxtDate { get; init; }

    private static DateTime LevelDate => GameplayUtils.ToDateTime(GameplayManager.Instance.Controller.Date);

    public static Node Build() => Sheet.Drawer(
            Sheet.Header(Text.Title("ui_daily_title"), out var close),
            Stack.Row(Space.S,
                Art.Icon("calendar", 52, Palette.QuietInk), Text.Heading().Quiet().Named("TxtDate").As(out var date)),
            Buttons.Quiet("ui_replay", "restart").Named("ReplayBtn").As(out var replay),
            Buttons.Go("ui_exit", "exit").Named("ExitBtn").As(out var exit))
        .TappableVeil(out var veil)
        .With(new DailyPausePage
        {
            ReplayBtn = replay, ExitBtn = exit, BtnClose = close, BtnBgClose = veil, TxtDate = date,
        });

    protected override void OnInit()
    {
        BtnClose.Clicked += () => ClosePage(PageDirection.Bottom);
        BtnBgClose.Clicked += () => ClosePage(PageDirection.Bottom);
        ReplayBtn.Clicked += Replay;
        ExitBtn.Clicked += Exit;
    }

    protected override void OnOpen(object?[] args) => TxtDate.Text = Utils.DateTimeStr(LevelDate, "M");

    private void Replay()
    {
        ClosePage(PageDirection.None);
        GameplayManager.Instance.RestartGame();
    }

    private void Exit()
    {
        ClosePage(PageDirection.None);
        var date = LevelDate;
        GameplayManager.Instance.ExitLevel();
        DailyCalendarPage.Show(nameof(DailyPausePage), date, DailyCalendarPage.From.Exit);
    }
}
