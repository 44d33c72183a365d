namespace Lexorin.Game.Meta;

/// <summary>How the boxes of the tasks fly on the reward page.</summary>
public sealed record TaskConfiguration
{
    public RewardFlyArgs ThemeRewardFlyArgs { get; init; } = new();
    public RewardFlyArgs BoxRewardFlyArgs { get; init; } = new();
}
