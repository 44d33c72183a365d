using MessagePack;

namespace Lexorin.Game.Account;

/// <summary>The player's way through the periods of the jigsaw activity.</summary>
[MessagePackObject(true)]
public sealed class JigsawActivityArchive : ArchiveDataBase
{
    public bool IsActive { get; set; }

    /// <summary>The running period, or -1 once it has been closed.</summary>
    public int CurPeriod { get; set; }

    public long StartTime { get; set; }

    /// <summary>The period to start next, or -1 when none is left.</summary>
    public int NextPeriod { get; set; }

    public long NextPeriodAtLeastStartTime { get; set; }
    public long LastOpenPagePopTimeStamp { get; set; }
    public List<SingleJigsawActivityArchive> Periods { get; set; } = [];
    public List<int> CompletedPeriods { get; set; } = [];
}

/// <summary>One period's picture, with a bit for each collected piece.</summary>
[MessagePackObject(true)]
public sealed class SingleJigsawActivityArchive
{
    public long CompletedTime { get; set; }
    public ulong CollectedStatus { get; set; }
}
