/*
 * Searches a puzzle breadth-wise, but keeps only a limited number of lines after each move. Solve
 * runs Search with growing widths; Search asks Extend for all affordable next moves, ranked by
 * cost plus estimate, and refills the beam from the best. Each line links to the one before it, so
 * the winning moves are read back from the end.
 */
namespace Lexorin.Tools.Solver;

/// <summary>
/// The solver's search, for any mode: it follows the most promising lines side by side, a move at a time, and tries
/// again with more lines when all of them die. It finds short solutions quickly; finding none proves nothing.
/// </summary>
public static class BeamSearch
{
    public const int cDefaultMaxWidth = 2048;

    private const int cFirstWidth = 8;
    private const int cWidening = 4;

    /// <summary>The moves of a solution that costs at most <paramref name="budget"/>, or null.</summary>
    public static List<TMove>? Solve<TState, TMove>(
        IPuzzle<TState, TMove> puzzle, TState start, int budget = int.MaxValue, int maxWidth = cDefaultMaxWidth)
    {
        // With the default limit the widths are 8, 32, 128, 512 and 2048.
        for (var width = cFirstWidth; width <= maxWidth; width *= cWidening)
        {
            if (Search(puzzle, start, budget, width, out var droppedLines) is { } solution)
                return solution.Moves();

            // If no candidate was left over, a wider beam would follow the very same lines and
            // fail again.
            if (!droppedLines)
                break;
        }

        return null;
    }

    private static Line<TState, TMove>? Search<TState, TMove>(
        IPuzzle<TState, TMove> puzzle, TState start, int budget, int width, out bool droppedLines)
    {
        droppedLines = false;
        var cheapest = new Dictionary<ulong, int>();
        List<Line<TState, TMove>> beam = [new(null, default!, start, 0, 0)];
        while (beam.Count > 0)
        {
            // The cheapest wins only among lines of equal length; a longer but cheaper solution is
            // not awaited.
            if (beam.Where(line => puzzle.IsSolved(line.State)).MinBy(line => line.Cost) is { } solution)
                return solution;

            var candidates = Extend(puzzle, beam, budget);
            beam.Clear();
            while (beam.Count < width && candidates.TryDequeue(out var line, out _))
            {
                // A state seen before returns only at a strictly lower cost: after 5, another 5 is
                // discarded and 4 is kept. This also stops moves that go in circles.
                if (line.Cost < cheapest.GetValueOrDefault(line.Fingerprint, int.MaxValue))
                {
                    cheapest[line.Fingerprint] = line.Cost;
                    beam.Add(line);
                }
            }

            // Candidates remain only when the beam filled up first.
            droppedLines |= candidates.Count > 0;
        }

        return null;
    }

    private static PriorityQueue<Line<TState, TMove>, int> Extend<TState, TMove>(
        IPuzzle<TState, TMove> puzzle, List<Line<TState, TMove>> beam, int budget)
    {
        var candidates = new PriorityQueue<Line<TState, TMove>, int>();
        var successors = new List<Successor<TState, TMove>>();
        foreach (var line in beam)
        {
            successors.Clear();
            puzzle.Expand(line.State, successors);
            foreach (var (move, cost, state) in successors)
            {
                var total = line.Cost + cost;
                if (total <= budget)
                {
                    var longer = new Line<TState, TMove>(line, move, state, total, puzzle.Fingerprint(state));
                    // The lowest sum leaves the queue first: cost 3 with estimate 4 ranks as 7.
                    candidates.Enqueue(longer, total + puzzle.Estimate(state));
                }
            }
        }

        return candidates;
    }

    private sealed record Line<TState, TMove>(
        Line<TState, TMove>? Before, TMove Move, TState State, int Cost, ulong Fingerprint)
    {
        public List<TMove> Moves()
        {
            var moves = new List<TMove>();
            // The starting line has no predecessor and only a placeholder move, so the walk stops
            // before adding it.
            for (var line = this; line.Before != null; line = line.Before)
                moves.Add(line.Move);

            moves.Reverse();
            return moves;
        }
    }
}
