namespace Lexorin.Game.Level;

/// <summary>A won level, as the settlement page shows it.</summary>
public sealed class SettlementData
{
    public LevelMode Mode { get; init; }

    public int ID { get; init; }

    /// <summary>For a daily level, its difficulty.</summary>
    public int ExtraID { get; init; }

    /// <summary>For a daily level, its day as yyyymmdd.</summary>
    public int Date => ID;

    /// <summary>Seconds.</summary>
    public long Time { get; init; }

    /// <summary>The points earned, with the bonus. A jigsaw's points bar replaces them.</summary>
    public int Score { get; set; }

    public float ScoreMultiply { get; set; }

    public int NiceInputScore { get; init; }

    /// <summary>Won with no magic and no undo.</summary>
    public bool IsPerfectWin { get; init; }

    public BestTimeType BestBreak { get; init; }

    /// <summary>Only for a main level that has just counted for a task.</summary>
    public SettlementTaskData? Task { get; set; }
}

/// <summary>The server's verdict on a daily level: the share of players beaten, from 0 to 1.</summary>
public sealed record SettlementOverData(float over);

/// <summary>Where a win put the player in a ranking.</summary>
public sealed record SettlementScoreRankData(
    ScoreRankCalculator.RankType rankType, int rank, int rankBefore, int scoreToNextRank, bool hasUpAnim);
