/*
 * Derives facts about levels by arithmetic and lookup from a mode, an id or a date, and keeps no
 * state. GetLevelIdByDate packs a date into a daily id, and SplitDate and ToDateTime take such an
 * id apart again. The checks and loops over modes lean on the numeric order of LevelMode, so
 * renumbering that enum changes their results.
 */
namespace Lexorin.Game.Level;

/// <summary>Small facts about level modes, level ids, card names and seeds.</summary>
public static class GameplayUtils
{
    // Daily levels exist for ten years of dates; later dates reuse them.
    private const int cFirstDailyYear = 2025;
    private const int cDailyYears = 10;

    public static bool IsMainLevel(LevelMode mode) => mode is >= LevelMode.Easy and <= LevelMode.Hard;

    public static bool IsDailyLevel(LevelMode mode) => mode == LevelMode.Daily;

    public static bool IsJigsawLevel(LevelMode mode) => mode == LevelMode.Jigsaw;

    public static bool IsTutorialLevel(LevelArgs? args) =>
        args is not null && IsTutorialLevel(args.LevelMode, args.LevelID);

    public static bool IsTutorialLevel(LevelMode mode, int levelID) => mode == LevelMode.Easy && levelID == 1;

    public static string GetLevelModeNameKey(LevelMode mode) => mode switch
    {
        LevelMode.Easy => "ui_easy",
        LevelMode.Normal => "ui_medium",
        LevelMode.Hard => "ui_hard",
        _ => "",
    };

    public static string GetLevelModeName(LevelMode mode) => UIUtils.Lang(GetLevelModeNameKey(mode));

    public static void DoAllMainLevelModes(Action<LevelMode>? cb)
    {
        for (var mode = LevelMode.Easy; mode <= LevelMode.Hard; mode++)
            cb?.Invoke(mode);
    }

    /// <summary>The mode's position in the server's per-mode lists.</summary>
    public static int GetLevelModeIdx(LevelMode mode) =>
        mode is >= LevelMode.Normal and <= LevelMode.Jigsaw ? (int)mode - 1 : 0;

    public static int GetDate(int year, int month, int day) => year * 10000 + month * 100 + day;

    public static (int Year, int Month, int Day) SplitDate(int date) => (date / 10000, date % 10000 / 100, date % 100);

    /// <summary>The day of a daily level's id. A 29 February folded into a common year gives the 28th.</summary>
    public static DateTime ToDateTime(int date)
    {
        // Each part is clamped so that an impossible date still gives a day: 29 February 2036 has
        // the id 20260229, which becomes 28 February 2026, and 0 becomes 1 January of year 1.
        var (year, month, day) = SplitDate(date);
        year = Math.Clamp(year, DateTime.MinValue.Year, DateTime.MaxValue.Year);
        month = Math.Clamp(month, 1, 12);
        return new DateTime(year, month, Math.Clamp(day, 1, DateTime.DaysInMonth(year, month)));
    }

    /// <summary>
    /// Years before 2025 stay as they are; later ones wrap within 2025 to 2034, so 2035 gives 2025
    /// and 2036 gives 2026.
    /// </summary>
    public static int GetLevelIdByDate(int year, int month, int day) =>
        GetDate(year < cFirstDailyYear ? year : (year - cFirstDailyYear) % cDailyYears + cFirstDailyYear, month, day);

    public static bool IsTodayChallenge(int date) => date == Utils.ToDayNumber(DailyRules.Now);

    public static string GetCardLangInfoKey(string info) => "v_" + info;

    public static string GetCardIconResName(string info) => "t_word_" + info;

    /// <summary>
    /// The products may exceed an int; unchecked lets them wrap, so the same pair gives the same
    /// seed on each run.
    /// </summary>
    public static int CalculateRandomSeed(int mode, int levelID) => unchecked((mode * 73856093) ^ (levelID * 19349663));

    /// <summary>
    /// The third seed is added last, so raising it by one raises the result by one.
    /// </summary>
    public static int CalculateRandomSeed(int seed1, int seed2, int seed3) =>
        unchecked(seed3 + ((seed1 * 50669777) ^ (seed2 * 8676827)));
}
