using MessagePack;

namespace Lexorin.Game.Level;

/// <summary>A stored command: the class to rebuild, and that class's own record as bytes.</summary>
[MessagePackObject]
public sealed class GameplayCommandMemento
{
    [Key(0)] public CommandType Type { get; set; }
    [Key(1)] public CommandSource Source { get; set; }
    [Key(2)] public byte[]? InnerMemento { get; set; }
}

/// <summary>A stored batch: its sub-commands, which of them ran, and any record of the batch's own.</summary>
[MessagePackObject]
public sealed class GameplayBatchCommandMemento
{
    [Key(0)] public List<GameplayCommandMemento> Commands { get; set; } = [];
    [Key(1)] public List<int> TrueCommandIdx { get; set; } = [];
    [Key(2)] public byte[]? Memento { get; set; }
}

/// <summary>A stored undo stack, oldest command first.</summary>
[MessagePackObject]
public sealed class GameplayCommandCenterMemento
{
    [Key(0)] public List<GameplayCommandMemento> Commands { get; set; } = [];
}
