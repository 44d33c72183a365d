using Lexorin.Game.Modes.Orvo;

namespace Lexorin.Tools.Solver;

/// <summary>
/// A yardstick for difficulty. It knows every word but sees only face-up cards, never plans or undoes, and now and
/// then turns the stock too hastily.
/// </summary>
public sealed class OrvoSimplePlayer
{
    private const double cHaste = 0.04;

    private readonly WordOrvoBoard mBoard;
    private readonly SeededRandom mRandom;
    private int mRedealsLeft;

    private OrvoSimplePlayer(WordOrvoBoard board, int redeals, int seed) =>
        (mBoard, mRedealsLeft, mRandom) = (board, redeals, new SeededRandom(seed));

    /// <summary>The moves that its win took, or null when it got stuck. It pays no heed to a move budget.</summary>
    public static int? Play(GameplayLevelData level, int redeals, int seed)
    {
        var env = WordOrvoEnvironment.Start(level);
        var player = new OrvoSimplePlayer(env.Board, redeals, seed);
        var moves = 0;
        for (; env.OverType != EGameplayOverType.Win; moves++)
        {
            if (player.Choose() is not { } step)
                return null;
            step.PlayOn(env.Board);
        }

        return moves;
    }

    private OrvoStep? Choose()
    {
        if (mBoard.IsDealable() && mRandom.NextDouble() < cHaste)
            return OrvoStep.Turn;

        var drags = mBoard.PlaySlots.Where(from => from.Top is not null).SelectMany(Drags).ToList();
        if (drags.Count > 0)
            return drags.MaxBy(drag => drag.Appeal + mRandom.NextDouble()).Step;
        return mBoard.IsDealable() || (mBoard.CanShuffle && mRedealsLeft-- > 0) ? OrvoStep.Turn : null;
    }

    private IEnumerable<(OrvoStep Step, int Appeal)> Drags(WordOrvoBaseSlot from) =>
        mBoard.TargetSlots.Concat<WordOrvoBaseSlot>(mBoard.OperateSlots)
            .Where(to => to != from && to.IsPlaceable(from.Top!))
            .Select(to => (Step: new OrvoStep(from.GetLocator(), to.GetLocator()), Appeal: Appeal(from, to)))
            .Where(drag => drag.Appeal > 0);

    /// <summary>Piles before runs before empty columns, and a column's cards before the waste's.</summary>
    private static int Appeal(WordOrvoBaseSlot from, WordOrvoBaseSlot to) => (from, to) switch
    {
        (_, TargetSlot) => 5,
        (OperateSlot, { CardsCnt: > 0 }) => 4,
        (_, { CardsCnt: > 0 }) => 3,
        (OperateSlot, _) => from.Cards[0].IsShown ? 0 : 2,
        _ => 1,
    };
}
