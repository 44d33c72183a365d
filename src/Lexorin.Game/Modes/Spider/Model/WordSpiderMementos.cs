using MessagePack;

namespace Lexorin.Game.Modes.Spider;

/// <summary>A stored game of the column mode: the board and the undo history.</summary>
[MessagePackObject]
public sealed class WordSpiderSnapShot : IWordGameSnapShot
{
    [Key(0)] public WordSpiderBoardMemento Board { get; set; } = new();
    [Key(1)] public GameplayCommandCenterMemento CommandCenter { get; set; } = new();

    [IgnoreMember] public int FinishedCnt => Board.TargetSlot.Cards.Count;
}

/// <summary>The stored form of the board.</summary>
[MessagePackObject]
public sealed class WordSpiderBoardMemento
{
    [Key(0)] public WordSpiderSlotMemento TargetSlot { get; set; } = new();
    [Key(1)] public List<WordSpiderSlotMemento> OperateSlots { get; set; } = [];
    [Key(2)] public WordSpiderSlotMemento HomeSlot { get; set; } = new();
}

/// <summary>The stored form of a slot: its cards from the bottom up.</summary>
[MessagePackObject]
public sealed class WordSpiderSlotMemento
{
    [Key(0)] public List<WordSpiderCardMemento> Cards { get; set; } = [];
}

/// <summary>The stored form of a card.</summary>
[MessagePackObject]
public sealed class WordSpiderCardMemento
{
    [Key(0)] public EWordGameCardType Type { get; set; }
    [Key(1)] public string Info { get; set; } = "";
    [Key(2)] public bool IsShown { get; set; }
    [Key(3)] public WordSpiderCardLocator Locator { get; set; }
    [Key(4)] public bool IsLock { get; set; }
}
