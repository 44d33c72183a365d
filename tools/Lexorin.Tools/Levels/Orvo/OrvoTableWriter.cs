/*
 * Rewrites the planned level tables as TSV files under levels/orvo, keeping the rows below a
 * plan's first stage as they were loaded. Write first picks the categories of all new levels in id
 * order, since the picker carries its record from one level to the next. It then makes the rows
 * with AllCores.Map, which works because each row seeds its own random source. A series row is the
 * best of several drafts that are dealt and played; a daily row is a single draft whose move
 * budget is measured over simulated days.
 */
using System.Globalization;
using Lexorin.Game.Modes.Orvo;
using Lexorin.Packer;

namespace Lexorin.Tools.Levels;

/// <summary>
/// Writes the main mode's series and daily tables by their <see cref="OrvoPlan"/>. A level's seed is given, so the
/// writer steers its deal by trying out how the words are shared among its categories.
/// </summary>
public sealed class OrvoTableWriter(PackContext sources, TableLibrary library)
{
    private const int cFewestWords = 3;
    private const int cMostWords = 8;
    private const int cPlainWordLevels = 15;
    private const int cBreatherInterval = 5;
    private const int cDrafts = 40;
    private const int cTries = 8;
    /// <summary>
    /// A draft whose average miss is at most this ends the search; with a wanted rate of 0.6, a
    /// steady 0.55 will do.
    /// </summary>
    private const double cCloseEnough = 0.07;
    private const int cBudgetDays = 20;
    private const double cBudgetQuantile = 0.9;

    private static readonly string[] sHeader =
    [
        "# Written by ./dev tables. A row is a level: its piles, the cards in each column, its moves (-1: no limit)",
        "# and its categories. After changing one by hand, run ./dev content: the deal may no longer be winnable.",
        "id\tpiles\tcolumns\tmoves\tdifficulty\tcategories",
    ];

    public void WriteAll()
    {
        foreach (var plan in OrvoPlan.Series)
            Write(plan, (id, categories) => SeriesRow(plan, id, categories));
        foreach (var plan in OrvoPlan.Dailies)
            Write(plan, (id, categories) => DailyRow(plan, id, categories));
    }

    /// <summary>
    /// The slice of the loaded table is a new list, so adding rows to it leaves the library's
    /// cached table as it was.
    /// </summary>
    private void Write(OrvoPlan plan, Func<int, List<WordKVPInfo>, WordOrvoLevelData> makeRow)
    {
        // The rows before the first stage are written by hand, and stay.
        var rows = library.LoadTable<List<WordOrvoLevelData>>(plan.Table)[..(plan.Stages[0].FromId - 1)];
        // Runs only when the next line spreads it, before AddRange grows the rows, so Count is
        // still the number of kept rows: with 10 kept, the first new id is 11.
        var levels = PickCategories(plan, rows).Select((categories, index) => (Id: rows.Count + index + 1, categories));
        rows.AddRange(AllCores.Map([.. levels], level => makeRow(level.Id, level.categories)));

        var lines = sHeader.Concat(rows.Select(Format));
        File.WriteAllText(sources.PathOf($"levels/orvo/{plan.Table}.tsv"), string.Join('\n', lines) + '\n');
        Console.WriteLine($"{plan.Table}: {rows.Count} rows");
    }

    private List<List<WordKVPInfo>> PickCategories(OrvoPlan plan, List<WordOrvoLevelData> handWritten)
    {
        var seed = plan.Rows + plan.Difficulty;
        var random = new SeededRandom(seed);
        var picker = new CategoryPicker(sources.Words, seed);
        // The picker has to know the kept rows before it chooses for the first new level.
        handWritten.ForEach(row => picker.Record(row.Categories));

        var levels = new List<List<WordKVPInfo>>();
        for (var id = handWritten.Count + 1; id <= plan.Rows; id++)
        {
            var count = plan.StageOf(id).Categories;
            // One level in four, on average, gets two picture categories and the others one; the
            // tiers cover only the remaining categories.
            var pictures = random.Next(0, 4) == 0 ? 2 : 1;
            var tiers = CategoryPicker.Tiers(plan.Tier.At(plan.ProgressOf(id)), count - pictures, random);
            // Treats a daily table as starting over after its last row. With 100 rows and 10
            // resting levels, id 93 gives 3, so the picker is also handed the categories of the
            // first three new levels. Zero or less makes Take yield nothing.
            var wrapped = plan is OrvoDailyPlan ? id + CategoryPicker.cRestingLevels - plan.Rows : 0;
            levels.Add(picker.Next(tiers, pictures, levels.Take(wrapped).SelectMany(level => level)));
        }

        return levels;
    }

    /// <summary>The draft closest to the planned win rate. Each can be won without seeing a face-down card.</summary>
    private WordOrvoLevelData SeriesRow(OrvoSeriesPlan plan, int id, List<WordKVPInfo> categories)
    {
        // Ids 1, 6, 11 and so on get the win rate of the plan's start, as a rest between harder
        // levels.
        var wanted = plan.WinRate.At(id % cBreatherInterval == 1 ? 0 : plan.ProgressOf(id));
        var (best, bestMiss) = (default(WordOrvoLevelData), double.MaxValue);
        // Stops at a close enough draft, or after 40 drafts once one has qualified. While none
        // has, it goes on, so best is set when the loop ends.
        for (var draft = 0; bestMiss > cCloseEnough && (best is null || draft < cDrafts); draft++)
        {
            var row = Draft(plan, id, categories, draft);
            var deals = new OrvoDealer(library.Trying(plan.Table, row)).Level(plan.Mode, id);
            // The share of tries won for each deal, where null moves mean a loss: 6 wins in 8
            // tries give 0.75.
            var rates = deals.ConvertAll(deal => deal.PlaySimply(cTries).Average(moves => moves is null ? 0 : 1));
            // Averages the misses, not the rates, so that deals can't cancel out: rates of 0.5 and
            // 1 against a wanted 0.75 miss by 0.25, not 0.
            var miss = rates.Average(rate => Math.Abs(rate - wanted));
            if (miss < bestMiss && !rates.Contains(0) && deals.TrueForAll(deal => deal.IsSolved()))
                (best, bestMiss) = (row, miss);
        }

        return best!;
    }

    private WordOrvoLevelData DailyRow(OrvoDailyPlan plan, int id, List<WordKVPInfo> categories)
    {
        var row = Draft(plan, id, categories, 0);

        // With no moves of its own, a deal's budget is what the game adds to the row's.
        row.LeftMoveCnt = 0;
        var dealer = new OrvoDealer(library.Trying(plan.Table, row));
        // Deals lazily, but Max reads the sequence to its end before the budget is assigned, so
        // each deal is made with the row's 0.
        var deals = Enumerable.Range(0, cBudgetDays).SelectMany(day => dealer.Daily(plan.Mode, 0, day));
        // Deals that differ in this count are measured apart, and the neediest group sets the
        // budget for all.
        row.LeftMoveCnt = deals.GroupBy(deal => deal.Level.PrepareSlotCnt).Max(alike =>
        {
            // Lost plays are null and drop out. A win in 40 moves with a slack of 1.5 needs 60; if
            // the game already grants 15, the row must add 45.
            var needs = alike
                .SelectMany(deal => deal.PlaySimply(1).OfType<int>(), (deal, moves) =>
                    (int)(moves * plan.Slack) - deal.Level.LeftMoveCnt)
                .Order()
                .ToList();
            // With 20 needs this takes index 18, so the most demanding deal doesn't set the budget
            // alone.
            return needs[(int)(needs.Count * cBudgetQuantile)];
        });
        return row;
    }

    /// <summary>
    /// The same plan, id and draft number give the same row; only the draft number varies between
    /// tries.
    /// </summary>
    private static WordOrvoLevelData Draft(OrvoPlan plan, int id, List<WordKVPInfo> categories, int draft)
    {
        var random = new SeededRandom(GameplayUtils.CalculateRandomSeed(plan.Difficulty, id, draft));
        var stage = plan.StageOf(id);
        var counts = categories.ConvertAll(_ => cFewestWords);
        // Hands out the words beyond three per category one at a time. Five categories, a stage of
        // 25 words and a draw of -1 leave 24 - 15 = 9 to share. The total must fit under the caps
        // below, or there is no category left to pick.
        for (var left = stage.Words + random.Next(-1, 2) - counts.Sum(); left > 0; left--)
        {
            var roomy = Enumerable.Range(0, counts.Count)
                .Where(index => counts[index] < Math.Min(cMostWords, categories[index].Words.Count)).ToList();
            counts[roomy[random.Next(roomy.Count)]]++;
        }

        // A category's best-known words come first in the catalogue.
        var keepsToPlainWords = plan is OrvoSeriesPlan { Mode: LevelMode.Easy } && id <= cPlainWordLevels;
        // Cloned because the same categories serve the next draft, which must find their word
        // lists uncut.
        var kvps = categories.Zip(counts, (category, count) =>
        {
            var kvp = category.Clone();
            kvp.Words = keepsToPlainWords ? kvp.Words[..count] : Utils.GetRandomList(kvp.Words, count, random);
            return kvp;
        }).ToList();
        return new WordOrvoLevelData
        {
            LevelID = id,
            Categories = Utils.GetRandomList(kvps, kvps.Count, random),
            OperateSlotSizes = [.. stage.Columns],
            TargetSlotCnt = stage.Piles,
            LeftMoveCnt = -1,
            DifficultyType = plan.Difficulty.ToString(CultureInfo.InvariantCulture),
        };
    }

    /// <summary>
    /// The cells must keep the order of the header's last line.
    /// </summary>
    private static string Format(WordOrvoLevelData row)
    {
        var columns = string.Join(' ', row.OperateSlotSizes);
        var categories = LevelCells.Write(row.Categories);
        return Invariant(
            $"{row.LevelID}\t{row.TargetSlotCnt}\t{columns}\t{row.LeftMoveCnt}\t{row.DifficultyType}\t{categories}");
    }
}
