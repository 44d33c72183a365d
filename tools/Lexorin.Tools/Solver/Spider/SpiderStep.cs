using Lexorin.Game.Modes.Spider;

namespace Lexorin.Tools.Solver;

/// <summary>One move of the column mode: a run dragged from one column to another, or a deal.</summary>
public readonly record struct SpiderStep(int From, int To)
{
    public static SpiderStep Deal => new(-1, -1);

    public void PlayOn(WordSpiderBoard board)
    {
        if (this == Deal)
            board.Input.ClickCard(board.HomeSlot.Top!);
        else
            board.Input.DragCards(board.OperateSlots[From].TopRun, board.OperateSlots[To]);
    }
}
