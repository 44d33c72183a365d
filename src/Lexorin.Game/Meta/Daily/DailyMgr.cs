namespace Lexorin.Game.Meta;

/// <summary>Reminds the player, once a day, of a daily challenge that is still unplayed.</summary>
public sealed class DailyMgr : PureSingleton<DailyMgr>
{
    private const string cLastWarningKey = "last_daily_warn";

    private static readonly TimeSpan sEvening = new(20, 30, 0);

    /// <summary>Calls back when the reminder has closed, or at once when none is due.</summary>
    public void CheckDailyWarning(Action cb)
    {
        var now = ServerTimerMgr.Instance.CurServerTime;
        var local = Utils.GetLocalDateTime(now);
        if (!IsWarningDue(now, local))
        {
            cb();
            return;
        }

        PlayerPrefsUtils.SetLong(cLastWarningKey, now);
        var streak = Archives.Daily.GetDailyStreakCnt(local.AddDays(-1));
        PopUps.Open(ResName.DailyWarningPage, PageDirection.Top, cb, [new DailyWarningPage.Args(local, streak, cb)]);
    }

    // The day's first visit is left in peace until the evening.
    private static bool IsWarningDue(long now, DateTime local) => Archives.User.IsDailyUnlock
        && !DailyRules.IsMarked(local)
        && !Utils.IsSameDay(PlayerPrefsUtils.GetLong(cLastWarningKey), now)
        && (local.TimeOfDay >= sEvening || !AccountManager.Instance.IsTodayFirstLogin);
}
