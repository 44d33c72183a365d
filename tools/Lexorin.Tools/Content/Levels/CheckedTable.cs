/*
 * Reads one level table into typed rows and reports to the audit what breaks the rules that every
 * mode shares. Construction already does the reading, the search for duplicate ids and the
 * fairness check of each row. The check of a mode then calls the remaining methods as its rules
 * need, since required ids, resting categories and the cards of a deal depend on it. Work goes on
 * after a fault, so one run can report several.
 */
using Lexorin.Packer;
using Lexorin.Tools.Levels;

namespace Lexorin.Tools.Content;

/// <summary>A table's row as it is written.</summary>
internal sealed record TableRow(Origin Origin, int Index, int Id, List<WordKVPInfo> Categories);

/// <summary>A level table of any mode, with the checks that don't depend on its rules.</summary>
internal sealed class CheckedTable
{
    private readonly ContentAudit mAudit;
    private readonly ILookup<string, CatalogueEntry> mCards;

    public CheckedTable(ContentAudit audit, string folder, string name)
    {
        mAudit = audit;
        // A lookup accepts repeated keys and gives an empty sequence for an unknown one, so
        // neither stops the fairness check.
        mCards = audit.Sources.Words.Entries.ToLookup(entry => entry.Key);
        Origin = new Origin(audit.Sources.PathOf($"levels/{folder}/{name}.tsv"));
        Rows = [.. TsvTable.Read(audit.Sources, Origin.File, "id", "categories").Select((row, index) =>
        {
            var cells = new LevelCells(audit.Sources, row);
            return new TableRow(row.Origin, index, cells.Number("id"), cells.Categories("categories"));
        })];

        // The first row of an id is left alone: ids 4, 7, 4, 4 give two faults, on the third and
        // fourth rows.
        foreach (var twin in Rows.GroupBy(row => row.Id).SelectMany(same => same.Skip(1)))
            audit.Fault(twin.Origin, $"the id {twin.Id} is taken");
        Rows.ForEach(CheckFairness);
    }

    public Origin Origin { get; }

    public List<TableRow> Rows { get; }

    public void RequireIds(IEnumerable<int> ids)
    {
        if (ids.Except(Rows.Select(row => row.Id)).ToList() is { Count: > 0 } missing)
            mAudit.Fault(Origin, $"there is no row for {string.Join(", ", missing)}");
    }

    /// <param name="goesRound">Whether the first row follows the last.</param>
    public void CheckRepeats(bool goesRound)
    {
        foreach (var row in Rows)
        {
            // Puts the preceding rows in order, nearest last, without the row itself. In a table
            // of five that goes round, the row at index 1 gets 2, 3, 4, 0, so TakeLast finds its
            // neighbours across the seam.
            var earlier = (goesRound ? Rows.Skip(row.Index + 1) : []).Concat(Rows.Take(row.Index));
            var resting = earlier.TakeLast(CategoryPicker.cRestingLevels).SelectMany(each => each.Categories);
            foreach (var kvp in row.Categories.IntersectBy(resting.Select(kvp => kvp.Category), kvp => kvp.Category))
                mAudit.Fault(row.Origin, $"'{kvp.Category}' returns within {CategoryPicker.cRestingLevels} levels");
        }
    }

    /// <summary>Whether the deal holds each of the given cards once, and no others.</summary>
    public bool DealsEachOnce(TableRow row, IEnumerable<string> dealt, bool hasCategoryCards)
    {
        var cards = row.Categories.SelectMany(kvp => hasCategoryCards ? kvp.Words.Append(kvp.Category) : kvp.Words);
        // Sorting both sides makes the order of dealing irrelevant, while a missing, doubled or
        // foreign card still makes the sequences differ.
        var isWhole = dealt.Order(StringComparer.Ordinal).SequenceEqual(cards.Order(StringComparer.Ordinal));
        if (!isWhole)
            mAudit.Fault(row.Origin, "the layout doesn't deal each of the level's cards once");
        return isWhole;
    }

    private void CheckFairness(TableRow row)
    {
        var cards = row.Categories.SelectMany(kvp => kvp.Words.Prepend(kvp.Category))
            .SelectMany(key => mCards[key].Take(1))
            .ToList();
        foreach (var (_, problem) in CardReadings.FindLookAlikes(cards))
            mAudit.Fault(row.Origin, problem);
        foreach (var card in cards.Where(card => card.IsFiltered))
            mAudit.Fault(row.Origin, $"'{card.Key}' is on the filter list, which would take it out of the solved deal");

        // A category without an exclusive id forms a group of its own, so listing the same one
        // twice is caught here too.
        var groups = row.Categories.CountBy(kvp => kvp.ExclusiveID ?? kvp.Category);
        foreach (var (group, _) in groups.Where(each => each.Value > 1))
            mAudit.Fault(row.Origin, $"two categories are of the group '{group}'");
    }
}
