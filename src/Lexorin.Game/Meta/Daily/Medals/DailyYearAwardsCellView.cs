/*
 * Makes a full set of month cells once, then refills them for whichever year the row is given.
 * SetData counts the medals won among the months listed and hides the cells left over.
 */
namespace Lexorin.Game.Meta;

/// <summary>One year in the list of month medals.</summary>
public sealed class DailyYearAwardsCellView(Label year, Label progress, List<DailyMonthAwardCell> cells) : Component
{
    private const int cMonths = 12;

    public static Node Build()
    {
        const float cHead = DailyYearAwardsCellData.cHeadHeight;
        // Twelve is enough for a full year, so SetData never has to add cells.
        var cells = Enumerable.Range(0, cMonths).Select(_ => DailyMonthAwardCell.Build()).ToList();
        var cellSize = new Vector2(310, DailyYearAwardsCellData.cRowHeight);
        return new Node("Year",
                Stack.Row(Space.S, Text.Heading().OnTable().As(out var year),
                    Text.Caption().OnTable().As(out var count))
                    .Tall(cHead).Pin(Anchor.Top),
                Stack.Grid(DailyYearAwardsCellData.cColumns, cellSize, 0, cells).Pin(Anchor.Top, 0, -cHead))
            .With(new DailyYearAwardsCellView(year, count, cells));
    }

    public void SetData(DailyYearAwardsCellData data)
    {
        year.Text = $"{data.Year}";
        progress.Text = $"({data.Lst.Count(month => month.HasMedal)}/{data.Lst.Count})";
        foreach (var (index, cell) in cells.Index())
        {
            // The index is a place in the list, not a month: a list that starts at October puts
            // October in the first cell.
            cell.Node.Active = index < data.Lst.Count;
            if (cell.Node.Active)
                cell.SetData(data.Year, data.Lst[index]);
        }
    }
}
