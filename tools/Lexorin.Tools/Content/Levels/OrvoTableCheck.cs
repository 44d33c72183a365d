/*
 * Checks the main mode's series and daily tables by dealing their levels and playing them with a
 * solver and a simple player. Run takes the series first, compares their win rates in the order of
 * the plans, and then takes the dailies. Both kinds go through Open, which applies the shared
 * table checks, and both get their deals from the one dealer. SampleLoops can be called separately
 * for the levels beyond each series.
 */
using Lexorin.Packer;
using Lexorin.Tools.Levels;

namespace Lexorin.Tools.Content;

/// <summary>Deals the main mode's tables as the game does, and plays them with one waste pile and with two.</summary>
internal sealed class OrvoTableCheck(ContentAudit audit)
{
    private const string cFolder = "orvo";
    private const int cTries = 5;
    private const int cDailyDates = 10;
    private const int cDaysBetweenDates = 179;
    private const int cLeastDailyPercent = 98;
    private const int cLeastDailyRowPercent = 75;

    private readonly OrvoDealer mDealer = new(audit.Library);

    public void Run()
    {
        // The list is completed before the comparison, which reads the rate of the preceding
        // series by index. The plans must therefore stand from easiest to hardest.
        var winRates = OrvoPlan.Series.Select(CheckSeries).ToList();
        foreach (var (index, plan) in OrvoPlan.Series.Index())
        {
            audit.Count($"simple_win_percent_{plan.Table}", winRates[index]);
            if (index > 0 && winRates[index] >= winRates[index - 1])
                audit.Fault(OriginOf(plan.Table), "the simple player wins here as often as at the difficulty before");
        }

        audit.Count("daily_solved_percent", OrvoPlan.Dailies.Select(CheckDailies).Average());
    }

    /// <summary>The percentage of sampled deals past the end of each series that are solved.</summary>
    public IEnumerable<(Origin Table, double Percent)> SampleLoops(int levels) => OrvoPlan.Series.Select(plan => (
        OriginOf(plan.LoopTable),
        AllCores.Map([.. Enumerable.Range(plan.Rows + 1, levels)], id => mDealer.Level(plan.Mode, id).Average(Score))
            .Average()));

    /// <summary>Gives the percentage of first deals that the simple player wins.</summary>
    private double CheckSeries(OrvoSeriesPlan plan)
    {
        var table = Open(plan);
        // A level comes as several deals. The first stands for the row when cards and move limit
        // are checked, while solving and simple play cover them all.
        var levels = table.Rows.ConvertAll(row => (Row: row, Deals: mDealer.Level(plan.Mode, row.Id)));
        var solved = AllCores.Map(levels, level =>
            table.DealsEachOnce(level.Row, level.Deals[0].Level.DealtCards(), hasCategoryCards: true)
            && IsSolved(level.Row, level.Deals));
        audit.Count("main_rows", levels.Count);
        audit.Count("main_rows_solved", solved.Count(isSolved => isSolved));

        // Each deal is played cTries times, and a null result is a loss. With two deals, three
        // wins in ten plays give 30.
        var wins = AllCores.Map(levels, level =>
            level.Deals.SelectMany(deal => deal.PlaySimply(cTries)).Average(moves => moves is null ? 0 : 100));
        // Average throws on an empty sequence of numbers, so a table without rows yields 0
        // instead.
        return wins.DefaultIfEmpty().Average();
    }

    private bool IsSolved(TableRow row, List<OrvoDeal> deals)
    {
        // A negative count of moves left stands for no limit.
        if (deals[0].Level.LeftMoveCnt >= 0)
            audit.Fault(row.Origin, "only daily levels have a move limit");

        var unsolved = deals.Find(deal => !deal.IsSolved());
        if (unsolved is not null)
            audit.Fault(row.Origin, $"the first deal is unsolved with {unsolved.Level.PrepareSlotCnt} waste pile(s)");
        return unsolved is null;
    }

    private double CheckDailies(OrvoDailyPlan plan)
    {
        var table = Open(plan);
        // Each row is tried on ten days, 179 apart: the row at index 3 gets days 3, 182, 361 and
        // so on up to 1614.
        var percents = AllCores.Map(table.Rows, row => Enumerable.Range(0, cDailyDates)
            .SelectMany(date => mDealer.Daily(plan.Mode, row.Index, day: row.Index + date * cDaysBetweenDates))
            .Average(Score));
        // Indexing by row relies on Map keeping the order of the rows. A single row may fall to 75
        // percent, but the table's mean must still reach 98.
        foreach (var row in table.Rows)
            audit.RequireAtLeast(cLeastDailyRowPercent, percents[row.Index], row.Origin, "percent of its dates solved");

        var percent = percents.DefaultIfEmpty().Average();
        audit.RequireAtLeast(cLeastDailyPercent, percent, table.Origin, "percent solved within budget");
        return percent;
    }

    private CheckedTable Open(OrvoPlan plan)
    {
        var table = new CheckedTable(audit, cFolder, plan.Table);
        // Ids must run from 1 to the planned number of rows without a gap, and SampleLoops starts
        // at the id after them.
        table.RequireIds(Enumerable.Range(1, plan.Rows));
        table.CheckRepeats(goesRound: plan is OrvoDailyPlan);
        return table;
    }

    private Origin OriginOf(string table) => new(audit.Sources.PathOf($"levels/{cFolder}/{table}.tsv"));

    private static int Score(OrvoDeal deal) => deal.IsSolved() ? 100 : 0;
}
