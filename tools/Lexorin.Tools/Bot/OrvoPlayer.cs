using Lexorin.Game.Modes.Orvo;
using Lexorin.Tools.Driver;
using Lexorin.Tools.Solver;

namespace Lexorin.Tools.Bot;

/// <summary>
/// Follows the solver, and asks it again whenever the board is not as its last move should have left it.
/// </summary>
public sealed class OrvoPlayer : IModePlayer
{
    private Queue<OrvoStep> mPlan = [];
    private WordOrvoEnvironment? mExpected;

    private static WordOrvoEnvironment Env => WordOrvoEnvironment.Default;

    public static void Play(TestGame game, OrvoStep step)
    {
        var board = (WordOrvoBoardUI)game.BoardUI;
        if (!step.IsTurn)
            DragRun(game, board.GetSlot(step.From).Cards[^1], board.GetSlot(step.To));
        else if (board.HomeSlot.Cards is [.., var top])
            game.Tap(top);
        else
            game.Tap("Btn_Shuffle");
    }

    public bool TryMove(TestGame game)
    {
        if (TryFollowLesson(game))
            return true;

        if (mExpected?.Board.ToString() != Env.Board.ToString())
            Plan();
        if (!mPlan.TryDequeue(out var step))
            return false;

        Play(game, step);
        step.PlayOn(mExpected!.Board);
        return true;
    }

    /// <summary>Brings the run's first card over a column: a long run held lower would cover a pile better.</summary>
    private static void DragRun(TestGame game, WordGameCardUI top, WordGameSlotUI slot)
    {
        var first = game.BoardUI.GetCard(WordGameBoardStrategy.GetMovableCards(game.Board.Searcher, top.Card)[0]);
        var target = (slot.Cards is [.., var last] ? last.Node : slot.Node).WorldRect.Center;
        game.Hold(top, slot.Role == ESlotRole.Column ? target + top.Node.Position - first.Node.Position : target);
        game.Release();
    }

    /// <summary>A lesson leaves the player one card to touch, whatever the solver would prefer.</summary>
    public static bool TryFollowLesson(TestGame game)
    {
        if (TutorialManager.Instance.IsTutorialPlaying("p_tutorial_undo") && game.Find("sp_click_hand") is not null)
        {
            game.Tap("Btn_Undo");
            return true;
        }

        var block = game.Runtime.Scene.Root.AllInChildren<BoardTutorialBlock>()
            .FirstOrDefault(each => each.BelongLine is not null);
        if (block is WordOrvoMoveCardTutorialBlock move)
            Play(game, new OrvoStep(move.CardLocator.SlotLocator, move.TargetSlotLocator));
        else if (block is DealTutorialBlock)
            Play(game, OrvoStep.Turn);
        return block is WordOrvoMoveCardTutorialBlock or DealTutorialBlock;
    }

    private void Plan()
    {
        var level = GameplayManager.Instance.Controller.GetLevelData<GameplayLevelData>()!;
        var redeals = SettingManager.Instance.Get(SettingKey.cCanRedealCards) ? int.MaxValue : 0;
        mExpected = WordOrvoEnvironment.Start(level, Env.SaveToMemento());
        mPlan = new(OrvoSolver.Solve(level, Env.SaveToMemento(), redeals) ?? []);
    }
}
