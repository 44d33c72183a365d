using Lexorin.Game.Modes.Orvo;

namespace Lexorin.Tools.Solver;

/// <summary>
/// Solves main-mode levels without hints and within their move budgets. It sees the face-down cards. A solution has one
/// step for each move that it costs, and has been played to a win by the game's own rules.
/// </summary>
public static class OrvoSolver
{
    /// <summary>Solves the level from its deal, or from a snapshot of it; null when no way was found.</summary>
    public static List<OrvoStep>? Solve(
        GameplayLevelData level, WordOrvoSnapShot? snapShot = null, int redeals = int.MaxValue,
        int maxWidth = BeamSearch.cDefaultMaxWidth)
    {
        var env = WordOrvoEnvironment.Start(level, snapShot);
        var board = env.Board;
        var puzzle = new OrvoPuzzle([.. level.KVPs.Select(kvp => kvp.Words.Count)]);
        var budget = board.LeftMoveCnt < 0 ? int.MaxValue : board.LeftMoveCnt;
        if (BeamSearch.Solve(puzzle, Read(board, level, redeals), budget, maxWidth) is not { } plays)
            return null;

        var steps = plays
            .SelectMany(play => Enumerable.Repeat(OrvoStep.Turn, play.Turns).Append(new OrvoStep(play.From, play.To)))
            .ToList();
        steps.ForEach(step => step.PlayOn(board));
        return env.OverType == EGameplayOverType.Win
            ? steps
            : throw new InvalidOperationException($"The solver's rules differ from the game's on:\n{level}");
    }

    private static OrvoState Read(WordOrvoBoard board, GameplayLevelData level, int redeals)
    {
        var talon = new Talon(
            Stack(board.HomeSlot, (_, _) => 0),
            [.. board.PrepareSlots.Select(waste => Stack(waste, (card, _) => card.DealPriority))],
            redeals);
        var columns = board.OperateSlots.Select(column => Stack(column, RunLength));
        return new([.. board.TargetSlots.Select(Pile)], [.. columns], talon, board.TargetProgress - board.CurProgress);

        int IndexOf(string info) => level.KVPs.FindIndex(kvp => kvp.Category == board.Searcher.GetCategory(info));

        OrvoPile Pile(TargetSlot pile) => pile.TryGetProgress(out var category, out var words, out var total)
            ? new OrvoPile(IndexOf(category), pile.CardsCnt, total - words)
            : default;

        CardStack Stack(IWordOrvoSlot slot, Func<WordOrvoBaseCard, CardStack, int> tagOf) =>
            slot.Cards.Cast<WordOrvoBaseCard>().Aggregate(CardStack.Empty, (below, card) =>
                below.Push(new PlainCard(IndexOf(card.Info), card is CategoryCard), tagOf(card, below)));
    }

    private static int RunLength(IWordOrvoCard card, CardStack below) =>
        card.Slot.GetCard(card.Idx - 1) is { IsShown: true } ? below.Tag + 1 : 1;
}
