namespace Lexorin.Wire;

/// <summary>Asks for the winners of past weeks, counting back from the given one.</summary>
public sealed class GetCelebrityReqData : WithUidReqData
{
    public int week { get; set; }
    public int start { get; set; }
    public int end { get; set; }
    public string[]? list_user_excluded_fields { get; set; }
}

/// <summary>The winners of past weeks, latest first.</summary>
public sealed class GetCelebrityRespData
{
    public List<CelebrityData> celebrities { get; set; } = [];
}

/// <summary>A week's best three players.</summary>
public sealed class CelebrityData
{
    public int week { get; set; }
    public List<RankData> top3 { get; set; } = [];
}

/// <summary>Asks how one player did in one week.</summary>
public sealed class GetWeekReqData : ReqData
{
    public string uid { get; set; } = "";
    public int week { get; set; }
}

/// <summary>A player's rank and score in a week.</summary>
public sealed class GetWeekRespData
{
    public User? user { get; set; }
    public int world_rank { get; set; }
    public int week_total_score { get; set; }
}

/// <summary>The player whose week was asked about.</summary>
public sealed class User
{
    public ReportScoreProfile? profile { get; set; }
}
