namespace Lexorin.Game.Level;

/// <summary>The stage of the player's task before and after a win.</summary>
public sealed record SettlementTaskData
{
    public ETaskType TaskType { get; init; }
    public int LastProgress { get; init; }
    public int LastTargetProgress { get; init; }
    public int CurRewardIndex { get; init; }

    /// <summary>What the win earned, if it completed the stage.</summary>
    public RewardResult? CurReward { get; init; }

    public ETaskType NextTaskType { get; init; }
    public int CurProgress { get; init; }
    public int TargetProgress { get; init; }
    public int NextRewardIndex { get; init; }

    /// <summary>What the stage after the win will give; null when no stage is left.</summary>
    public ERewardType? NextReward { get; init; }
}
