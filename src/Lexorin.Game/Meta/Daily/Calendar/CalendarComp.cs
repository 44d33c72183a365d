namespace Lexorin.Game.Meta;

/// <summary>A month as a grid of days, Sunday first, of which one is selected.</summary>
public sealed class CalendarComp(IReadOnlyList<CalendarDayCell> cells) : Component
{
    private const int cWeeks = 6;
    private const int cDaysPerWeek = 7;

    private readonly SpecialDays mSpecialDays = SpecialDays.Load();
    private List<CalendarDayData> mDays = [];
    private int mFirstCell;

    /// <summary>Called when the player has selected a day.</summary>
    public Action? OnDayChanged { get; set; }

    public CalendarDayData Selected { get; private set; } = null!;

    public static CalendarComp Build()
    {
        var cells = Enumerable.Range(0, cWeeks * cDaysPerWeek).Select(_ => CalendarDayCell.Build()).ToList();
        return Stack.Grid(cDaysPerWeek, CalendarDayCell.Size, 0, cells).Named("Calendar")
            .Becomes(new CalendarComp(cells));
    }

    /// <summary>
    /// Shows a date's month and selects the date or, when asked to, the nearest day with something to play.
    /// </summary>
    public void UpdateData(DateTime date, bool needSelect)
    {
        var first = new DateTime(date.Year, date.Month, 1);
        var today = DailyRules.Today;
        mFirstCell = (int)first.DayOfWeek;
        mDays = [.. Enumerable.Range(0, DateTime.DaysInMonth(date.Year, date.Month))
            .Select(offset => CalendarDayData.Of(first.AddDays(offset), today))];
        foreach (var (index, cell) in cells.Index())
            cell.SetData(mDays.ElementAtOrDefault(index - mFirstCell), mSpecialDays, OnCellClick);
        SpreadWeeks((mFirstCell + mDays.Count + cDaysPerWeek - 1) / cDaysPerWeek);

        var playable = mDays.Take(date.Day).LastOrDefault(day => day.IsPlayable) ?? mDays.Find(day => day.IsPlayable);
        Select((needSelect ? playable : null) ?? mDays[date.Day - 1]);
    }

    /// <summary>The cell of a day of the month that is shown.</summary>
    public CalendarDayCell GetCalendarDayCell(DateTime date) => cells[mFirstCell + date.Day - 1];

    /// <summary>Months of four, five and six weeks all fill the same height.</summary>
    private void SpreadWeeks(int weeks)
    {
        foreach (var (index, cell) in cells.Index())
            cell.Node.Active = index < weeks * cDaysPerWeek;
        Node.Require<GridLayout>().CellSize = CalendarDayCell.Size.WithY(CalendarDayCell.Size.Y * cWeeks / weeks);
    }

    private void OnCellClick(CalendarDayData day)
    {
        Select(day);
        OnDayChanged?.Invoke();
    }

    private void Select(CalendarDayData day)
    {
        Selected = day;
        foreach (var cell in cells)
            cell.SetSelected(cell.Data == day);
    }
}
