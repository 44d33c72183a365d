using Lexorin.Game.Modes.Spider;

namespace Lexorin.Tools.Solver;

/// <summary>
/// Solves column-mode levels without hints. It sees the face-down cards. A solution has been played to a win by the
/// game's own rules.
/// </summary>
public static class SpiderSolver
{
    /// <summary>Solves the level from its deal, or from a snapshot of it; null when no way was found.</summary>
    public static List<SpiderStep>? Solve(WordSpiderGameplayLevelData level, WordSpiderSnapShot? snapShot = null)
    {
        var board = WordSpiderEnvironment.Start(level, snapShot).Board;
        var puzzle = new SpiderPuzzle([.. level.KVPs.Select(kvp => kvp.Words.Count)]);
        var steps = BeamSearch.Solve(puzzle, Read(board, level));
        steps?.ForEach(step => step.PlayOn(board));
        return steps is null || board.Env.OverType == EGameplayOverType.Win
            ? steps
            : throw new InvalidOperationException($"The solver's rules differ from the game's on:\n{level}");
    }

    private static SpiderState Read(WordSpiderBoard board, WordSpiderGameplayLevelData level)
    {
        return new([.. board.OperateSlots.Select(Stack)], Stack(board.HomeSlot));

        CardStack Stack(IWordSpiderSlot slot) => slot.Cards.Aggregate(CardStack.Empty, (below, card) =>
        {
            var word = new PlainCard(level.KVPs.FindIndex(kvp => kvp.Words.Contains(card.Info)), IsCategory: false);
            var joinsRun = slot.GetCard(card.Idx - 1) is { IsShown: true } && below.Top == word;
            return below.Push(word, joinsRun ? below.Tag + 1 : 1);
        });
    }
}
