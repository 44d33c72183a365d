namespace Lexorin.Game.UI;

/// <summary>What a reward can be.</summary>
public enum ERewardType
{
    FrontTheme = 0,
    BackTheme = 1,
    TableTheme = 2,
    FreeItem = 3,
}

/// <summary>What the player received: a theme by its name, or a number of hint items.</summary>
public sealed record RewardResult(ERewardType Type, string? UnlockedTheme = null, int FreeItemCount = 0);
