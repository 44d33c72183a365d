/*
 * Checks the jigsaw table of one mode by dealing its levels through that mode's own file handler
 * and giving them to the mode's solver and simple player. Run covers the rows of the pieces: first
 * that each deal is whole and solved, then that win rates fall as the marked difficulty rises.
 * SampleLoops does not depend on Run and deals ids beyond the last piece, which the loop table
 * serves. All deals come from Deal.
 */
using Lexorin.Packer;
using Lexorin.Tools.Levels;

namespace Lexorin.Tools.Content;

/// <summary>Every piece of a jigsaw mode has a row whose first deal is solved and is as hard as it is marked.</summary>
internal sealed class JigsawTableCheck(ContentAudit audit, JigsawMode mode)
{
    private readonly IModeLevelFileHandler mHandler = audit.Library.Load(mode.Type, mode.CreateHandler());
    private readonly List<JigsawPiece> mPieces = [.. JigsawPiece.List(audit.Library, mode.FirstPiece)];

    public void Run()
    {
        var table = new CheckedTable(audit, mode.Folder, mode.Table);
        table.RequireIds(mPieces.Select(piece => piece.Id));

        var solved = AllCores.Map(table.Rows, row => IsSolved(table, row));
        audit.Count("jigsaw_rows", solved.Count);
        audit.Count("jigsaw_rows_solved", solved.Count(isSolved => isSolved));

        // The first difficulty has nothing easier to be compared with, so it must pass at any
        // percentage. After that an equal rate is a fault as well: 60, 45, 45 fails at the third.
        var easierPercent = double.MaxValue;
        foreach (var pieces in mPieces.GroupBy(piece => piece.Difficulty).OrderBy(pieces => pieces.Key))
        {
            var percent = 100 * AllCores.Map([.. pieces], piece => mode.WinRate(Deal(piece.Id))).Average();
            audit.Count($"simple_win_percent_{mode.Folder}_{pieces.Key.ToString().ToLowerInvariant()}", percent);
            if (percent >= easierPercent)
                audit.Fault(table.Origin, $"the pieces marked {pieces.Key} are won as often as easier ones");
            easierPercent = percent;
        }
    }

    /// <summary>The percentage of sampled deals past the last picture that are solved.</summary>
    public (Origin Table, double Percent) SampleLoops(int levels)
    {
        var table = new Origin(audit.Sources.PathOf($"levels/{mode.Folder}/{mode.Table}_loop.tsv"));
        // The ids sampled below lie two apart. Counted round five rows, steps of two visit 0, 2,
        // 4, 1, 3, but round four rows they only alternate between two.
        if (int.IsEvenInteger(TsvTable.Read(audit.Sources, table.File).Count))
            audit.Fault(table, "with an even number of rows, half of them are never reached");

        var ids = Enumerable.Range(1, levels).Select(count => mPieces[^1].Id + 2 * count);
        return (table, AllCores.Map([.. ids], id => mode.IsSolved(Deal(id)) ? 100 : 0).Average());
    }

    private bool IsSolved(CheckedTable table, TableRow row)
    {
        var level = Deal(row.Id);
        // A deal with the wrong cards counts as unsolved without reaching the solver, so its row
        // gets only the one fault.
        if (!table.DealsEachOnce(row, level.DealtCards(), mode.HasCategoryCards))
            return false;

        var isSolved = mode.IsSolved(level);
        if (!isSolved)
            audit.Fault(row.Origin, "the first deal is unsolved");
        return isSolved;
    }

    private IWordGameLevelData Deal(int id)
    {
        mHandler.TryGetLevelData(LevelMode.Jigsaw, id, extraID: 0, levelSeed: 0, needFilter: false, out var level);
        return level!;
    }
}
