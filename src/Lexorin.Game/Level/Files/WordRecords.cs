using MessagePack;

namespace Lexorin.Game.Level;

/// <summary>One category with its words. Both are language-neutral keys.</summary>
[MessagePackObject]
public sealed class WordKVPInfo
{
    [Key(0)] public string Category { get; set; } = "";
    [Key(1)] public List<string> Words { get; set; } = [];

    /// <summary>The words are shown as pictures.</summary>
    [Key(2)] public bool UseSprite { get; set; }

    /// <summary>Categories that share this never meet in a generated level.</summary>
    [Key(3)] public string? ExclusiveID { get; set; }

    [Key(4)] public int Complexity { get; set; }

    public WordKVPInfo Clone() => new()
    {
        Category = Category,
        Words = [.. Words ?? []],
        UseSprite = UseSprite,
        ExclusiveID = ExclusiveID,
        Complexity = Complexity,
    };
}

/// <summary>The cards that a slot starts with, bottom first.</summary>
[MessagePackObject]
public sealed class WordSlotInfo
{
    [Key(0)] public List<string> Infos { get; set; } = [];
}

/// <summary>The words and categories that the content filter hides.</summary>
[MessagePackObject]
public sealed class WordFilterData
{
    [Key(0)] public HashSet<string> Filters { get; set; } = [];
}
