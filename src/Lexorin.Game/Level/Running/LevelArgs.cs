using MessagePack;

namespace Lexorin.Game.Level;

/// <summary>How a run of a level began. The values are stored.</summary>
public enum ELevelStartFrom
{
    Replay = 0,
    VictoryStart = 1,
    ManualStart = 2,
    FromSnapShot = 3,
}

/// <summary>Which level is played, and how this run of it began.</summary>
[MessagePackObject]
public sealed class LevelArgs
{
    /// <summary>A main level's number, a daily level's date as yyyymmdd, or a jigsaw's period × 48 + piece.</summary>
    [Key(0)] public int LevelID { get; set; }

    [Key(1)] public LevelMode LevelMode { get; set; }
    [Key(2)] public ELevelStartFrom StartFrom { get; set; }

    /// <summary>A daily level's difficulty; 1 on a jigsaw level whose fourth pile was opened; otherwise 0.</summary>
    [Key(3)] public int ExtraID { get; set; }

    /// <summary>The level's key in the Level archive.</summary>
    public LevelIndexer ToIndexer() => new(LevelMode, LevelID, ExtraID);
}
