namespace Lexorin.Wire;

/// <summary>The figures on a player's card.</summary>
public sealed class ReportScoreProfile
{
    public int total_won { get; set; }
    public int best_daily_streak { get; set; }
    public int battle_won { get; set; }
    public int challenge_trophy { get; set; }
    public int achievements { get; set; }
    public int explore_collections { get; set; }
    public List<WeeklyData>? weekly_won { get; set; }
}

/// <summary>The wins of the week that starts on a Monday, given as yyyymmdd.</summary>
public sealed class WeeklyData
{
    public string date { get; set; } = "";
    public int count { get; set; }
}
