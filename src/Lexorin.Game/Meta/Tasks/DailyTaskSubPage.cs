namespace Lexorin.Game.Meta;

/// <summary>Today's wins, the time until they start again from none, and a word on how the day's rewards go.</summary>
public sealed class DailyTaskSubPage(TaskProgressCard card, Label timeLeft) : SubPage
{
    public static DailyTaskSubPage Build()
    {
        var card = TaskProgressCard.Build(ETaskType.Daily, "ui_dailytask_wins",
            ClockLine.Build(Palette.QuietInk, out var time, "ui_dailytask_new_in"));
        var note = Sheet.Empty("today_rewards", Text.Body("ui_dailytask_note").Quiet().OnTable());
        return new Node(nameof(DailyTaskSubPage), Scroller.Column(Space.XL, card, note)).Fill()
            .Add(new DailyTaskSubPage(card, time));
    }

    public void RefreshTime() => timeLeft.Text =
        Utils.ToTimeFormatLarge(Utils.GetDayRemainingTimeInSecond(ServerTimerMgr.Instance.CurServerTime));

    protected override void OnShow(object?[] args)
    {
        TaskMgr.Instance.CheckDailyReset();
        card.Refresh();
    }
}
