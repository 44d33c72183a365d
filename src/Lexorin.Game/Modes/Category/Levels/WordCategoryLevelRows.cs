using MessagePack;

namespace Lexorin.Game.Modes.Category;

/// <summary>A row of the level table: the categories of a level, before they are dealt.</summary>
[MessagePackObject]
public sealed class WordCategoryLevelData : ILevelRow
{
    [Key(0)] public int LevelID { get; set; }
    [Key(1)] public List<WordKVPInfo> Categories { get; set; } = [];

    /// <summary>A copy whose categories can be trimmed without touching the table.</summary>
    public WordCategoryLevelData Clone() =>
        new() { LevelID = LevelID, Categories = Categories?.ConvertAll(kvp => kvp.Clone()) ?? [] };
}

/// <summary>A layout that takes the place of a level's random deal.</summary>
[MessagePackObject]
public sealed class WordCategoryFixedLevelData : ILevelRow
{
    [Key(0)] public int LevelID { get; set; }

    /// <summary>The columns; see <see cref="WordPool.Expand"/>.</summary>
    [Key(1)] public List<WordSlotInfo> OperateSlots { get; set; } = [];

    /// <summary>The categories: first those of the piles, then the queue from the bottom up.</summary>
    [Key(2)] public WordSlotInfo? HomeSlot { get; set; }
}

/// <summary>The pattern of levels that have no row. Bounds are inclusive; those of words are per level.</summary>
[MessagePackObject]
public sealed class WordCategoryLoopLevelData
{
    [Key(0)] public int LoopID { get; set; }
    [Key(1)] public int CategoryCnt { get; set; }
    [Key(2)] public int MinWordCnt { get; set; }
    [Key(3)] public int MaxWordCnt { get; set; }
    [Key(4)] public int MinUseSpriteCnt { get; set; }
    [Key(5)] public int MaxUseSpriteCnt { get; set; }
}
