namespace Lexorin.Game.Level;

/// <summary>The shuffled words, or category names, that a deal hands out one by one.</summary>
public sealed class WordPool
{
    /// <summary>In a fixed layout, the next word of the pool.</summary>
    public const string cAnyWord = "*";

    /// <summary>In a fixed layout, the next category of the pool.</summary>
    public const string cAnyCategory = "#";

    private readonly List<string> mKeys;
    private readonly Queue<string> mLeft;

    private WordPool(List<string> keys, IEnumerable<string> named, int seed)
    {
        List<string> free = [.. keys.Except(named)];
        mKeys = keys;
        mLeft = new(Utils.GetRandomList(free, free.Count, seed));
    }

    public int Count => mLeft.Count;

    /// <summary>
    /// Removes repeated words from the categories, and repeated categories too if asked (the later one stays), and
    /// shuffles what is left apart from the cards that a fixed layout names.
    /// </summary>
    public static (WordPool Words, WordPool Categories) From(
        List<WordKVPInfo> kvps, int seed, bool uniqueCategories, IEnumerable<WordSlotInfo?>? layout = null)
    {
        List<string> words = [];
        List<string> categories = [];
        for (var i = kvps.Count - 1; i >= 0; i--)
        {
            if (Note(categories, kvps[i].Category) || !uniqueCategories)
                RemoveRepeats(kvps[i].Words, words);
            else
                kvps.RemoveAt(i);
        }

        var named = layout?.SelectMany(slot => slot?.Infos ?? []) ?? [];
        return (new(words, named, seed), new(categories, named, seed));
    }

    /// <summary>
    /// For a deal of words alone. A category that loses all its words goes, as it could never be won.
    /// </summary>
    public static WordPool ForWordsOnly(List<WordKVPInfo> kvps, int seed, IEnumerable<WordSlotInfo?>? layout = null)
    {
        var (words, _) = From(kvps, seed, uniqueCategories: false, layout);
        kvps.RemoveAll(kvp => kvp.Words.Count == 0);
        return words;
    }

    /// <summary>Fills in a fixed layout's placeholders. One whose pool is used up places nothing.</summary>
    public static WordSlotInfo Expand(WordSlotInfo? layout, WordPool words, WordPool? categories = null) => new()
    {
        Infos = [.. (layout?.Infos ?? []).SelectMany(info => info switch
        {
            cAnyWord => words.Take(1),
            cAnyCategory when categories is not null => categories.Take(1),
            _ => [info],
        })],
    };

    /// <summary>Fills in a layout of words alone, and leaves out those that the level has lost.</summary>
    public WordSlotInfo Fill(WordSlotInfo? layout) =>
        new() { Infos = Expand(layout, this).Infos.FindAll(mKeys.Contains) };

    /// <summary>The next cards; fewer when the pool runs out.</summary>
    public List<string> Take(int count)
    {
        List<string> taken = [];
        while (taken.Count < count && mLeft.TryDequeue(out var key))
            taken.Add(key);
        return taken;
    }

    public List<string> TakeRest() => Take(Count);

    private static void RemoveRepeats(List<string> words, List<string> seen)
    {
        for (var i = words.Count - 1; i >= 0; i--)
        {
            if (!Note(seen, words[i]))
                words.RemoveAt(i);
        }
    }

    private static bool Note(List<string> seen, string key)
    {
        if (seen.Contains(key))
            return false;

        seen.Add(key);
        return true;
    }
}
