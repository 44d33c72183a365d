namespace Lexorin.Game.Meta;

/// <summary>Today's wins, and the time until they start again from none.</summary>
public sealed class DailyTaskSubPage(TaskProgressCard card, Label timeLeft) : SubPage
{
    public static DailyTaskSubPage Build()
    {
        var card = TaskProgressCard.Build(ETaskType.Daily, "ui_dailytask_wins",
            ClockLine.Build(Palette.QuietInk, out var time));
        return new Node(nameof(DailyTaskSubPage), Scroller.Column(0, card)).Fill()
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
