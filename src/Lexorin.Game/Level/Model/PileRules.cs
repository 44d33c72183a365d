using System.Diagnostics.CodeAnalysis;

namespace Lexorin.Game.Level;

/// <summary>A category pile: opened by a category card and filled with that category's words.</summary>
public interface IWordGamePile : IWordGameSlot
{
    WordGameInfoSearcher Searcher { get; }
}

/// <summary>The rules of category piles, in the modes that have them.</summary>
public static class PileRules
{
    extension(IWordGamePile pile)
    {
        /// <summary>A category card opens an empty pile, and a word joins its own category.</summary>
        public bool Fits(IWordGameCard card) => card.Type == EWordGameCardType.Category
            ? pile.CardsCnt == 0
            : pile.CardsCnt > 0 && pile.Searcher.IsSameCategory(pile.Cards[0], card);

        public bool CheckIsTargetFinished() =>
            pile.TryGetProgress(out _, out var words, out var total) && words == total;

        public bool TryGetProgress(
            [NotNullWhen(true)] out string? category, out int curProgress, out int targetProgress)
        {
            category = pile.GetCard(0)?.Info;
            curProgress = Math.Max(pile.CardsCnt - 1, 0);
            targetProgress = category == null ? 0 : pile.Searcher.GetCategoryTarget(category);
            return category != null;
        }
    }
}
