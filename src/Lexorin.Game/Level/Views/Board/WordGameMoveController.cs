namespace Lexorin.Game.Level;

/// <summary>Draws held and flying cards above the board, the one lifted last on top.</summary>
public sealed class WordGameMoveController
{
    private int mMoveSortOrder = 999;

    public int GenerateOrder() => mMoveSortOrder++;

    public void SetMover(WordGameCardUI card) => SetMover(card, GenerateOrder());

    public void SetMover(WordGameCardUI card, int sortOrder) =>
        card.Node.Sorting = new SortOrder(UILayer.Input, sortOrder);

    public void ClearMover(WordGameCardUI card) => card.Node.Sorting = null;
}
