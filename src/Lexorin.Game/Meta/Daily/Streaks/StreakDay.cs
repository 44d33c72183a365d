namespace Lexorin.Game.Meta;

/// <summary>A day in a row that shows a streak: whether it is won, and the factor of its score.</summary>
public readonly record struct StreakDay(DateTime Date, float Multiplier, bool IsDone)
{
    /// <summary>A run that ends yesterday, then today and, while there is room, the days to come.</summary>
    public static IEnumerable<StreakDay> UpTo(DateTime today, int daysBefore, int count)
    {
        var shownBefore = Math.Min(daysBefore, count - 1);
        return Enumerable.Range(-shownBefore, count).Select(offset =>
            new StreakDay(today.AddDays(offset), DailyRules.StreakMultiplier(daysBefore + offset), offset < 0));
    }

    /// <summary>A gap between two runs, at a place in the row, as it was before its repair.</summary>
    public static IEnumerable<StreakDay> AroundGap(DateTime gap, int before, int after, int place, int count) =>
        Enumerable.Range(-place, count).Select(offset =>
        {
            var isDone = offset != 0 && offset >= -before && offset <= after;
            var factor = isDone
                ? DailyRules.StreakMultiplier(offset < 0 ? before + offset : offset - 1)
                : DailyRules.PlainMultiplier;
            return new StreakDay(gap.AddDays(offset), factor, isDone);
        });
}
