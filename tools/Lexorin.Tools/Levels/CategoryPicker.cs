using Lexorin.Packer;

namespace Lexorin.Tools.Levels;

/// <summary>
/// Picks the categories for one level after another of a table. Those of a level can't be confused in any language,
/// none is filtered, none returns within <see cref="cRestingLevels"/> levels, and the least used come first.
/// </summary>
public sealed class CategoryPicker(WordCatalogue catalogue, int seed)
{
    public const int cRestingLevels = 10;

    private const int cHighestTier = 3;

    private readonly SeededRandom mRandom = new(seed);
    private readonly List<List<string>> mLevels = [];
    private readonly Dictionary<string, int> mUses = [];

    private readonly List<(CatalogueCategory Category, HashSet<string> Claims)> mStock =
        [.. catalogue.Categories.Where(each => !each.Name.IsFiltered).Select(each => (each, Claims(each)))];

    /// <summary>Tiers spread around their mean, so that every level has something easy to begin with.</summary>
    public static List<int> Tiers(double mean, int count, SeededRandom random)
    {
        var reach = Math.Min(mean, cHighestTier - mean);
        return [.. Enumerable.Range(0, count)
            .Select(index => (int)(mean + reach * (1 - 2.0 * index / (count - 1)) + random.NextDouble()))];
    }

    /// <summary>Counts a level whose categories were chosen by hand.</summary>
    public void Record(IEnumerable<WordKVPInfo> level)
    {
        mLevels.Add([.. level.Select(kvp => CardReadings.BaseKey(kvp.Category))]);
        foreach (var kvp in level)
            mUses[kvp.Category] = mUses.GetValueOrDefault(kvp.Category) + 1;
    }

    /// <summary>The next level's categories, each with all its words in the catalogue's order.</summary>
    /// <param name="tiers">The tier wished for each text category.</param>
    /// <param name="comingBack">Categories to keep out as well, because the table goes round to them.</param>
    public List<WordKVPInfo> Next(IEnumerable<int> tiers, int pictures, IEnumerable<WordKVPInfo>? comingBack = null)
    {
        var resting = mLevels.TakeLast(cRestingLevels).SelectMany(level => level)
            .Concat((comingBack ?? []).Select(kvp => CardReadings.BaseKey(kvp.Category)))
            .ToHashSet();
        var free = Utils.GetRandomList(mStock, mStock.Count, mRandom);
        free.RemoveAll(each => resting.Contains(CardReadings.BaseKey(each.Category.Name.Key)));

        List<WordKVPInfo> level = [.. Enumerable.Repeat(0, pictures).Select(tier => Take(true, tier))];
        level.AddRange(tiers.Select(tier => Take(false, tier)));
        Record(level);
        return level;

        WordKVPInfo Take(bool hasPictures, int tier)
        {
            var (category, claims) = free.MinBy(each => (
                each.Category.HasPictures != hasPictures,
                Math.Abs(each.Category.Tier - tier),
                mUses.GetValueOrDefault(each.Category.Name.Key)));
            free.RemoveAll(each => each.Claims.Overlaps(claims));
            return new WordKVPInfo
            {
                Category = category.Name.Key,
                Words = [.. category.Words.Where(word => !word.IsFiltered).Select(word => word.Key)],
                UseSprite = category.HasPictures,
            };
        }
    }

    // All words count, dealt or not: a word that another category also lists would be fair in neither.
    private static HashSet<string> Claims(CatalogueCategory category) =>
    [
        .. category.Words.Append(category.Name).SelectMany(CardReadings.Of),
        $"the group '{category.Group ?? category.Name.Key}'",
    ];
}
