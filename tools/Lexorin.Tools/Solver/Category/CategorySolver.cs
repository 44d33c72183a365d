using Lexorin.Game.Modes.Category;

namespace Lexorin.Tools.Solver;

/// <summary>
/// Solves category-mode levels without hints and without opening a pile. It sees the face-down cards. A solution lists
/// the columns to tap, and has been played to a win by the game's own rules.
/// </summary>
public static class CategorySolver
{
    private const int cCasualGames = 200;

    /// <summary>Solves the level from its deal, or from a snapshot of it; null when no way was found.</summary>
    public static List<int>? Solve(WordCategoryGameplayLevelData level, WordCategorySnapShot? snapShot = null)
    {
        var board = WordCategoryEnvironment.Start(level, snapShot).Board;
        var steps = BeamSearch.Solve(new CategoryPuzzle(), Read(board));
        steps?.ForEach(column => board.Input.ClickCard(board.OperateSlots[column].Top!));
        return steps is null || board.Env.OverType == EGameplayOverType.Win
            ? steps
            : throw new InvalidOperationException($"The solver's rules differ from the game's on:\n{level}");
    }

    /// <summary>The share of games won by a player who misses no word, but sets words aside at random.</summary>
    public static double GetCasualWinRate(WordCategoryGameplayLevelData level)
    {
        var start = Read(WordCategoryEnvironment.Start(level).Board);
        var (puzzle, random) = (new CategoryPuzzle(), new SeededRandom(0));
        return Enumerable.Range(0, cCasualGames).Average(_ => Wins(start) ? 1 : 0);

        bool Wins(CategoryState state)
        {
            List<Successor<CategoryState, int>> moves = [];
            puzzle.Expand(state, moves);
            return moves.Count == 0 ? puzzle.IsSolved(state) : Wins(moves[random.Next(0, moves.Count)].State);
        }
    }

    private static CategoryState Read(WordCategoryBoard board)
    {
        var open = board.TargetSlots.SelectMany(pile => pile.Cards.Take(1)).ToList();
        var order = open.Concat(board.HomeSlot.Cards.Reverse()).Select(card => card.Info).ToList();
        var words = board.OperateSlots.SelectMany(column => column.Cards).ToList();
        var columns = board.OperateSlots.Select(column => column.Cards.Aggregate(
            CardStack.Empty, (below, card) => below.Push(new PlainCard(IndexOf(card), IsCategory: false))));
        return new([.. columns], [.. order.Select((_, i) => words.Count(word => IndexOf(word) == i))], open.Count);

        int IndexOf(IWordGameCard word) => order.IndexOf(board.Searcher.GetCategory(word.Info));
    }
}
