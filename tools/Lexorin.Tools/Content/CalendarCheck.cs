/*
 * Checks that festivals and special days are dated in each of the five years after the given one.
 * Festivals must also end after they start and keep clear of one another. Both halves gather the
 * years that are present and leave it to RequireYears to fault the gaps.
 */
using Lexorin.Packer;

namespace Lexorin.Tools.Content;

/// <summary>Festivals and movable special days are dated well ahead, so that an old install still has them.</summary>
internal sealed class CalendarCheck(ContentAudit audit, int year)
{
    private const int cYearsAhead = 5;
    private const int cFewestFestivals = 3;

    public void Run()
    {
        CheckFestivals(audit.Sources.PathOf("data/local_game_settings.json"));
        CheckSpecialDays(audit.Sources.PathOf("data/special_days.json"));
    }

    private void CheckFestivals(string file)
    {
        var festivals = audit.Library.Settings.HomeSetting.FestivalCfgs;
        var previousEnd = DateTime.MinValue;
        // Sorted by start, overlapping festivals show up when each is compared with the end of the
        // one before it.
        foreach (var festival in festivals.OrderBy(Start))
        {
            var end = FestivalMgr.ParseTimeStr(festival.EndTime);
            // A festival that starts at the very moment the previous one ends is faulted too.
            if (Start(festival) <= previousEnd || end <= Start(festival))
                audit.Fault(Origin.Of(file, festival.Name), "its times are malformed, or overlap another festival's");
            previousEnd = end;
        }

        // Entries that share a ThemeIndex are one festival in several years, so the minimum counts
        // themes, not entries.
        var themes = festivals.GroupBy(festival => festival.ThemeIndex).ToList();
        audit.RequireAtLeast(cFewestFestivals, themes.Count, Origin.Of(file, "FestivalCfgs"), "festivals");
        foreach (var theme in themes)
            RequireYears(file, theme.Key, theme.Select(festival => Start(festival).Year));
    }

    private void CheckSpecialDays(string file)
    {
        foreach (var day in audit.Library.LoadConfig<SpecialDays>("special_days").List)
        {
            // One date with year 0 exempts the whole day. An empty list passes this test, and is
            // then faulted for all five years.
            if (day.DateList.TrueForAll(date => date.Year != 0))
                RequireYears(file, day.ResName, day.DateList.Select(date => date.Year));
        }
    }

    private void RequireYears(string file, string name, IEnumerable<int> dated)
    {
        // For the year 2030 the range is 2031 to 2035; with dates in 2031 and 2032, the fault
        // names 2033, 2034 and 2035.
        if (Enumerable.Range(year + 1, cYearsAhead).Except(dated).ToList() is { Count: > 0 } undated)
            audit.Fault(Origin.Of(file, name), $"'{name}' has no date in {string.Join(", ", undated)}");
    }

    private static DateTime Start(FestivalConfig festival) => FestivalMgr.ParseTimeStr(festival.StartTime);
}
