namespace Lexorin.Game.Level;

/// <summary>
/// The categories picked so far for one generated level. It keeps out whatever would look alike on the table:
/// the same exclusive group, the same base word, or the same displayed text.
/// </summary>
internal sealed class CategorySelection(LevelFileHandler files, SeededRandom rand, int minWordsCnt, bool needFilter)
{
    private readonly Dictionary<string, WordKVPInfo> mOwnerOfWord = [];
    private readonly HashSet<string> mUsedGroups = [];
    private readonly Dictionary<string, string> mClaimedBases = [];
    private readonly Dictionary<string, string> mClaimedTexts = [];

    public List<WordKVPInfo> Selected { get; } = [];

    /// <summary>Walks catalogue rows of one kind, pictures or texts, until so many more are selected.</summary>
    public void SelectFrom(List<WordKVPInfo> rows, int count)
    {
        var counted = 0;
        foreach (var row in rows.TakeWhile(_ => counted < count))
        {
            if (TrySelect(row))
                counted++;
            // A clash may have taken words from a category that was selected earlier.
            counted -= Selected.RemoveAll(kvp => kvp.UseSprite == row.UseSprite && kvp.Words.Count < minWordsCnt);
        }
    }

    private bool TrySelect(WordKVPInfo row)
    {
        var group = string.IsNullOrEmpty(row.ExclusiveID) ? null : row.ExclusiveID;
        if (IsFiltered(row.Category) || (group is not null && mUsedGroups.Contains(group)))
            return false;
        if (mClaimedBases.ContainsKey(BaseOf(row.Category)))
            return false;
        if (files.Library.GetCardText(row.Category) is not { } text || !mClaimedTexts.TryAdd(text, row.Category))
            return false;

        mClaimedBases[BaseOf(row.Category)] = row.Category;
        if (group is not null)
            mUsedGroups.Add(group);

        var kvp = new WordKVPInfo { Category = row.Category, UseSprite = row.UseSprite, ExclusiveID = group };
        foreach (var word in Utils.GetRandomList(row.Words, row.Words.Count, rand))
            Offer(kvp, word);
        if (kvp.Words.Count < minWordsCnt)
            return false;

        Selected.Add(kvp);
        return true;
    }

    private void Offer(WordKVPInfo kvp, string word)
    {
        if (IsFiltered(word) || mOwnerOfWord.ContainsKey(word) || Clashes(mClaimedBases, BaseOf(word)))
            return;

        if (!kvp.UseSprite)
        {
            if (files.Library.GetCardText(word) is not { } text || Clashes(mClaimedTexts, text))
                return;
            mClaimedTexts[text] = word;
        }

        kvp.Words.Add(word);
        mOwnerOfWord[word] = kvp;
        mClaimedBases[BaseOf(word)] = word;
    }

    /// <summary>A word that could be read two ways is unfair in either category, so the first one goes too.</summary>
    private bool Clashes(Dictionary<string, string> claims, string key)
    {
        if (!claims.TryGetValue(key, out var claimant))
            return false;

        if (mOwnerOfWord.Remove(claimant, out var owner))
            owner.Words.Remove(claimant);
        return true;
    }

    private bool IsFiltered(string info) => needFilter && files.IsFilterWord(info);

    private static string BaseOf(string key) => key.Split('#')[0];
}
