using MessagePack;

namespace Lexorin.Game.Account;

/// <summary>How many hint items were used.</summary>
[MessagePackObject(true)]
public record struct MagicItemUseCount(int Item)
{
    [IgnoreMember]
    public readonly int Total => Item;
}
