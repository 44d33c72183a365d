/*
 * Draws a week's title over three podium steps. Build creates the steps once, and SetData refills
 * them for whichever week it is given.
 */
using System.Globalization;

namespace Lexorin.Game.Account;

/// <summary>One week's podium.</summary>
public sealed class CelebrityCellView(Label week, CelebrityRankCell[] places) : Component
{
    public const float cHeight = 720;

    private const float cPlaceSpacing = 296;

    public static CelebrityCellView Build()
    {
        // The array is in order of rank, which SetData relies on, while the offsets put second
        // place to the left of the first and third to the right.
        CelebrityRankCell[] places = [Place(1, 0), Place(2, -cPlaceSpacing), Place(3, cPlaceSpacing)];
        return Art.Box(Shape.Rounded(Shapes.cSheetRadius), Text.Heading().Named("TxtWeek").OneLine().As(out var week))
            .Tinted(Palette.Paper).Holding(places).Named("cell_celebrity").Sized(Space.Content, cHeight)
            .Becomes(new CelebrityCellView(week.AlongTop(70, gap: Space.M, sides: Space.L), places));

        static CelebrityRankCell Place(int rank, float x) =>
            CelebrityRankCell.Build(rank).Pin(Anchor.Bottom, x, Space.L);
    }

    /// <summary>The year of a week's Monday, given as yyyymmdd, and the week's number.</summary>
    public static string WeekTitle(int monday)
    {
        var date = GameplayUtils.ToDateTime(monday);
        var calendar = CultureInfo.InvariantCulture.Calendar;
        // Week 1 is the first with at least four days in the year. If 1 January is a Monday,
        // Monday 8 January gives 2.
        var number = calendar.GetWeekOfYear(date, CalendarWeekRule.FirstFourDayWeek, DayOfWeek.Monday);
        return UIUtils.Lang("ui_celebrity_week", date.Year, number);
    }

    public void SetData(CelebrityData data)
    {
        week.Text = WeekTitle(data.week);
        foreach (var (index, place) in places.Index())
            place.SetData(data.top3.ElementAtOrDefault(index));
    }
}
