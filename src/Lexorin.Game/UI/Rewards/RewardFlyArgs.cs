namespace Lexorin.Game.UI;

/// <summary>How the reward box moves on the reward page, in seconds.</summary>
public sealed record RewardFlyArgs
{
    public float FlyInDuration { get; init; } = 0.5f;

    public float FlyInTargetScale { get; init; } = 1.5f;

    /// <summary>The pause at the centre.</summary>
    public float OpenAnimDelay { get; init; } = 0.1f;

    /// <summary>The move to where it opens, and also its fall off the screen.</summary>
    public float FlyOutDuration { get; init; } = 0.4f;

    /// <summary>The wait before the reward comes out.</summary>
    public float SpawnDelay { get; init; } = 1;

    /// <summary>The wait after that, before the box falls.</summary>
    public float HideDelay { get; init; } = 0.2f;

    public float BgFadeDuration { get; init; } = 0.3f;
}
