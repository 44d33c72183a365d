using MessagePack;

namespace Lexorin.Game.Modes.Category;

/// <summary>One dealt level of the category mode. Its home slot is the queue of categories.</summary>
[MessagePackObject]
public sealed class WordCategoryGameplayLevelData : WordGameLevelData, IWordGameLevelData
{
    /// <summary>The columns of a random deal, and the most that the table has room for.</summary>
    public const int cMaxColumns = 15;

    /// <summary>The piles that are open from the start.</summary>
    [Key(5)] public List<WordSlotInfo> TargetSlots { get; set; } = [];
    [Key(6)] public int Seed { get; set; }

    /// <exception cref="FormatException">The text is not the code of a level that can be laid out.</exception>
    public static WordCategoryGameplayLevelData FromBase64(string text) =>
        Decode<WordCategoryGameplayLevelData>(text, HasSoundSlots, dealsCategories: true);

    public string ToBase64() => LevelCode.Write(this);

    public override string ToString() => Describe($"Seed: {Seed}");

    protected override List<WordSlotInfo> StartingPiles() => TargetSlots;

    private static bool HasSoundSlots(WordCategoryGameplayLevelData level) => level is
        { TargetSlots.Count: > 0 and <= WordCategoryBoard.cPileCnt, OperateSlots.Count: > 0 and <= cMaxColumns };
}
