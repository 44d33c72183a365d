namespace Lexorin.Game.Meta;

/// <summary>A month in the list of awards, and the best medal won in it.</summary>
public readonly record struct DailyMonthAwardData(int Month, DailyLevelMode Tier)
{
    private const string cUnearned = "_1";

    public bool HasMedal => Tier != DailyLevelMode.None;

    public string Sprite =>
        DailyRules.MedalSprite(Month, HasMedal ? Archives.Daily.GetShowRewardSprite(Tier) : cUnearned);
}

/// <summary>A year in the list of awards, with those of its months that the calendar has.</summary>
public sealed record DailyYearAwardsCellData(int Year, List<DailyMonthAwardData> Lst)
{
    public const int cColumns = 3;
    public const int cRowHeight = 318;
    public const int cHeadHeight = 56;

    /// <summary>Every year of the calendar, the newest first.</summary>
    public static List<DailyYearAwardsCellData> All()
    {
        List<DailyYearAwardsCellData> years = [];
        for (var month = DailyRules.FirstMonth; month <= DailyRules.Today; month = month.AddMonths(1))
        {
            if (years.Count == 0 || month.Month == 1)
                years.Insert(0, new DailyYearAwardsCellData(month.Year, []));
            var tier = Archives.Daily.GetCurRewardMode(month.Year, month.Month);
            years[0].Lst.Add(new DailyMonthAwardData(month.Month, tier));
        }

        return years;
    }

    public int CalCellSize() => (Lst.Count + cColumns - 1) / cColumns * cRowHeight + cHeadHeight;
}
