/*
 * Gives a search the moves, scores and fingerprints of column-mode positions. Expand offers each
 * run that fits on another column, and a deal while the stock has cards. Move and Deal both work
 * on a copy of the columns and place cards through Put, the one place where a complete category
 * leaves the board. The level is won once the stock and the columns are empty.
 */
namespace Lexorin.Tools.Solver;

/// <summary>A column-mode position. A column card's tag is the length of the face-up run that it would top.</summary>
internal sealed record SpiderState(CardStack[] Columns, CardStack Stock);

/// <summary>The column mode's rules on a compact state.</summary>
internal sealed class SpiderPuzzle(int[] wordCounts) : IPuzzle<SpiderState, SpiderStep>
{
    private const int cStockCardWeight = 3;
    private const int cTopRunWeight = 2;
    private const int cBuriedRunWeight = 4;

    public bool IsSolved(SpiderState state) => state.Stock.IsEmpty && state.Columns.All(column => column.IsEmpty);

    // The order of the columns matters only while there is something to deal onto them.
    public ulong Fingerprint(SpiderState state) => state.Columns.Aggregate(
        state.Stock.Fingerprint,
        (mixed, column) => state.Stock.IsEmpty
            ? mixed + CardStack.Mix(1, column.Fingerprint)
            : CardStack.Mix(mixed, column.Fingerprint));

    /// <summary>
    /// Counts runs, not cards, since a run moves as one. A face-down card is a run of its own, so a
    /// run of 3 on 2 face-down cards adds 2 + 4 + 4 = 10.
    /// </summary>
    public int Estimate(SpiderState state)
    {
        var estimate = state.Stock.Count * cStockCardWeight;
        foreach (var column in state.Columns)
        {
            for (var rest = column; !rest.IsEmpty; rest = rest.Drop(rest.Tag))
                estimate += rest == column ? cTopRunWeight : cBuriedRunWeight;
        }

        return estimate;
    }

    public void Expand(SpiderState state, List<Successor<SpiderState, SpiderStep>> successors)
    {
        for (var from = 0; from < state.Columns.Length; from++)
        {
            for (var to = 0; to < state.Columns.Length; to++)
            {
                if (from != to && CanMove(state.Columns[from], state.Columns[to]))
                    successors.Add(new(new SpiderStep(from, to), 1, Move(state, from, to)));
            }
        }

        if (!state.Stock.IsEmpty)
            successors.Add(new(SpiderStep.Deal, 1, Deal(state)));
    }

    /// <summary>
    /// An empty column takes any run; otherwise the two top cards must be of the same category.
    /// </summary>
    private static bool CanMove(CardStack from, CardStack to) => !from.IsEmpty && (to.IsEmpty || to.Top == from.Top);

    private SpiderState Move(SpiderState state, int from, int to)
    {
        CardStack[] columns = [.. state.Columns];
        var run = columns[from];
        columns[from] = run.Drop(run.Tag);
        columns[to] = Put(columns[to], run.Top, run.Tag);
        return state with { Columns = columns };
    }

    /// <summary>
    /// Deals one card to each column from the left, empty ones included, and stops early when the
    /// stock runs out: 3 cards over 5 columns reach the first 3. A dealt card can complete a
    /// category.
    /// </summary>
    private SpiderState Deal(SpiderState state)
    {
        CardStack[] columns = [.. state.Columns];
        var stock = state.Stock;
        for (var i = 0; i < columns.Length && !stock.IsEmpty; i++, stock = stock.Below)
            columns[i] = Put(columns[i], stock.Top, 1);
        return new SpiderState(columns, stock);
    }

    /// <summary>
    /// The first card joins the column's top run if the category is the same, and otherwise starts
    /// a run at 1. In a category of 4 words, 2 cards put on a run of 2 get the tags 3 and 4; 4 is
    /// the full count, so the run is dropped and the card below becomes the top. There are no
    /// category cards in this mode, hence no extra one in the count.
    /// </summary>
    private CardStack Put(CardStack column, PlainCard card, int count)
    {
        for (var i = 0; i < count; i++)
            column = column.Push(card, column.Top == card ? column.Tag + 1 : 1);
        return column.Tag == wordCounts[card.Category] ? column.Drop(column.Tag) : column;
    }
}
