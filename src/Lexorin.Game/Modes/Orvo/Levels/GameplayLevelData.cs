using MessagePack;

namespace Lexorin.Game.Modes.Orvo;

/// <summary>One dealt level of the main mode: its categories, every slot's cards and the move budget.</summary>
[MessagePackObject]
public sealed class GameplayLevelData : WordGameLevelData, IWordGameLevelData
{
    /// <summary>The most piles, or columns, that the board has room for.</summary>
    public const int cMaxSlotsInRow = 6;

    [Key(5)] public List<WordSlotInfo> TargetSlots { get; set; } = [];
    [Key(6)] public int TargetSlotCnt { get; set; }
    [Key(7)] public int OperateSlotCnt { get; set; }

    /// <summary>Negative for no limit.</summary>
    [Key(8)] public int LeftMoveCnt { get; set; }

    [Key(9)] public int Seed { get; set; }
    [Key(10)] public string? DifficultyType { get; set; }

    /// <summary>The number of waste piles, and so of cards in a deal.</summary>
    [Key(11)] public int PrepareSlotCnt { get; set; }

    [IgnoreMember] public override string Getter_DifficultyType => DifficultyType ?? "";

    /// <exception cref="FormatException">The text is not the code of a level that can be laid out.</exception>
    public static GameplayLevelData FromBase64(string utf8) =>
        Decode<GameplayLevelData>(utf8, level => level.HasSoundSlots(), dealsCategories: true);

    public string ToBase64() => LevelCode.Write(this);

    public override string ToString() => Describe($"Seed: {Seed}, DifficultyType: {DifficultyType}");

    protected override List<WordSlotInfo> StartingPiles() => TargetSlots;

    private bool HasSoundSlots() =>
        TargetSlotCnt is > 0 and <= cMaxSlotsInRow && TargetSlots?.Count == TargetSlotCnt
        && OperateSlotCnt is > 0 and <= cMaxSlotsInRow && OperateSlots?.Count == OperateSlotCnt
        && PrepareSlotCnt is 1 or 2;
}
