/*
 * Picks the card class from the searcher's category lookup for a new deal, or from the stored type
 * for a restored game.
 */
namespace Lexorin.Game.Modes.Orvo;

/// <summary>Makes the main mode's cards.</summary>
public static class WordOrvoFactory
{
    public static WordOrvoBaseCard CreateCard(WordOrvoBoard board, string info) =>
        board.Searcher.IsCategory(info) ? new CategoryCard(board) : new WordCard(board);

    /// <summary>The stored cards, without any of an unknown type.</summary>
    public static IEnumerable<WordOrvoBaseCard> CreateCards(
        WordOrvoBoard board, IEnumerable<WordOrvoCardMemento> mementos)
    {
        foreach (var memento in mementos.Where(memento => Enum.IsDefined(memento.Type)))
        {
            // Every defined type other than Word becomes a category card here.
            WordOrvoBaseCard card = memento.Type == EWordGameCardType.Word
                ? new WordCard(board)
                : new CategoryCard(board);
            // The card finds its slot through the stored locator, so the board's slots must exist
            // already.
            card.ApplyFromMemento(memento);
            yield return card;
        }
    }
}
