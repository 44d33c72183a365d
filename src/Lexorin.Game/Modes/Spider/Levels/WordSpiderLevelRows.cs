using MessagePack;

namespace Lexorin.Game.Modes.Spider;

/// <summary>A row of the level table: what a level is made of, before it is dealt.</summary>
[MessagePackObject]
public sealed class WordSpiderLevelData : ILevelRow
{
    [Key(0)] public int LevelID { get; set; }
    [Key(1)] public List<WordKVPInfo> Categories { get; set; } = [];

    /// <summary>The cards dealt to each column. The other words go to the stock.</summary>
    [Key(2)] public List<int> OperateSlotSizes { get; set; } = [];

    /// <summary>A copy whose categories can be trimmed without touching the table.</summary>
    public WordSpiderLevelData Clone() => new()
    {
        LevelID = LevelID,
        Categories = Categories.ConvertAll(kvp => kvp.Clone()),
        OperateSlotSizes = [.. OperateSlotSizes],
    };
}

/// <summary>Where a level's cards lie when they aren't dealt at random; see <see cref="WordPool.Expand"/>.</summary>
[MessagePackObject]
public sealed class WordSpiderFixedLevelData : ILevelRow
{
    [Key(0)] public int LevelID { get; set; }
    [Key(1)] public List<WordSlotInfo> OperateSlots { get; set; } = [];
    [Key(2)] public WordSlotInfo? HomeSlot { get; set; }
}

/// <summary>The pattern of levels that have no row. Bounds are inclusive; those of words are per category.</summary>
[MessagePackObject]
public sealed class WordSpiderLoopLevelData
{
    [Key(0)] public int LevelID { get; set; }
    [Key(1)] public int CategoryCnt { get; set; }
    [Key(2)] public int ManualMinWordCnt { get; set; }
    [Key(3)] public int ManualMaxWordCnt { get; set; }
    [Key(4)] public int MinUseSpriteCnt { get; set; }
    [Key(5)] public int MaxUseSpriteCnt { get; set; }
    [Key(6)] public List<int> OperateSlotSizes { get; set; } = [];
}
