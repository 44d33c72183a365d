/*
 * Chooses the card class for a deal or a restore. A dealt card is classed by asking the board's
 * searcher about its text, which is not stored on the card here.
 */
namespace Lexorin.Game.Modes.Category;

/// <summary>Makes the category mode's cards.</summary>
public static class WordCategoryFactory
{
    public static WordCategoryBaseCard CreateCard(WordCategoryBoard board, string info) =>
        Create(board, board.Searcher.IsCategory(info));

    /// <summary>The stored cards, without any of an unknown type.</summary>
    public static List<WordCategoryBaseCard> CreateCards(
        WordCategoryBoard board, List<WordCategoryCardMemento> mementos) =>
        mementos.FindAll(memento => Enum.IsDefined(memento.Type)).ConvertAll(memento =>
        {
            // The stored type decides here, without the searcher; the memento then fills in the
            // rest.
            var card = Create(board, memento.Type == EWordGameCardType.Category);
            card.ApplyFromMemento(memento);
            return card;
        });

    private static WordCategoryBaseCard Create(WordCategoryBoard board, bool isCategory) =>
        isCategory ? new WordCategoryCategoryCard(board) : new WordCategoryWordCard(board);
}
