using System.Globalization;

namespace Lexorin.Packer;

/// <summary>Reads the kinds of cell that the level tables of all modes are written in.</summary>
public sealed class LevelCells(PackContext context, TsvRow row)
{
    /// <summary>Packs a table under its file name. Every table has an id beside the columns that are named.</summary>
    public static void PackTable<T>(PackContext context, string file, Func<LevelCells, T> read, string[] columns)
    {
        var rows = TsvTable.Read(context, file, ["id", .. columns]).ConvertAll(row => read(new(context, row)));
        context.AddTable(new Origin(file), Path.GetFileNameWithoutExtension(file), rows);
    }

    /// <summary>The cell that <see cref="Categories"/> reads.</summary>
    public static string Write(IEnumerable<WordKVPInfo> categories) =>
        string.Join(' ', categories.Select(kvp => $"{kvp.Category}:{string.Join(',', kvp.Words)}"));

    public string Text(string column) => row[column];

    public void Fault(string message) => context.Fault(row.Origin, message);

    public int Number(string column) => Parse(row[column]);

    /// <summary>Numbers with spaces between them.</summary>
    public List<int> Numbers(string column) => [.. Items(row[column]).Select(Parse)];

    /// <summary><c>3-5</c>, or one number for both bounds.</summary>
    public (int Min, int Max) Range(string column)
    {
        var bounds = row[column].Split('-');
        return (Parse(bounds[0]), Parse(bounds[^1]));
    }

    /// <summary>Slots with <c>|</c> between them, each a list of cards from the bottom up.</summary>
    public List<WordSlotInfo> Slots(string column) =>
        [.. row[column].Split('|').Select(slot => new WordSlotInfo { Infos = [.. Items(slot)] })];

    /// <summary><c>fruit:4</c> takes a category's first four words; <c>fruit:apple,pear</c> names them.</summary>
    public List<WordKVPInfo> Categories(string column) =>
        [.. Items(row[column]).Select(Category).OfType<WordKVPInfo>()];

    private static string[] Items(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private int Parse(string text)
    {
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out var number))
            Fault($"'{text}' is not a whole number");
        return number;
    }

    private WordKVPInfo? Category(string item)
    {
        if (item.Split(':') is not [var key, var choice]
            || context.Words.Categories.FirstOrDefault(each => each.Name.Key == key) is not { } category)
        {
            Fault($"'{item}' is not a category of the catalogue followed by a colon and its words");
            return null;
        }

        var known = category.Words.ConvertAll(word => word.Key);
        var isCount = int.TryParse(choice, CultureInfo.InvariantCulture, out var count);
        List<string> words = [.. isCount ? known.Take(count) : choice.Split(',')];
        if (words.Count == 0 || words.Count < count || words.Except(known).Any())
            Fault($"the category '{key}' doesn't have the words '{choice}'");

        return new WordKVPInfo
        {
            Category = key,
            Words = words,
            UseSprite = category.HasPictures,
            ExclusiveID = category.Group,
            Complexity = category.Tier,
        };
    }
}
