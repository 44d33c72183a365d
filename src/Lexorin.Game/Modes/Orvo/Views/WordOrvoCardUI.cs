/*
 * Ties the shared card view to this mode's environment, board and card types; the two builders
 * differ in the face and the node's name.
 */
namespace Lexorin.Game.Modes.Orvo;

/// <summary>A card of the main mode.</summary>
public sealed class WordOrvoCardUI(CardFace face)
    : WordGameCardUI<WordOrvoEnvironment, WordOrvoBoardUI, IWordOrvoCard>(face)
{
    public static Node BuildWordCard() => new WordOrvoCardUI(new WordCardFace()).Assemble("WordCard");

    public static Node BuildCategoryCard() => new WordOrvoCardUI(new CategoryCardFace()).Assemble("CategoryCard");
}
