namespace Lexorin.Tools.Solver;

/// <summary>A board of the category mode. Categories are numbered in the order in which they reach a pile.</summary>
/// <param name="WordsLeft">For each category, its words in the columns.</param>
/// <param name="Opened">The categories that have reached a pile so far.</param>
public sealed record CategoryState(CardStack[] Columns, int[] WordsLeft, int Opened);

/// <summary>
/// The category mode's rules. A move is a column, whose top word goes to its pile or else to an empty column. Playing
/// a word never does harm, so the only choice is which word to set aside.
/// </summary>
public sealed class CategoryPuzzle : IPuzzle<CategoryState, int>
{
    public bool IsSolved(CategoryState state) => Estimate(state) == 0;

    public ulong Fingerprint(CategoryState state) =>
        state.Columns.Aggregate(0UL, (sum, column) => sum + column.Fingerprint);

    public int Estimate(CategoryState state) => state.WordsLeft.Sum();

    public void Expand(CategoryState state, List<Successor<CategoryState, int>> successors)
    {
        var playable = Array.FindIndex(state.Columns, column => !column.IsEmpty && column.Top.Category < state.Opened);
        if (playable >= 0)
        {
            successors.Add(new(playable, 1, Play(state, playable)));
            return;
        }

        var free = Array.FindIndex(state.Columns, column => column.IsEmpty);
        for (var from = 0; free >= 0 && from < state.Columns.Length; from++)
        {
            if (state.Columns[from].Count > 1)
                successors.Add(new(from, 1, SetAside(state, from, free)));
        }
    }

    private static CategoryState Play(CategoryState state, int from)
    {
        CardStack[] columns = [.. state.Columns];
        int[] wordsLeft = [.. state.WordsLeft];
        var isFinished = --wordsLeft[columns[from].Top.Category] == 0;
        columns[from] = columns[from].Below;
        return new CategoryState(columns, wordsLeft, state.Opened + (isFinished ? 1 : 0));
    }

    private static CategoryState SetAside(CategoryState state, int from, int to)
    {
        CardStack[] columns = [.. state.Columns];
        (columns[to], columns[from]) = (columns[to].Push(columns[from].Top), columns[from].Below);
        return state with { Columns = columns };
    }
}
