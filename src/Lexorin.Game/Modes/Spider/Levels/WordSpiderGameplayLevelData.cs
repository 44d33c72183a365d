using MessagePack;

namespace Lexorin.Game.Modes.Spider;

/// <summary>One dealt level of the column mode: its categories, and the words in the columns and the stock.</summary>
[MessagePackObject]
public sealed class WordSpiderGameplayLevelData : WordGameLevelData, IWordGameLevelData
{
    /// <summary>The most columns that the board has room for.</summary>
    public const int cMaxColumns = 8;

    [Key(5)] public int Seed { get; set; }

    /// <exception cref="FormatException">The text is not the code of a level that can be laid out.</exception>
    public static WordSpiderGameplayLevelData FromBase64(string code) => Decode<WordSpiderGameplayLevelData>(
        code, level => level.OperateSlots is { Count: > 0 and <= cMaxColumns }, dealsCategories: false);

    public string ToBase64() => LevelCode.Write(this);

    public override string ToString() => Describe($"Seed: {Seed}");
}
