using MessagePack;

namespace Lexorin.Game.Account;

/// <summary>The stages and rewards of the newbie task, the daily task and the progress box.</summary>
[MessagePackObject]
public sealed class TaskSetting
{
    [Key(0)] public bool IsNewBieTaskOn { get; set; }
    [Key(1)] public bool IsTaskOn { get; set; }
    [Key(3)] public int[] NewbieRewardLevels { get; set; } = [];
    [Key(4)] public string[] NewbieThemeRewards { get; set; } = [];

    /// <summary>The wins that fill the progress box.</summary>
    [Key(5)] public int TaskTotalRewardLevel { get; set; }

    [Key(6)] public int[] DailyTaskLevels { get; set; } = [];
    [Key(7)] public int TaskTotalRewardMagicCount { get; set; }
}
