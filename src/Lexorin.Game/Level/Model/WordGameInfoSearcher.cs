namespace Lexorin.Game.Level;

/// <summary>Tells, for any card of a level, whether it is a category and which category it belongs to.</summary>
public sealed class WordGameInfoSearcher
{
    private readonly Dictionary<string, List<string>> mDict = [];
    private readonly Dictionary<string, string> mWordDict = [];

    public int CategoryCnt => mDict.Count;

    public void Setup(IWordGameLevelData levelData)
    {
        mDict.Clear();
        mWordDict.Clear();
        foreach (var kvp in levelData.Getter_KVPs)
        {
            mDict[kvp.Category] = kvp.Words;
            foreach (var word in kvp.Words)
                mWordDict[word] = kvp.Category;
        }
    }

    public bool IsCategory(string info) => mDict.ContainsKey(info);

    public bool IsWord(string info) => !IsCategory(info);

    /// <summary>The number of words in a category; 0 for anything else.</summary>
    public int GetCategoryTarget(string info) => mDict.TryGetValue(info, out var words) ? words.Count : 0;

    /// <summary>A category is its own category; a text that the level doesn't know has the empty one.</summary>
    public string GetCategory(string info) => IsCategory(info) ? info : mWordDict.GetValueOrDefault(info, "");

    public bool IsSameCategory(string category, IWordGameCard card) => GetCategory(card.Info) == category;

    public bool IsSameCategory(IWordGameCard card1, IWordGameCard card2) =>
        IsSameCategory(GetCategory(card1.Info), card2);
}
