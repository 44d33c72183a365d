/*
 * Keeps one level in a form that MessagePack can store, with a data and snapshot pair for each
 * mode. EnvType decides which pair counts: GetPair selects it, and the getters and progress checks
 * read through that. The setters go by the value's type instead and leave EnvType alone, so
 * whoever fills a memento must set a matching EnvType.
 */
using Lexorin.Game.Modes.Category;
using Lexorin.Game.Modes.Orvo;
using Lexorin.Game.Modes.Spider;
using MessagePack;

namespace Lexorin.Game.Level;

/// <summary>A level in progress as the Level archive keeps it: only the pair of its own mode is filled.</summary>
[MessagePackObject]
public sealed class LevelControllerMemento
{
    /// <summary>
    /// The key numbers are the stored format, so renumbering a property would make saved levels
    /// unreadable or misread.
    /// </summary>
    [Key(0)] public LevelArgs LevelArgs { get; set; } = new();
    [Key(1)] public GameplayLevelData? WordOrvoLevelData { get; set; }
    [Key(2)] public WordOrvoSnapShot? WordOrvoSnapShot { get; set; }
    [Key(3)] public WordSpiderGameplayLevelData? WordSpiderLevelData { get; set; }
    [Key(4)] public WordSpiderSnapShot? WordSpiderSnapShot { get; set; }
    [Key(5)] public WordCategoryGameplayLevelData? WordCategoryLevelData { get; set; }
    [Key(6)] public WordCategorySnapShot? WordCategorySnapShot { get; set; }
    [Key(999)] public EEnvironmentType EnvType { get; set; }

    public IWordGameLevelData? GetLevelData() => GetPair().LevelData;

    public IWordGameSnapShot? GetSnapShot() => GetPair().SnapShot;

    public void SetLevelData(IWordGameLevelData? levelData)
    {
        // A cast that doesn't fit gives null, so setting one mode's data clears the other two, and
        // null clears all three.
        WordOrvoLevelData = levelData as GameplayLevelData;
        WordSpiderLevelData = levelData as WordSpiderGameplayLevelData;
        WordCategoryLevelData = levelData as WordCategoryGameplayLevelData;
    }

    public void SetSnapShot(IWordGameSnapShot? snapShot)
    {
        WordOrvoSnapShot = snapShot as WordOrvoSnapShot;
        WordSpiderSnapShot = snapShot as WordSpiderSnapShot;
        WordCategorySnapShot = snapShot as WordCategorySnapShot;
    }

    /// <summary>The level data's own id, which for a daily level is its table row and not its date.</summary>
    public int GetLevelID() => GetLevelData()?.Getter_ID ?? 0;

    public int GetLevelSeed() => GetLevelData()?.Seed ?? 0;

    public bool CheckIsFinished() => GetLevelProgress() is var (done, total) && done >= total;

    /// <summary>
    /// Without both halves of the pair the answer is 0 of 1, so CheckIsFinished is false for an
    /// incomplete record. With both, 7 of 8 is unfinished and 8 of 8 is finished.
    /// </summary>
    public (int done, int total) GetLevelProgress() => GetPair() is ({ } levelData, { } snapShot)
        ? (snapShot.FinishedCnt, levelData.Getter_KVPs.Count)
        : (0, 1);

    private (IWordGameLevelData? LevelData, IWordGameSnapShot? SnapShot) GetPair() => EnvType switch
    {
        EEnvironmentType.WordOrvo => (WordOrvoLevelData, WordOrvoSnapShot),
        EEnvironmentType.WordSpider => (WordSpiderLevelData, WordSpiderSnapShot),
        EEnvironmentType.WordCategory => (WordCategoryLevelData, WordCategorySnapShot),
        _ => (null, null),
    };
}
