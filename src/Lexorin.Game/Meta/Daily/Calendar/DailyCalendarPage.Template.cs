/*
 * Composes the calendar page's node tree from top to bottom and hands its live parts to the page
 * object. The parts are caught in out variables while the tree is built, then passed through
 * required properties, so the compiler rejects a Build that forgets one. OnInit in the other half
 * of the class wires the buttons to their handlers.
 */
namespace Lexorin.Game.Meta;

public sealed partial class DailyCalendarPage
{
    public required Button BtnClose { get; init; }
    public required Button BtnBgClose { get; init; }
    public required Label TxtDateMonth { get; init; }
    public required Button BtnLastMonth { get; init; }
    public required Button BtnNextMonth { get; init; }
    public required DailyMonthProgress Progress { get; init; }
    public required CalendarComp Calendar { get; init; }
    public required DailyDayActions Actions { get; init; }

    public static Node Build()
    {
        var monthBar = new Node("Month",
            Buttons.Round("chevron_left", size: 92).Named("BtnLastMonth").AnchoredTo(Anchor.Left, 62).As(out var last),
            Text.Heading().OneLine().Named("TxtDateMonth").Fill(new Insets(130, 0)).As(out var month),
            Buttons.Round("chevron_right", size: 92).Named("BtnNextMonth").AnchoredTo(Anchor.Right, -62)
                .As(out var next));
        // GetValues returns the days by number, so the row runs from Sunday to Saturday; each
        // label takes a day cell's width to stand over its column.
        var weekDays = Stack.Row(0, Enum.GetValues<DayOfWeek>().Select(day =>
            Text.Small(DailyRules.WeekDayKey(day)).OneLine().Sized(CalendarDayCell.Size.X, 48)));
        var sheet = Sheet.Card(Space.M,
            Stack.Column(0, Sheet.Header(Text.Title("ui_daily_title"), out var close))
                .Padded(new Insets(20, 12, 20, 0)),
            DailyMonthProgress.Build().As(out var progress),
            monthBar.Tall(92),
            Stack.Column(0, weekDays, CalendarComp.Build().As(out var calendar)),
            DailyDayActions.Build().As(out var actions));
        sheet.Wide(Space.Content).Named("Sheet");
        // The veil behind the sheet doubles as a button, and OnInit gives it the same handler as
        // the close button.
        return Sheet.Page(sheet).TappableVeil(out var veil).With(new DailyCalendarPage
        {
            BtnClose = close, BtnBgClose = veil, TxtDateMonth = month, BtnLastMonth = last, BtnNextMonth = next,
            Progress = progress, Calendar = calendar, Actions = actions,
        });
    }
}
