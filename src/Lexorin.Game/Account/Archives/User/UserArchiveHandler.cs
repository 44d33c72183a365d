/*
 * Gives access to the player's profile and keeps the rules for changing it. InitNewUserData fills
 * a new archive from the game settings, after which play moves the scores, unlocks and counters
 * on. Setters pass their change to Save or SaveLocally, while UpdateWinDays changes Data without
 * saving. Two values depend on regular checks against the clock: CheckWeekScore restarts the
 * week's score and UpdateWinDays ends a run of winning days.
 */
namespace Lexorin.Game.Account;

/// <summary>The player's name, score, hint items, unlocks and statistics.</summary>
public sealed partial class UserArchiveHandler : ArchiveHandler<UserArchive>
{
    public override string ArchiveName => "user";

    public int Score => Data.Score;
    public int WeekScore => Data.WeekScore;
    public float Level => Utils.CalculateLevel(Score);
    public string Name => Data.Name;
    public string DisplayName => PlayerName.Decode(Name) ?? "";
    public int CurWinDays => Data.WinDays;
    public int BestWinDays => Data.BestWinDays;
    public int FreeHintItemCnt => Data.FreeItem;
    public bool IsRated => Data.IsRated;
    public int RateStep => Data.RateStep;
    public int ATTStep => Data.ATTStep;
    public long LastNewVersionShowTimeStamp => Data.LastNewVersionShowTimeStamp;
    public int TodayPlayInterInGameCount => Data.TodayPlayInterInGameCount;
    public IReadOnlyList<WeekData> WeekTotalCount => Data.WeekTotalCount;
    public string LastVersion => Data.LastVersion;
    public int DailyUnlockNeeds => Data.DailyUnlockNeeds;
    public bool IsUseFreeHintInDeadLock => Data.IsUseFreeHintInDeadLock;
    public bool IsNewUser => Data.IsNewUser;

    public bool IsUnlockWordAssistant => WinRecord >= Settings.WordAssistantUnlockLevel;
    /// <summary>
    /// Zero wins needed also reads as unlocked, so InitNewUserData has to set the count before a
    /// new player's state is asked for. IsLevelUnlock looks at the flag alone.
    /// </summary>
    public bool IsDailyUnlock => Data.LevelUnlockNeeds.IsDailyUnlock || DailyUnlockNeeds <= 0;
    public bool IsJigsawUnlock => Data.LevelUnlockNeeds.IsJigsawUnlock || WinRecord >= Settings.exploreUnlockGameTimes;

    private static WordOrvoSetting Settings => AccountManager.Instance.GameSettingsInfo.WordOrvoSetting;

    public void InitNewUserData()
    {
        // The setting lists the needs in the order easy, medium, hard; a missing entry becomes 0.
        var needs = Settings.unlockDiffLevelsNeeds;
        Data.LevelUnlockNeeds.Easy = needs.ElementAtOrDefault(0);
        Data.LevelUnlockNeeds.Medium = needs.ElementAtOrDefault(1);
        Data.LevelUnlockNeeds.Hard = needs.ElementAtOrDefault(2);
        Data.DailyUnlockNeeds = Settings.challengeUnlockLevels;
        Data.FreeItem = Settings.intMagicHintCount;
        Data.LastVersion = BuildSettings.AppVersion;
        // Comes after FreeItem is set, because the report carries both the number given and the
        // resulting stock.
        DataReport.ReportItemGet("magic", "magic", "新手赠送", Settings.intMagicHintCount, Data.FreeItem);
        Save();
    }

    public void RecordUserLoginFinished() => Save(user => user.IsNewUser = false);

    public bool IsLevelUnlock(LevelMode mode) => Data.LevelUnlockNeeds.IsUnlock(mode);

    /// <summary>
    /// Medium and Hard go on falling with later wins, so a negative result means that nothing more
    /// is needed.
    /// </summary>
    public int GetLevelUnlockNeeds(LevelMode mode) => mode switch
    {
        LevelMode.Easy => Data.LevelUnlockNeeds.Easy,
        LevelMode.Normal => Data.LevelUnlockNeeds.Medium,
        LevelMode.Hard => Data.LevelUnlockNeeds.Hard,
        _ => 0,
    };

    /// <summary>
    /// Sets the flags only. The win counts stay, so GetLevelUnlockNeeds may still name wins for a
    /// mode that is open.
    /// </summary>
    public void UnlockAllLevel()
    {
        var unlocks = Data.LevelUnlockNeeds;
        unlocks.IsEasyUnlock = unlocks.IsMediumUnlock = unlocks.IsHardUnlock = true;
        unlocks.IsDailyUnlock = unlocks.IsJigsawUnlock = true;
        Save();
    }

    public void SetName(string name)
    {
        // Takes plain text and stores it in Base64, which DisplayName decodes. The event follows
        // the save, so listeners already read the new name.
        Save(user => user.Name = Utils.StringToBase64(name));
        EventManager.Instance.PushEvent(EventID.NameChanged);
    }

    /// <summary>
    /// Does not look at the calendar; CheckWeekScore has to run first for the points to land in the
    /// right week.
    /// </summary>
    public void AddScore(int score)
    {
        Data.Score += score;
        Data.WeekScore += score;
        Save();
    }

    /// <summary>Starts the week's score from zero when a new week has begun since the last check.</summary>
    public void CheckWeekScore(long curTime)
    {
        var now = Utils.GetLocalDateTime(curTime);
        // A day of 0 means that only the older timestamp may be there, so that is read instead.
        // The lines below then clear it and store the day, and later checks use the day alone.
        var last = Data.LastWeekScoreRecordDay != 0
            ? GameplayUtils.ToDateTime(Data.LastWeekScoreRecordDay)
            : Utils.GetLocalDateTime(Data.LastWeekScoreRecord);
        // Compared before the stored day is overwritten, since afterwards the two would always
        // fall in the same week.
        if (!Utils.IsSameWeek(now, last))
            Data.WeekScore = 0;
        Data.LastWeekScoreRecord = 0;
        Data.LastWeekScoreRecordDay = Utils.ToDayNumber(now);
        SaveLocally();
    }

    /// <summary>Marks the result of the week whose last win was at this time as shown.</summary>
    public void SetWeekRecord(long time)
    {
        // The match is exact, so the time has to be the lastRecordTime of an entry in
        // WeekTotalCount.
        foreach (var week in Data.WeekTotalCount.Where(week => week.lastRecordTime == time))
            week.isSettled = true;
        Save();
    }

    /// <summary>Ends the run of winning days once a whole day has passed without a win.</summary>
    public void UpdateWinDays()
    {
        var now = ServerTimerMgr.Instance.CurServerTime;
        // After a win on Monday the run survives Tuesday, when it can still be continued, and ends
        // on Wednesday.
        if (!Utils.IsSameDay(now, Data.LastWinDaysRecord) && !Utils.IsYesterday(now, Data.LastWinDaysRecord))
            Data.WinDays = 0;
    }

    public void AddHintItem(int cnt) => SetHintItem(Data.FreeItem + cnt);

    /// <summary>
    /// The stock never falls below zero: AddHintItem with -3 on a stock of 2 leaves 0.
    /// </summary>
    public void SetHintItem(int cnt) => SaveLocally(user => user.FreeItem = Math.Max(0, cnt));

    public void SetRated() => SaveLocally(user => user.IsRated = true);

    public void SetRateStep(int step) => SaveLocally(user => user.RateStep = step);

    public void SetATTStep(int step) => SaveLocally(user => user.ATTStep = step);

    public void UpdateLastNewVersionShowTimeStamp() =>
        SaveLocally(user => user.LastNewVersionShowTimeStamp = ServerTimerMgr.Instance.CurServerTime);

    public void RecordLastVersion(string version) => Save(user => user.LastVersion = version);

    public bool IsTutorialPlayed(string name) => Data.Tutorials.Contains(name);

    /// <summary>
    /// Each name is stored once, and a repeated call saves nothing.
    /// </summary>
    public void RecordTutorialPlayed(string name)
    {
        if (!IsTutorialPlayed(name))
            Save(user => user.Tutorials.Add(name));
    }

    public void RecordUseFreeHintInDeadLock() => Save(user => user.IsUseFreeHintInDeadLock = true);

    public void AddTodayInGameInterCount() => Save(user => user.TodayPlayInterInGameCount++);

    public void CleanTodayInGameInterCount() => Save(user => user.TodayPlayInterInGameCount = 0);

    /// <summary>
    /// The property itself defaults to false, so the flag marks only data created here, until
    /// RecordUserLoginFinished clears it.
    /// </summary>
    protected override UserArchive CreateNewData() => new() { IsNewUser = true };
}
