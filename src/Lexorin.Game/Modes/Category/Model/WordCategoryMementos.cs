using MessagePack;

namespace Lexorin.Game.Modes.Category;

/// <summary>A stored game of the category mode: the board and the undo history.</summary>
[MessagePackObject]
public sealed class WordCategorySnapShot : IWordGameSnapShot
{
    [Key(0)] public WordCategoryBoardMemento Board { get; set; } = new();
    [Key(1)] public GameplayCommandCenterMemento CommandCenter { get; set; } = new();

    [IgnoreMember] public int FinishedCnt => Board.FinishedCnt;
}

/// <summary>The stored form of the board.</summary>
[MessagePackObject]
public sealed class WordCategoryBoardMemento
{
    [Key(0)] public List<WordCategorySlotMemento> TargetSlots { get; set; } = [];
    [Key(1)] public List<WordCategorySlotMemento> OperateSlots { get; set; } = [];
    [Key(2)] public WordCategorySlotMemento HomeSlot { get; set; } = new();
    [Key(3)] public int FinishedCnt { get; set; }

    public override string ToString() => new BoardText()
        .Slots("TargetSlots:", TargetSlots.Select(slot => slot.Infos))
        .Slots("OperateSlots:", OperateSlots.Select(slot => slot.Infos))
        .Line("HomeSlot:")
        .Cards(HomeSlot.Infos)
        .ToString();
}

/// <summary>The stored form of a slot: its cards from the bottom up, and for a pile its own record as bytes.</summary>
[MessagePackObject]
public sealed class WordCategorySlotMemento
{
    [Key(0)] public List<WordCategoryCardMemento> Cards { get; set; } = [];
    [Key(1)] public byte[]? InnerMemento { get; set; }

    [IgnoreMember] public IEnumerable<string> Infos => Cards.Select(card => card.Info);
}

/// <summary>What a pile stores besides its cards.</summary>
[MessagePackObject]
public readonly record struct WordCategoryTargetSlotMemento([property: Key(0)] bool IsActivate);

/// <summary>The stored form of a card.</summary>
[MessagePackObject]
public sealed record WordCategoryCardMemento(
    [property: Key(0)] EWordGameCardType Type,
    [property: Key(1)] string Info,
    [property: Key(2)] bool IsShown,
    [property: Key(3)] WordCategoryCardLocator Locator,
    [property: Key(4)] bool IsLock);
