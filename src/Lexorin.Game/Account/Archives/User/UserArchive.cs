using MessagePack;

namespace Lexorin.Game.Account;

/// <summary>The player's profile and lifetime record.</summary>
[MessagePackObject(true)]
public sealed class UserArchive : ArchiveDataBase
{
    /// <summary>The chosen name in Base64.</summary>
    public string Name { get; set; } = "";

    public int Score { get; set; }
    public int LastScore { get; set; }
    public int WeekScore { get; set; }

    /// <summary>The older form of the day below, in Unix seconds.</summary>
    public long LastWeekScoreRecord { get; set; }

    public int LastWeekScoreRecordDay { get; set; }
    public int BestWinDays { get; set; }
    public int WinDays { get; set; }
    public long LastWinDaysRecord { get; set; }
    public int FreeItem { get; set; }
    public LevelUnlockNeeds LevelUnlockNeeds { get; set; } = new();
    public int DailyUnlockNeeds { get; set; }
    public bool IsRated { get; set; }
    public int RateStep { get; set; }
    public int ATTStep { get; set; }
    public long LastNewVersionShowTimeStamp { get; set; }
    public List<string> Tutorials { get; set; } = [];

    // A mode whose record is stored as nil starts a new one.
    public UserLevelArchive Easy { get; set => field = value ?? new(); } = new();
    public UserLevelArchive Normal { get; set => field = value ?? new(); } = new();
    public UserLevelArchive Hard { get; set => field = value ?? new(); } = new();
    public UserLevelArchive Daily { get; set => field = value ?? new(); } = new();
    public UserLevelArchive JigsawActivity { get; set => field = value ?? new(); } = new();

    /// <summary>The latest main wins as points by difficulty, oldest first.</summary>
    public List<int> RecentPlay { get; set; } = [];

    public bool IsUseFreeHintInDeadLock { get; set; }
    public string LastVersion { get; set; } = "1.0.0";
    public int TodayPlayInterInGameCount { get; set; }
    public List<WeekData> WeekTotalCount { get; set; } = [];
    public bool IsNewUser { get; set; }
}

/// <summary>The wins of the week that starts on a Monday, given as yyyymmdd.</summary>
[MessagePackObject(true)]
public sealed class WeekData
{
    public string date { get; set; } = "";
    public int count { get; set; }

    /// <summary>Whether the week's result has been shown.</summary>
    public bool isSettled { get; set; }

    public long lastRecordTime { get; set; }
}
