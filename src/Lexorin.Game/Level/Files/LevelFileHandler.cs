using System.Diagnostics.CodeAnalysis;

namespace Lexorin.Game.Level;

/// <summary>The single entry to level data, with the clean-up passes that every mode applies before it deals.</summary>
public sealed class LevelFileHandler(
    ILevelLibrary library, IReadOnlyDictionary<EEnvironmentType, IModeLevelFileHandler> modeHandlers)
{
    private HashSet<string> mFilterWords = [];

    public ILevelLibrary Library => library;

    public LoopLevelFileHandler LoopHandler { get; } = new();

    public void Init()
    {
        mFilterWords = library.LoadTable<WordFilterData>("words").Filters;
        foreach (var handler in modeHandlers.Values)
            handler.Init(this);
        LoopHandler.Init(this);
    }

    public void LoadAllLevels()
    {
        foreach (var handler in modeHandlers.Values)
            handler.LoadAllLevels();
    }

    public bool TryGetLevelData(
        EEnvironmentType envType,
        LevelMode mode,
        int levelID,
        int extraID,
        int levelSeed,
        bool needFilter,
        [NotNullWhen(true)] out IWordGameLevelData? data)
    {
        data = null;
        return modeHandlers.TryGetValue(envType, out var handler)
            && handler.TryGetLevelData(mode, levelID, extraID, levelSeed, needFilter, out data);
    }

    /// <summary>Whether a stored level may be resumed.</summary>
    public bool CheckIsValidLevel(LevelControllerMemento memento)
    {
        try
        {
            return memento.GetLevelData() is { } levelData
                && memento.GetSnapShot() is { } snapShot
                && modeHandlers.TryGetValue(memento.EnvType, out var handler)
                && handler.CheckIsValidLevel(levelData, snapShot)
                && LevelEnvironmentStrategy.Get(memento.EnvType)!.Environment.CanRestore(levelData, snapShot);
        }
        catch (Exception error)
        {
            // A damaged record can trip the rules anywhere. Better here than on the table, at every launch.
            Logger.LogEF("[Level] The stored level is damaged: {0}", error.Message);
            return false;
        }
    }

    /// <summary>Whether every card can be shown today, and each category's words were all dealt, once each.</summary>
    public bool IsPlayable(IWordGameLevelData levelData)
    {
        var kvps = levelData.Getter_KVPs;
        if (!kvps.All(kvp => HasText(kvp.Category) && kvp.Words.All(word => CanShow(kvp, word))))
            return false;

        var searcher = new WordGameInfoSearcher();
        searcher.Setup(levelData);
        var dealt = levelData.DealtCards().Where(searcher.IsWord).CountBy(searcher.GetCategory).ToDictionary();
        return kvps.All(kvp => dealt.GetValueOrDefault(kvp.Category) == kvp.Words.Count);
    }

    /// <summary>Drops what the player's language or this machine's pictures cannot show.</summary>
    public void HandleExclusive(List<WordKVPInfo> kvps)
    {
        foreach (var kvp in kvps)
            kvp.Words.RemoveAll(word => !CanShow(kvp, word));
        kvps.RemoveAll(kvp => !HasText(kvp.Category) || kvp.Words.Count == 0);
    }

    /// <summary>Drops what the content filter hides, and counts it.</summary>
    public void HandleFilter(List<WordKVPInfo> kvps, out int filteredCategoryCnt, out int filteredWordCnt)
    {
        filteredWordCnt =
            kvps.Sum(kvp => kvp.Words.RemoveAll(word => IsFilterWord(kvp.Category) || IsFilterWord(word)));
        filteredCategoryCnt = kvps.RemoveAll(kvp => kvp.Words.Count == 0);
    }

    public bool IsFilterWord(string info) => mFilterWords.Contains(info);

    private bool HasText(string info) => library.GetCardText(info) is not null;

    private bool CanShow(WordKVPInfo kvp, string word) =>
        kvp.UseSprite ? library.Exists(GameplayUtils.GetCardIconResName(word)) : HasText(word);
}
