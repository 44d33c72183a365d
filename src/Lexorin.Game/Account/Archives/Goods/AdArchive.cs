using MessagePack;

namespace Lexorin.Game.Account;

/// <summary>What the pacing of ads remembers. Times are server times.</summary>
[MessagePackObject(true)]
public sealed class AdArchive : ArchiveDataBase
{
    /// <summary>The latest interstitials, oldest first.</summary>
    public List<long> InterTimes { get; set; } = [];

    public long LastAdTime { get; set; }
    public int InterWeight { get; set; }

    /// <summary>The login day on which the skip weight was last taken off.</summary>
    public int LastInterAdDays { get; set; }

    public int DailyInterCnt { get; set; }
    public long NoBannerTime { get; set; }
    public long LastInterWeightTime { get; set; }
    public int InterCnt { get; set; }
    public int DailyFreeRewardAdCnt { get; set; }
    public long LastDailyFreeRewardAdTime { get; set; }
}
