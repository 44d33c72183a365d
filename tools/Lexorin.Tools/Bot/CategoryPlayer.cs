using Lexorin.Game.Modes.Category;
using Lexorin.Tools.Driver;
using Lexorin.Tools.Solver;

namespace Lexorin.Tools.Bot;

/// <summary>Asks the solver before every move, which in this mode takes it no time.</summary>
public sealed class CategoryPlayer : IModePlayer
{
    public bool TryMove(TestGame game)
    {
        var env = WordCategoryEnvironment.Default;
        var level = game.Level.GetLevelData<WordCategoryGameplayLevelData>()!;
        if (CategorySolver.Solve(level, env.SaveToMemento()) is not [var column, ..])
            return false;

        var word = env.Board.OperateSlots[column].Top!;
        game.DragToSlot(game.BoardUI.GetCard(word), game.BoardUI.GetSlot(word.FindNextTarget()!));
        return true;
    }
}
