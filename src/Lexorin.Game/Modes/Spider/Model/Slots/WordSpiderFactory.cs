/*
 * Creates the card class that fits a text or a stored card, leaving it to the caller to put the
 * card into a slot.
 */
namespace Lexorin.Game.Modes.Spider;

/// <summary>Makes the column mode's cards.</summary>
public static class WordSpiderFactory
{
    /// <summary>
    /// The text only picks the class, so the searcher must already know the level.
    /// </summary>
    public static WordSpiderBaseCard CreateCard(WordSpiderBoard board, string info) =>
        board.Searcher.IsCategory(info) ? new WordSpiderCategoryCard(board) : new WordSpiderWordCard(board);

    /// <summary>Null for a stored card of an unknown type.</summary>
    public static WordSpiderBaseCard? CreateCard(WordSpiderBoard board, WordSpiderCardMemento memento)
    {
        WordSpiderBaseCard? card = memento.Type switch
        {
            EWordGameCardType.Word => new WordSpiderWordCard(board),
            EWordGameCardType.Category => new WordSpiderCategoryCard(board),
            _ => null,
        };
        // Sets the card's slot and index without adding it to that slot's cards.
        card?.ApplyFromMemento(memento);
        return card;
    }
}
