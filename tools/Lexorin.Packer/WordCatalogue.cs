using System.Globalization;

namespace Lexorin.Packer;

/// <summary>A word, or a category's own name. <see cref="Row"/> holds its text in each language.</summary>
public sealed record CatalogueEntry(string Key, TsvRow Row, bool IsFiltered, string? Emoji);

/// <summary>A category and its words. Two of one group could share a word, so they never meet in a level.</summary>
public sealed record CatalogueCategory(CatalogueEntry Name, int Tier, string? Group, bool HasPictures)
{
    public List<CatalogueEntry> Words { get; } = [];
}

/// <summary>
/// The tables under <c>content/words</c>. A row keyed <c>[fruit]</c> opens a category, with the meta
/// <c>tier=0 group=produce pictures filter</c>; the rows after it are its words, with <c>filter</c> or <c>emoji=…</c>.
/// </summary>
public sealed class WordCatalogue
{
    private static readonly string[] sCategoryMeta = ["tier", "group", "pictures", "filter"];
    private static readonly string[] sWordMeta = ["emoji", "filter"];

    private readonly List<CatalogueCategory> mCategories = [];
    private readonly PackContext mContext;

    private WordCatalogue(PackContext context) => mContext = context;

    public IReadOnlyList<CatalogueCategory> Categories => mCategories;

    public IEnumerable<CatalogueEntry> Entries => mCategories.SelectMany(each => each.Words.Prepend(each.Name));

    public static WordCatalogue Read(PackContext context)
    {
        var catalogue = new WordCatalogue(context);
        foreach (var file in context.Files("words", "*.tsv"))
            catalogue.ReadFile(file);
        return catalogue;
    }

    private void ReadFile(string file)
    {
        CatalogueCategory? category = null;
        foreach (var row in TsvTable.Read(mContext, file, ["key", "meta", .. Languages.Codes]))
        {
            if (row["key"] is ['[', .. var key, ']'])
                mCategories.Add(category = ReadCategory(key, row));
            else if (category is null)
                mContext.Fault(row.Origin, "a word stands before the first category");
            else
                category.Words.Add(ReadWord(row, category));
        }
    }

    private CatalogueCategory ReadCategory(string key, TsvRow row)
    {
        var meta = ReadMeta(row, sCategoryMeta);
        if (!int.TryParse(meta.GetValueOrDefault("tier"), CultureInfo.InvariantCulture, out var tier))
            mContext.Fault(row.Origin, "a category needs a tier, such as tier=0");

        var name = new CatalogueEntry(key, row, meta.ContainsKey("filter"), null);
        return new CatalogueCategory(name, tier, meta.GetValueOrDefault("group"), meta.ContainsKey("pictures"));
    }

    private CatalogueEntry ReadWord(TsvRow row, CatalogueCategory category)
    {
        var meta = ReadMeta(row, sWordMeta);
        if (category.HasPictures && !meta.ContainsKey("emoji"))
            mContext.Fault(row.Origin, "a word of a picture category needs an emoji");
        return new CatalogueEntry(row["key"], row, meta.ContainsKey("filter"), meta.GetValueOrDefault("emoji"));
    }

    private Dictionary<string, string> ReadMeta(TsvRow row, string[] known)
    {
        var meta = new Dictionary<string, string>();
        foreach (var item in row["meta"].Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = item.Split('=', 2);
            if (!known.Contains(parts[0]) || !meta.TryAdd(parts[0], parts[^1]))
                mContext.Fault(row.Origin, $"the meta '{item}' is unknown here, or given twice");
        }
        return meta;
    }
}
