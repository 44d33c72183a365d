using MessagePack;

namespace Lexorin.Game.Modes.Orvo;

/// <summary>One dealt level of the main mode: its categories, every slot's cards and the move budget.</summary>
[MessagePackObject]
public sealed class GameplayLevelData : WordGameLevelData, IWordGameLevelData
{
    /// <summary>The most piles, or columns, that the board has room for.</summary>
    public const int cMaxSlotsInRow = 6;

    private const int cMaxCards = 300;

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
    public static GameplayLevelData FromBase64(string utf8)
    {
        GameplayLevelData level;
        try
        {
            level = LevelCode.Read<GameplayLevelData>(utf8);
        }
        catch (Exception error) when (error is MessagePackSerializationException or InvalidDataException)
        {
            throw new FormatException("The text is not a level code.", error);
        }

        if (!level.HasSoundSlots())
            throw new FormatException("The level code's slots don't fit the board.");
        if (!level.HasEveryCardOnce())
            throw new FormatException("The level code's cards don't match its categories.");
        return level;
    }

    public string ToBase64() => LevelCode.Write(this);

    public override string ToString() => Describe($"Seed: {Seed}, DifficultyType: {DifficultyType}");

    protected override List<WordSlotInfo> StartingPiles() => TargetSlots;

    private bool HasSoundSlots() =>
        TargetSlotCnt is > 0 and <= cMaxSlotsInRow && TargetSlots?.Count == TargetSlotCnt
        && OperateSlotCnt is > 0 and <= cMaxSlotsInRow && OperateSlots?.Count == OperateSlotCnt
        && PrepareSlotCnt is 1 or 2;

    private bool HasEveryCardOnce()
    {
        if (KVPs is not { Count: > 0 } || KVPs.Exists(kvp => kvp?.Words is null))
            return false;

        var cards = KVPs.SelectMany(kvp => kvp.Words.Append(kvp.Category)).ToList();
        return cards.Count <= cMaxCards
            && cards.TrueForAll(card => card is not null)
            && cards.Order(StringComparer.Ordinal).SequenceEqual(DealtCards().Distinct().Order(StringComparer.Ordinal))
            && cards.Count == DealtCards().Count();
    }
}
