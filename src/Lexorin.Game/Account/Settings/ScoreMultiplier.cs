using MessagePack;

namespace Lexorin.Game.Account;

/// <summary>The points and factors of a level's score. The arrays go by difficulty.</summary>
[MessagePackObject]
public sealed class ScoreMultiplier
{
    [Key(0)] public int[] byDifficulty { get; set; } = [];
    [Key(2)] public int[] byTime { get; set; } = [];
    [Key(3)] public ByGameType byGameType { get; set; } = new();
}

/// <summary>The factor of the score for each kind of level.</summary>
[MessagePackObject]
public sealed class ByGameType
{
    /// <summary>For a daily level that extends a streak, by the streak's length so far.</summary>
    [Key(0)] public float[] streakChallenge { get; set; } = [];

    [Key(1)] public float todayChallenge { get; set; }
    [Key(2)] public float jigsaw { get; set; }
    [Key(3)] public float challenge { get; set; }
    [Key(4)] public float normal { get; set; }
}
