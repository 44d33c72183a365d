namespace Lexorin.Game.Account;

// A month's stars earn three medals: at one, three and six stars for each of its days.
public sealed partial class DailyArchiveHandler
{
    private const int firstStarLevel = 1;
    private const int secondStarLevel = 3;
    private const int thirdStarLevel = 6;

    public (int Stars, int Total) GetMonthProgress(int year, int month) =>
        (Data.FindMonth(year, month)?.TotalStar ?? 0, StarsFor(DailyLevelMode.Hard, year, month));

    /// <summary>The stars won since the medal before, and how many this medal takes from there.</summary>
    public (int Stars, int Total) GetCurProgressIndexByMode(int year, int month, DailyLevelMode mode)
    {
        if (Data.FindMonth(year, month) is not { } record)
            return (0, StarsFor(DailyLevelMode.Easy, year, month));

        var before = mode is DailyLevelMode.Normal or DailyLevelMode.Hard ? StarsFor(mode - 1, year, month) : 0;
        return (record.TotalStar - before, StarsFor(mode, year, month) - before);
    }

    public float GetCurProgressByMode(int year, int month, DailyLevelMode mode)
    {
        var (stars, total) = GetCurProgressIndexByMode(year, month, mode);
        return (float)stars / total;
    }

    /// <summary>The best medal taken in a month.</summary>
    public DailyLevelMode GetCurRewardMode(int year, int month) =>
        DailyMonthArchive.Tiers.LastOrDefault(tier => IsDailyLevelModeGetReward(tier, year, month));

    public DailyLevelMode GetNextRewardMode(int year, int month) =>
        (DailyLevelMode)Math.Min((int)GetCurRewardMode(year, month) + 1, (int)DailyLevelMode.Hard);

    public bool IsDailyLevelModeGetReward(DailyLevelMode level, int year, int month) =>
        Data.FindMonth(year, month) is { } record && IsTaken(record, level);

    /// <summary>Whether the month's reward was taken back when there was only one.</summary>
    public bool IsOrginComplete(int year, int month) => Data.FindMonth(year, month)?.CompletedTime > 0;

    /// <summary>When the month's best medal was taken, or 0.</summary>
    public long GetLastCompleteTime(int year, int month) => Data.FindMonth(year, month) switch
    {
        null => 0,
        { CompletedTime: > 0 and var time } => time,
        var record => record.GetMedalTime(GetCurRewardMode(year, month)),
    };

    public long GetCompletedTime(int year, int month) => GetLastCompleteTime(year, month);

    /// <summary>The months with a medal, from the start of the calendar to now.</summary>
    public int GetAllTrophyCount()
    {
        var account = AccountManager.Instance;
        var now = Utils.GetLocalDateTime(ServerTimerMgr.Instance.CurServerTime);
        var count = 0;
        var first = new DateTime(account.DailyStartYear, account.DailyStartMonth, 1);
        for (var month = first; month <= now; month = month.AddMonths(1))
            count += GetLastCompleteTime(month.Year, month.Month) > 0 ? 1 : 0;
        return count;
    }

    public bool TryGetAnyCompleteButNotGotRewardMonth(out int year, out int month, out DailyLevelMode levelMode)
    {
        (year, month, levelMode) = MedalsToTake().FirstOrDefault();
        return levelMode != DailyLevelMode.None;
    }

    public void RecordDailyModeGotReward(DailyLevelMode level, int year, int month, long timestamp) =>
        Save(daily => daily.FindMonth(year, month)?.SetMedalTime(level, timestamp));

    /// <summary>Once per player, hands out the medals of stars that were won before there were medals.</summary>
    public void TrySetOrginFinishReward()
    {
        if (Data.HasGotOriginFinishReward)
            return;

        Save(daily => daily.HasGotOriginFinishReward = true);
        foreach (var (year, month, tier) in MedalsToTake().ToList())
            RecordDailyModeGotReward(tier, year, month, ServerTimerMgr.Instance.CurServerTime);
    }

    /// <summary>How the name of a medal's picture ends.</summary>
    public string GetShowRewardSprite(DailyLevelMode mode) => GetRewardSpriteIndex(mode).Earned;

    /// <summary>How the names of a medal's picture and of the one that it replaces end.</summary>
    public (string Earned, string Before) GetRewardSpriteIndex(DailyLevelMode mode) => mode switch
    {
        DailyLevelMode.Hard => ("", "_2"),
        DailyLevelMode.Normal => ("_2", "_3"),
        _ => ("_3", "_1"),
    };

    private IEnumerable<(int Year, int Month, DailyLevelMode Tier)> MedalsToTake() =>
        from month in Data.AllMonths()
        let record = month.Record
        from tier in DailyMonthArchive.Tiers
        where !IsTaken(record, tier) && record.TotalStar >= StarsFor(tier, month.Year, record.Month)
        select (month.Year, record.Month, tier);

    // The reward of the time when a month had only one stands for all three medals.
    private static bool IsTaken(DailyMonthArchive record, DailyLevelMode tier) =>
        tier != DailyLevelMode.None && (record.CompletedTime > 0 || record.GetMedalTime(tier) > 0);

    private static int StarsFor(DailyLevelMode tier, int year, int month) =>
        DateTime.DaysInMonth(year, month) * tier switch
        {
            DailyLevelMode.Hard => thirdStarLevel,
            DailyLevelMode.Normal => secondStarLevel,
            _ => firstStarLevel,
        };
}
