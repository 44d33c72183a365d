/*
 * Measures the word catalogue and faults what falls short. Run records the totals, holds them
 * against the minimums, checks each category by itself and then compares word keys across all
 * categories. Shortfalls are recorded as faults rather than thrown, so one run can list many of
 * them.
 */
using Lexorin.Packer;
using Lexorin.Tools.Levels;

namespace Lexorin.Tools.Content;

/// <summary>The word catalogue is large enough, and generated levels can tell its cards apart.</summary>
internal sealed class CatalogueCheck(ContentAudit audit)
{
    private const int cFewestTextCategories = 200;
    private const int cFewestPictureCategories = 30;
    private const int cFewestWords = 8;

    /// <summary>Generated levels draw from every tier, and would soon repeat one that ran short.</summary>
    private static readonly int[] sFewestOfTier = [60, 45, 45, 30];

    public void Run()
    {
        var categories = audit.Sources.Words.Categories;
        var pictures = categories.Count(category => category.HasPictures);
        audit.Count("text_categories", categories.Count - pictures);
        audit.Count("picture_categories", pictures);
        audit.Count("words", categories.Sum(category => category.Words.Count));

        // A total belongs to no single line, so its fault points at the whole folder.
        var folder = new Origin(audit.Sources.PathOf("words"));
        audit.RequireAtLeast(cFewestTextCategories, categories.Count - pictures, folder, "text categories");
        audit.RequireAtLeast(cFewestPictureCategories, pictures, folder, "picture categories");
        // The position in the array is the tier: tier 0 needs 60 categories and tier 3 needs 30.
        // The four add up to 180, so the total of 200 asks for more than the tiers do.
        foreach (var (tier, fewest) in sFewestOfTier.Index())
        {
            var count = categories.Count(category => !category.HasPictures && category.Tier == tier);
            audit.RequireAtLeast(fewest, count, folder, $"text categories of tier {tier}");
        }

        foreach (var category in categories)
            CheckCategory(category);
        CheckWordKeys(categories);
    }

    private void CheckCategory(CatalogueCategory category)
    {
        var name = category.Name;
        audit.RequireAtLeast(cFewestWords, category.Words.Count, name.Row.Origin, $"words of '{name.Key}'");
        // The name goes in with the words, so that a word that looks like its own category's name
        // is found as well.
        foreach (var (card, problem) in CardReadings.FindLookAlikes(category.Words.Prepend(name)))
            audit.Fault(card.Row.Origin, problem);

        // The filter does not look at the word: it empties the loop for a text category, whose
        // words need no picture.
        foreach (var word in category.Words.Where(_ => category.HasPictures))
        {
            if (audit.Library.Pack.Sprite(GameplayUtils.GetCardIconResName(word.Key)) is null)
                audit.Fault(word.Row.Origin, $"the picture of '{word.Key}' is missing from the emoji font");
        }
    }

    private void CheckWordKeys(IReadOnlyList<CatalogueCategory> categories)
    {
        // Gathered before the loop, so that a word is also caught when the category with its key
        // comes later in the list.
        var categoryKeys = categories.Select(category => category.Name.Key).ToHashSet();
        var owners = new Dictionary<string, CatalogueCategory>();
        foreach (var (category, word) in categories.SelectMany(each => each.Words, ValueTuple.Create))
        {
            if (categoryKeys.Contains(word.Key))
                audit.Fault(word.Row.Origin, $"the word '{word.Key}' has the key of a category");
            // The first category to use a key stays its owner, and later uses are compared with
            // that one only.
            if (owners.TryAdd(word.Key, category))
                continue;

            var owner = owners[word.Key];
            // A key may be shared only within one group. The null test is needed because two
            // categories without a group would otherwise compare as equal and pass.
            if (owner.Group is null || owner.Group != category.Group)
                audit.Fault(word.Row.Origin, $"'{word.Key}' is also in '{owner.Name.Key}', of another group");
        }
    }
}
