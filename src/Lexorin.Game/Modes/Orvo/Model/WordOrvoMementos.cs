using MessagePack;

namespace Lexorin.Game.Modes.Orvo;

/// <summary>A stored main-mode game: the board and the undo history.</summary>
[MessagePackObject]
public sealed class WordOrvoSnapShot : IWordGameSnapShot
{
    [Key(0)] public WordOrvoBoardMemento Board { get; set; } = new();
    [Key(1)] public GameplayCommandCenterMemento CommandCenter { get; set; } = new();

    [IgnoreMember] public int FinishedCnt => Board.FinishedCnt;
}

/// <summary>The stored form of the board.</summary>
[MessagePackObject]
public sealed class WordOrvoBoardMemento
{
    [Key(0)] public List<WordOrvoSlotMemento> TargetSlots { get; set; } = [];
    [Key(1)] public List<WordOrvoSlotMemento> OperateSlots { get; set; } = [];
    [Key(2)] public List<WordOrvoSlotMemento> PrepareSlots { get; set; } = [];
    [Key(3)] public WordOrvoSlotMemento HomeSlot { get; set; } = new();
    [Key(4)] public int FinishedCnt { get; set; }
    [Key(5)] public WordOrvoGameStatusData StatusData { get; set; }

    public override string ToString() => new BoardText()
        .Slots("TargetSlots:", TargetSlots.Select(InfosOf))
        .Slots("OperateSlots:", OperateSlots.Select(InfosOf))
        .Slots("PrepareSlots:", PrepareSlots.Select(InfosOf))
        .Line("HomeSlot:")
        .Cards(InfosOf(HomeSlot))
        .ToString();

    private static IEnumerable<string> InfosOf(WordOrvoSlotMemento slot) => slot.Cards.Select(card => card.Info);
}

/// <summary>The stored form of a slot: its cards from the bottom up.</summary>
[MessagePackObject]
public sealed class WordOrvoSlotMemento
{
    [Key(0)] public List<WordOrvoCardMemento> Cards { get; set; } = [];
}

/// <summary>The stored form of a card.</summary>
[MessagePackObject]
public sealed class WordOrvoCardMemento
{
    [Key(0)] public EWordGameCardType Type { get; set; }
    [Key(1)] public string Info { get; set; } = "";
    [Key(2)] public bool IsShown { get; set; }
    [Key(3)] public int DealPriority { get; set; }
    [Key(4)] public WordOrvoCardLocator Locator { get; set; }
    [Key(5)] public bool IsLock { get; set; }
}

/// <summary>The moves left, and how long the player has been turning the stock without finding a move.</summary>
[MessagePackObject]
public record struct WordOrvoGameStatusData
{
    /// <summary>No card has been played since the deal or the last redeal.</summary>
    [Key(0)] public bool KeepNoValidMoveFromShuffle { get; set; }

    /// <summary>The passes through the stock in a row in which no card was played.</summary>
    [Key(1)] public int GlobalNotFoundLoop { get; set; }

    /// <summary>Negative in a level without a move limit.</summary>
    [Key(2)] public int LeftMoveCnt { get; set; }
}
