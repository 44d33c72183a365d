/*
 * Plays the spider mode through its UI, one move for each TryMove call. On the first level the
 * move comes from the tutorial or the first move that fits; otherwise it comes from a queue of
 * solver steps. Each queued step is also played on mExpected, a second board, so that the next
 * call can compare it with the live one and plan again when they differ.
 */
using Lexorin.Game.Modes.Spider;
using Lexorin.Tools.Driver;
using Lexorin.Tools.Solver;

namespace Lexorin.Tools.Bot;

/// <summary>Follows the solver, and asks it again whenever the board is not as the last move should leave it.</summary>
public sealed class SpiderPlayer : IModePlayer
{
    private Queue<SpiderStep> mPlan = [];
    private WordSpiderBoard? mExpected;

    private static WordSpiderBoard Board => WordSpiderEnvironment.Default.Board;

    public static void Play(TestGame game, SpiderStep step)
    {
        var view = (WordSpiderBoardUI)game.BoardUI;
        if (step == SpiderStep.Deal)
            game.Tap(view.HomeSlot.Cards[^1]);
        else
            game.DragToSlot(view.GetColumn(step.From).Cards[^1], view.GetColumn(step.To));
    }

    public bool TryMove(TestGame game)
    {
        if (JigsawActivity.CheckIsFirstLevel() && FollowLesson(game) is { } taught)
        {
            Play(game, taught);
            return true;
        }

        // Before the first plan mExpected is null, which also counts as different. Lesson moves
        // never reach mExpected, so the first call after them plans afresh.
        if (mExpected?.ToString() != Board.ToString())
            Plan(game.Level.GetLevelData<WordSpiderGameplayLevelData>()!);
        // The queue is empty when the solver found nothing or its plan is used up; while the board
        // still matches, no new plan is made.
        if (!mPlan.TryDequeue(out var step))
            return false;

        Play(game, step);
        step.PlayOn(mExpected!);
        return true;
    }

    /// <summary>The first level leaves one card to touch during its lesson, and deals only when nothing fits.</summary>
    private static SpiderStep? FollowLesson(TestGame game)
    {
        var blocks = game.Runtime.Scene.Root.AllInChildren<WordSpiderMoveCardTutorialBlock>();
        if (blocks.FirstOrDefault(block => block.BelongLine is not null) is { } move)
            return new SpiderStep(move.CardLocator.SlotLocator.SlotIndex, move.TargetSlotLocator.SlotIndex);
        if (Board.HasValidMove(out var card, out var column))
            return new SpiderStep(card.SlotLocator.SlotIndex, column.SlotIndex);
        return Board.IsDealable() ? SpiderStep.Deal : null;
    }

    private void Plan(WordSpiderGameplayLevelData level)
    {
        mExpected = WordSpiderEnvironment.Start(level, Board.Env.SaveToMemento()).Board;
        // A null result becomes an empty plan, which TryMove reports as false.
        mPlan = new(SpiderSolver.Solve(level, Board.Env.SaveToMemento()) ?? []);
    }
}
