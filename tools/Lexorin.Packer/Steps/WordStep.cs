/*
 * Draws three kinds of output from the one catalogue that the context holds: a table of its
 * categories, a table of the filtered keys, and a sprite for each distinct word with an emoji.
 * Categories that share a key are reported before anything is packed.
 */
namespace Lexorin.Packer;

/// <summary>The catalogue that levels are generated from, the content filter's list, and the cards' pictures.</summary>
public sealed class WordStep : IPackStep
{
    public void Run(PackContext context)
    {
        var origin = new Origin(context.PathOf("words"));
        var catalogue = context.Words;
        // The first category of a key passes and the later ones are reported, so three alike give
        // two faults.
        foreach (var twin in catalogue.Categories.GroupBy(each => each.Name.Key).SelectMany(same => same.Skip(1)))
            context.Fault(twin.Name.Row.Origin, $"the category '{twin.Name.Key}' is defined twice");

        context.AddTable(origin, "loop_category", catalogue.Categories.Select(ToRecord).ToList());

        var filtered = catalogue.Entries.Where(entry => entry.IsFiltered).Select(entry => entry.Key);
        context.AddTable(origin, "words", new WordFilterData { Filters = [.. filtered] });

        // A word that stands in several categories gets one picture, from its first entry with an
        // emoji. Filtering before DistinctBy keeps an entry without one from taking that place.
        foreach (var word in catalogue.Entries.Where(entry => entry.Emoji is not null).DistinctBy(entry => entry.Key))
            context.Add(word.Row.Origin, "t_word_" + word.Key, EAssetKind.Sprite, SpriteCodec.EncodeEmoji(word.Emoji!));
    }

    private static WordKVPInfo ToRecord(CatalogueCategory category) => new()
    {
        Category = category.Name.Key,
        Words = [.. category.Words.Select(word => word.Key)],
        UseSprite = category.HasPictures,
        ExclusiveID = category.Group,
        Complexity = category.Tier,
    };
}
