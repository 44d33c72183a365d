using Lexorin.Game.Modes.Spider;

namespace Lexorin.Tools.Solver;

/// <summary>
/// A yardstick for difficulty. It knows every word but sees only face-up cards, and never plans or undoes: it joins
/// whatever fits, then fills the empty columns, and then deals.
/// </summary>
public static class SpiderSimplePlayer
{
    public static double GetWinRate(WordSpiderGameplayLevelData level, int games) =>
        Enumerable.Range(0, games).Average(seed => Wins(level, new SeededRandom(seed)) ? 1 : 0);

    private static bool Wins(WordSpiderGameplayLevelData level, SeededRandom random)
    {
        var board = WordSpiderEnvironment.Start(level).Board;
        while (Choose(board, random) is { } step)
            step.PlayOn(board);
        return board.CheckIsWin();
    }

    private static SpiderStep? Choose(WordSpiderBoard board, SeededRandom random)
    {
        var drags = board.OperateSlots
            .SelectMany(_ => board.OperateSlots, (from, to) => (From: from, To: to))
            .Where(drag => drag.From.Top is { } top && drag.To.IsPlaceable(top))
            .Where(drag => drag.To.CardsCnt > 0 || drag.From.CardsCnt > drag.From.TopRun.Count)
            .ToList();
        if (drags.Count == 0)
            return board.IsDealable() ? SpiderStep.Deal : null;

        var best = drags.MaxBy(drag => Math.Sign(drag.To.CardsCnt) + random.NextDouble());
        return new SpiderStep(best.From.Index, best.To.Index);
    }
}
