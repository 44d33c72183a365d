namespace Lexorin.Game.Level;

/// <summary>The main mode's timings, in seconds.</summary>
public sealed class WordOrvoGameplayConfiguration
{
    public float CardFlyDuration { get; init; } = 0.3f;
}

/// <summary>The column mode's timings, in seconds.</summary>
public sealed class WordSpiderGameplayConfiguration
{
    public float CardFlyDuration { get; init; } = 0.3f;
    public float CardDealFlyDuration { get; init; } = 0.6f;
    public float CardDealFlyInterval { get; init; } = 0.2f;
}

/// <summary>The category mode's timings, in seconds.</summary>
public sealed class WordCategoryGameplayConfiguration
{
    public float CardFlyDuration { get; init; } = 0.3f;
    public float EntryCardAnimInterval { get; init; } = 0.02f;
    public float EntryCategoryCardAnimInterval { get; init; } = 0.02f;
    public float EntryCategoryCardAnimExtendDelay { get; init; } = 0.2f;
}
