/*
 * Holds a win count and a separate flag for each main difficulty, and flags alone for daily and
 * jigsaw levels. IsUnlock goes by the flags, so a count at zero opens nothing until its flag is
 * set.
 */
using MessagePack;

namespace Lexorin.Game.Account;

/// <summary>The wins still needed for each difficulty, and what is unlocked.</summary>
[MessagePackObject(true)]
public sealed class LevelUnlockNeeds
{
    public int Easy { get; set; }
    public bool IsEasyUnlock { get; set; }
    public int Medium { get; set; }
    public bool IsMediumUnlock { get; set; }
    public int Hard { get; set; }
    public bool IsHardUnlock { get; set; }
    public bool IsDailyUnlock { get; set; }
    public bool IsJigsawUnlock { get; set; }

    public bool IsUnlock(LevelMode mode) => mode switch
    {
        LevelMode.Easy => IsEasyUnlock,
        LevelMode.Normal => IsMediumUnlock,
        LevelMode.Hard => IsHardUnlock,
        LevelMode.Daily => IsDailyUnlock,
        LevelMode.Jigsaw => IsJigsawUnlock,
        _ => false,
    };
}
