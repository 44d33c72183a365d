namespace Lexorin.Game.Level;

/// <summary>The tuning of levels: timings, spacings and the what's-new notes. Loaded once and never written.</summary>
public sealed class GameplayConfiguration
{
    /// <summary>The least height of the line under a category card's text.</summary>
    public float CategoryCardLineMinHeight { get; init; }

    /// <summary>Milliseconds before a stuck board opens its dead-end page.</summary>
    public int DeadLockPagePopDelay { get; init; } = 1000;

    public WordOrvoGameplayConfiguration WordOrvo { get; init; } = new();
    public WordSpiderGameplayConfiguration WordSpider { get; init; } = new();
    public WordCategoryGameplayConfiguration WordCategory { get; init; } = new();
    public GameplayEntryConfiguration Entry { get; init; } = new();
    public GameplayBoardConfiguration Board { get; init; } = new();
    public GameplayHintConfiguration Hint { get; init; } = new();
    public GameplayCompleteConfiguration Complete { get; init; } = new();
    public GameplayDailyConfiguration Daily { get; init; } = new();
    public UpdateNote[] UpdateNotes { get; init; } = [];

    /// <summary>Milliseconds that a card is held before the long-press ring starts.</summary>
    public int PressWaitTime { get; init; } = 800;

    /// <summary>Seconds that the ring takes to fill.</summary>
    public float PressAniTime { get; init; } = 0.8f;

    /// <summary>The pointer's travel that calls a long press off.</summary>
    public int PressMoveThreshold { get; init; } = 20;
}

/// <summary>The opening deal and the gathering before a restart.</summary>
public sealed class GameplayEntryConfiguration
{
    /// <summary>Milliseconds between two cards.</summary>
    public int CardAnimInterval { get; init; } = 100;

    public float CardFlyDuration { get; init; } = 0.2f;
    public float RestartCardFlyDuration { get; init; } = 0.2f;
}

/// <summary>The layout of boards.</summary>
public sealed class GameplayBoardConfiguration
{
    /// <summary>The gap between the slots of a row, by the number of slots in it.</summary>
    public float[] SlotsSpacing { get; init; } = [];
}

/// <summary>The magic hint's show. Whole-number times are milliseconds, the others seconds.</summary>
public sealed class GameplayHintConfiguration
{
    public float CommonMagicFlyDuration { get; init; } = 0.35f;
    public int CommonMagicCallbackDelay { get; init; } = 400;
    public int CommonMagicImpactDuration { get; init; } = 2000;
    public float CardFlyMaxScale { get; init; } = 1;
    public int CardFlyYDistance { get; init; } = 60;
    public float CardFlyYDuration { get; init; } = 0.5f;
    public float CardFlyEndDuration { get; init; } = 1.5f;
    public float CardFlyEndFlipDuration { get; init; } = 0.6f;
    public float CardFlyTargetDelay { get; init; } = 1.5f;
    public float CardFlyInterval { get; init; } = 0.4f;
}

/// <summary>What follows the winning move.</summary>
public sealed class GameplayCompleteConfiguration
{
    /// <summary>Milliseconds before the celebration begins.</summary>
    public int AnimDelay { get; init; }

    /// <summary>The templates of the main mode's parades, of which one is picked.</summary>
    public string[] Splines { get; init; } = [];

    /// <summary>Milliseconds after which a parade gives way to the settlement by itself.</summary>
    public int AutoCompleteDelay { get; init; } = 5000;
}

/// <summary>The look of progress through a month of daily levels.</summary>
public sealed class GameplayDailyConfiguration
{
    /// <summary>The fill of the month's medal at evenly spaced points of progress, from none to all.</summary>
    public float[] DailyProgressCurve { get; init; } = [0, 1];

    public float GetMedalFill(float progress)
    {
        var position = Math.Clamp(progress, 0, 1) * (DailyProgressCurve.Length - 1);
        var from = Math.Min((int)position, DailyProgressCurve.Length - 2);
        return float.Lerp(DailyProgressCurve[from], DailyProgressCurve[from + 1], position - from);
    }
}
