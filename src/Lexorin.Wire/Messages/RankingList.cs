namespace Lexorin.Wire;

/// <summary>Asks for the rows from start to end, both included, of one board.</summary>
public sealed class GetRankingListReqData : WithUidReqData
{
    /// <summary>A Monday as yyyymmdd, or 0 for all time.</summary>
    public int week { get; set; }

    /// <summary>Null for the whole world.</summary>
    public string? country { get; set; }

    public int start { get; set; }
    public int end { get; set; }
    public int current_week { get; set; }
    public string[]? list_user_excluded_fields { get; set; }
}

/// <summary>A board's rows in rank order, and the asking player's own place when there is one.</summary>
public sealed class GetRankingListRespData
{
    public MyRankData? my { get; set; }
    public List<RankData> rankList { get; set; } = [];
}

/// <summary>The asking player's place on a board.</summary>
public sealed class MyRankData
{
    public int rank { get; set; }
    public int limit { get; set; }
    public int score { get; set; }
    public string? country { get; set; }
    public string? name { get; set; }
    public ReportScoreProfile? profile { get; set; }
    public int user_total_score { get; set; }
    public int enter_celebrity_times { get; set; }
    public int enter_week100_times { get; set; }
    public int world_rank { get; set; }
}

/// <summary>A board's row. The name is in Base64.</summary>
public sealed class RankData
{
    public long uid { get; set; }
    public int rank { get; set; }
    public string? country { get; set; }
    public string? name { get; set; }
    public int lv { get; set; }
    public int score { get; set; }

    /// <summary>Weeks ended in the top three.</summary>
    public int enter_celebrity_times { get; set; }

    /// <summary>Weeks ended in the top hundred.</summary>
    public int enter_week100_times { get; set; }

    public int world_rank { get; set; }
    public ReportScoreProfile? profile { get; set; }
    public int user_total_score { get; set; }
}
