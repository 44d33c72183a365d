using MessagePack;

namespace Lexorin.Game.Account;

/// <summary>The state of the newbie task, the daily task and the progress box.</summary>
[MessagePackObject(true)]
public sealed class TaskArchive : ArchiveDataBase
{
    public bool IsNewBieTaskActivated { get; set; }
    public int NewBieCompletedCount { get; set; }
    public int NewBieNextRewardIndex { get; set; }
    public bool IsNewBieFinished { get; set; }
    public long DailyLastRecordTimeStamp { get; set; }
    public int DailyCompletedCount { get; set; }
    public int DailyNextRewardIndex { get; set; }
    public int MainTaskCompletedCount { get; set; }
    public string? MainTaskThemeSkin { get; set; }
}
