using MessagePack;

namespace Lexorin.Game.Modes.Orvo;

/// <summary>A row of a level table or a daily table: what a level is made of, before it is dealt.</summary>
[MessagePackObject]
public sealed class WordOrvoLevelData
{
    [Key(0)] public int LevelID { get; set; }
    [Key(1)] public List<WordKVPInfo> Categories { get; set; } = [];

    /// <summary>The cards dealt to each column.</summary>
    [Key(2)] public List<int> OperateSlotSizes { get; set; } = [];

    [Key(3)] public int TargetSlotCnt { get; set; }

    /// <summary>-1 for no limit.</summary>
    [Key(4)] public int LeftMoveCnt { get; set; }

    [Key(5)] public string? DifficultyType { get; set; }

    /// <summary>A copy whose categories can be trimmed without touching the table.</summary>
    public WordOrvoLevelData Clone() => new()
    {
        LevelID = LevelID,
        Categories = Categories?.ConvertAll(kvp => kvp.Clone()) ?? [],
        OperateSlotSizes = [.. OperateSlotSizes ?? []],
        TargetSlotCnt = TargetSlotCnt,
        LeftMoveCnt = LeftMoveCnt,
        DifficultyType = DifficultyType,
    };
}

/// <summary>Where a level's cards lie when they aren't dealt at random; see <see cref="WordPool.Expand"/>.</summary>
[MessagePackObject]
public sealed class WordOrvoFixedLevelData
{
    [Key(0)] public int LevelID { get; set; }
    [Key(1)] public LevelMode Mode { get; set; }
    [Key(3)] public List<WordSlotInfo> OperateSlots { get; set; } = [];
    [Key(4)] public List<WordSlotInfo> TargetSlots { get; set; } = [];
    [Key(5)] public WordSlotInfo? HomeSlot { get; set; }
}

/// <summary>The pattern of the levels that follow the end of a level table. All bounds are inclusive.</summary>
[MessagePackObject]
public sealed class WordOrvoLoopLevelData
{
    [Key(0)] public int LoopID { get; set; }
    [Key(1)] public int CategoryCnt { get; set; }
    [Key(2)] public int MinWordCnt { get; set; }
    [Key(3)] public int MaxWordCnt { get; set; }
    [Key(4)] public int MinUseSpriteCnt { get; set; }
    [Key(5)] public int MaxUseSpriteCnt { get; set; }
    [Key(6)] public List<int> OperateSlotSizes { get; set; } = [];
    [Key(7)] public int TargetSlotCnt { get; set; }
    [Key(8)] public string? DifficultyType { get; set; }
}
