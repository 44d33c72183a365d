namespace Lexorin.Game.Meta;

/// <summary>A medal's mark on the month's bar: the stars that it takes, or a tick once it is won.</summary>
public sealed class DailyCalendarProgressCell(Label value, Node finish) : Component
{
    public static DailyCalendarProgressCell Build(int tier) => new Node($"Mark{tier}",
            Art.Picture(CalendarDayCell.WinBadge(tier), 64, 64),
            Text.Small().OnTable().Sized(90, 40).At(0, -58).As(out var value),
            Art.Picture("tick_badge", 42, 42).At(0, -58).AsNode(out var finish))
        .Add(new DailyCalendarProgressCell(value, finish));

    public void SetData(int stars, bool done)
    {
        value.Text = $"{stars}";
        value.Node.Active = !done;
        finish.Active = done;
    }
}
