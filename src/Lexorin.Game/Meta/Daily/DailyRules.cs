namespace Lexorin.Game.Meta;

/// <summary>
/// The daily challenge gives each day three levels. Wins earn stars towards the month's medals, and a win on the day
/// itself keeps a streak that multiplies the score. These are the rules that its pages share.
/// </summary>
public static class DailyRules
{
    /// <summary>The local date and time by the server's clock.</summary>
    public static DateTime Now => Utils.GetLocalDateTime(ServerTimerMgr.Instance.CurServerTime);

    public static DateTime Today => Now.Date;

    public static DateTime FirstMonth =>
        new(AccountManager.Instance.DailyStartYear, AccountManager.Instance.DailyStartMonth, 1);

    /// <summary>The score's factor on a past day that is no part of a streak.</summary>
    public static float PlainMultiplier => Settings.scoreMultiplier.byGameType.challenge;

    private static WordOrvoSetting Settings => AccountManager.Instance.GameSettingsInfo.WordOrvoSetting;

    /// <summary>The score's factor on the day that follows a run of some days.</summary>
    public static float StreakMultiplier(int daysBefore) =>
        Settings.scoreMultiplier.byGameType.streakChallenge is { Length: > 0 } factors
            ? factors[Math.Clamp(daysBefore, 0, factors.Length - 1)]
            : PlainMultiplier;

    /// <summary>Whether the day is part of a streak, or has been repaired and only waits for its win.</summary>
    public static bool IsMarked(DateTime day) => Archives.Daily.IsDailyStreakOrComplete(day.Year, day.Month, day.Day);

    public static bool IsCompleted(DateTime day) => Archives.Daily.IsCompleted(day.Year, day.Month, day.Day);

    public static int WinCount(DateTime day) => Archives.Daily.GetDailyWinCount(day.Year, day.Month, day.Day);

    public static bool CanRepair(DateTime day) =>
        day.Date < Today && !IsMarked(day) && (Today - day.Date).Days <= Settings.challengeRemedyDay;

    /// <summary>A month's medal: gold without a suffix, else as the Daily archive names the others.</summary>
    public static string MedalSprite(int month, string suffix = "") => Invariant($"t_medal_m{month}{suffix}");

    public static string WeekDayKey(DayOfWeek day) => day switch
    {
        DayOfWeek.Monday => "ui_mon",
        DayOfWeek.Tuesday => "ui_tue",
        DayOfWeek.Wednesday => "ui_wed",
        DayOfWeek.Thursday => "ui_thu",
        DayOfWeek.Friday => "ui_fri",
        DayOfWeek.Saturday => "ui_sat",
        _ => "ui_sun",
    };
}
