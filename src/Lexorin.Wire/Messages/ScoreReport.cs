namespace Lexorin.Wire;

/// <summary>A player's totals. The week is its Monday as yyyymmdd, and the name is in Base64.</summary>
public class ReportScoreReqData : WithUidReqData
{
    public string country { get; set; } = "";
    public int week { get; set; }
    public string name { get; set; } = "";
    public int totalScore { get; set; }
    public int weekScore { get; set; }
    public int lv { get; set; }
    public ReportScoreProfile profile { get; set; } = new();
}

/// <summary>The totals after a win, with the level that was won.</summary>
public sealed class ReportScoreReqData2 : ReportScoreReqData
{
    public long time { get; set; }

    /// <summary>The day of a daily level as yyyymmdd, otherwise 0.</summary>
    public int daily { get; set; }

    public PuzzleReportData? qstat { get; set; }
}

/// <summary>How a level went.</summary>
public sealed class PuzzleReportData
{
    public int id { get; set; }
    public long time { get; set; }
    public bool suc { get; set; }
    public bool hint { get; set; }
}

/// <summary>Where a report has put the player.</summary>
public sealed class ReportScoreRespData
{
    public int dailyrank { get; set; }

    /// <summary>The share of the day's players who were no faster, from 0 to 1.</summary>
    public float dailyover { get; set; }

    public ReportScoreRankData rank { get; set; } = new();
}

/// <summary>For each board: the rank now, the rank before (0 for none), and the score one rank up.</summary>
public sealed class ReportScoreRankData
{
    public int world { get; set; }
    public int world_before { get; set; }
    public int world_nextrank_score { get; set; }
    public int worldweek { get; set; }
    public int worldweek_before { get; set; }
    public int worldweek_nextrank_score { get; set; }
    public int country { get; set; }
    public int country_before { get; set; }
    public int country_nextrank_score { get; set; }
    public int countryweek { get; set; }
    public int countryweek_before { get; set; }
    public int countryweek_nextrank_score { get; set; }
}
