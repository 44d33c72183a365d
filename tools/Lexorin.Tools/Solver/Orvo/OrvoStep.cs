using Lexorin.Game.Modes.Orvo;

namespace Lexorin.Tools.Solver;

/// <summary>One move of the main mode: a drag from one slot to another, or a tap on the stock.</summary>
public readonly record struct OrvoStep(WordOrvoSlotLocator From, WordOrvoSlotLocator To)
{
    /// <summary>A deal, or the redeal when the stock is empty.</summary>
    public static OrvoStep Turn => default;

    public bool IsTurn => !From.IsValid;

    public void PlayOn(WordOrvoBoard board)
    {
        if (!IsTurn)
            board.Input.DragCards(board.GetMovableCards(board.GetSlot(From)!.Top!), board.GetSlot(To));
        else if (board.HomeSlot.Top is { } top)
            board.Input.ClickCard(top);
        else
            board.Shuffle();
    }
}
