/*
 * Deals a row's words and category cards into columns, target piles and a stock. One overload
 * deals at random through RandomDeal and the other fills a fixed layout; both draw on two pools
 * from WordPool.From and start the level with NewLevel. In a random deal the columns come first
 * and the stock takes all that is left. The level's ID, mode, seed and number of waste piles are
 * left for the caller to set.
 */
namespace Lexorin.Game.Modes.Orvo;

/// <summary>Deals a level's row. The row loses its repeated words and categories, so hand in a copy.</summary>
public static class WordOrvoLevelGenerator
{
    private const int cMaxReserve = 3;
    private const int cMaxTopsInColumn = 2;
    private const int cWordsAtStockBottom = 2;

    /// <param name="categoryCardHideRate">The chance that a buried column card is a category card.</param>
    /// <param name="categoryCardLastShownRate">The chance that a stock card is a category card.</param>
    public static GameplayLevelData GenerateLevelData(
        WordOrvoLevelData data, float categoryCardHideRate, float categoryCardLastShownRate, int randomSeed)
    {
        var (words, categories) = WordPool.From(data.Categories, randomSeed, uniqueCategories: true);
        // The seed fixes the sequence of draws, so a draw that is added, dropped or moved changes
        // the levels dealt from the same seed.
        var deal = new RandomDeal(words, categories, new SeededRandom(randomSeed));
        var level = NewLevel(data);
        level.OperateSlots = data.OperateSlotSizes.ConvertAll(size => deal.Column(size, categoryCardHideRate));
        level.TargetSlots = [.. Enumerable.Range(0, data.TargetSlotCnt).Select(_ => new WordSlotInfo())];
        level.HomeSlot = deal.Stock(categoryCardLastShownRate);
        return level;
    }

    public static GameplayLevelData GenerateLevelData(
        WordOrvoLevelData data, WordOrvoFixedLevelData fixedData, int randomSeed)
    {
        WordSlotInfo?[] layout = [.. fixedData.OperateSlots, .. fixedData.TargetSlots, fixedData.HomeSlot];
        var (words, categories) = WordPool.From(data.Categories, randomSeed, uniqueCategories: true, layout);
        var level = NewLevel(data);
        level.OperateSlots = fixedData.OperateSlots[..level.OperateSlotCnt]
            .ConvertAll(column => WordPool.Expand(column, words, categories));
        // Piles are copied into new lists, because the caller keeps the layout and deals from it
        // again.
        level.TargetSlots = fixedData.TargetSlots[..level.TargetSlotCnt]
            .ConvertAll(pile => new WordSlotInfo { Infos = [.. pile.Infos] });
        level.HomeSlot = WordPool.Expand(fixedData.HomeSlot, words, categories);
        return level;
    }

    private static GameplayLevelData NewLevel(WordOrvoLevelData data) => new()
    {
        KVPs = data.Categories,
        TargetSlotCnt = data.TargetSlotCnt,
        OperateSlotCnt = data.OperateSlotSizes.Count,
        LeftMoveCnt = data.LeftMoveCnt,
        DifficultyType = data.DifficultyType,
    };

    private sealed class RandomDeal(WordPool words, WordPool categories, SeededRandom random)
    {
        // Category cards held back for the tops of the columns and of the stock, so that play can always begin.
        private int mReserve = random.Next(1, Math.Clamp(categories.Count, 1, cMaxReserve) + 1);

        /// <summary>
        /// The strict comparison leaves the reserve untouched: with a reserve of 2, the third-last
        /// category card is free and the last two aren't.
        /// </summary>
        private bool HasFreeCategory => categories.Count > mReserve;

        public WordSlotInfo Column(int size, float hideRate)
        {
            List<string> cards = [];
            // A size of 5 with 2 tops gives three buried cards and then two category cards, which
            // are added last and so lie on top.
            var tops = random.Next(0, Math.Min(mReserve, cMaxTopsInColumn) + 1);
            for (var i = tops; i < size; i++)
            {
                var isCategory = HasFreeCategory && (random.NextDouble() <= hideRate || words.Count == 0);
                cards.AddRange((isCategory ? categories : words).Take(1));
            }

            cards.AddRange(categories.Take(Math.Min(size, tops)));
            mReserve -= tops;
            return new WordSlotInfo { Infos = cards };
        }

        public WordSlotInfo Stock(float categoryRate)
        {
            List<string> cards = [];
            // Ends when the words run out or only the reserve is left. Cards added here lie at the
            // bottom, starting with two words; the remaining words and then the remaining
            // categories go above them, so the reserve is dealt first.
            while (HasFreeCategory && words.Count > 0)
            {
                var isCategory = cards.Count >= cWordsAtStockBottom && random.NextDouble() <= categoryRate;
                cards.AddRange((isCategory ? categories : words).Take(1));
            }

            return new WordSlotInfo { Infos = [.. cards, .. words.TakeRest(), .. categories.TakeRest()] };
        }
    }
}
