using System.Globalization;

namespace Lexorin.Game.Platform;

/// <summary>Keeps the two groups of reminders scheduled. Each update cancels its group and posts it anew.</summary>
public sealed class NotificationMgr : PureSingleton<NotificationMgr>
{
    private const int cFirstReminderID = 1;
    private const int cReminderDays = 11;
    private const int cFirstChallengeID = 100;
    private const int cChallengeDays = 7;

    private static readonly TimeSpan sNoon = new(12, 0, 0);
    private static readonly TimeSpan sEvening = new(20, 30, 0);

    /// <summary>Noon on each of the next eleven days, by the device's clock.</summary>
    public void UpdateLocalNotification()
    {
        Cancel(cFirstReminderID, cReminderDays);
        if (!Interface.CanPostNotification())
            return;

        var now = Utils.GetLocalDateTime(Utils.GetCurTimestamp());
        for (var id = cFirstReminderID; id <= cReminderDays; id++)
            Post(id, $"noti_title_{id}", $"noti_content_{id}", now.Date.AddDays(id) + sNoon - now);
    }

    /// <summary>
    /// The evenings of today and the next six days, by the server's clock, which decides the challenge.
    /// </summary>
    public void UpdateDailyChallengeNotification()
    {
        Cancel(cFirstChallengeID, cChallengeDays);
        if (!Interface.CanPostNotification() || !Archives.User.IsDailyUnlock)
            return;

        var now = Utils.GetLocalDateTime(ServerTimerMgr.Instance.CurServerTime);
        var isOpenTonight = now.TimeOfDay < sEvening
            && !Archives.Daily.IsCompleted(now.Year, now.Month, now.Day);
        for (var day = isOpenTonight ? 0 : 1; day < cChallengeDays; day++)
        {
            var evening = now.Date.AddDays(day) + sEvening;
            Post(cFirstChallengeID + day, "ui_streak_title", "ui_streak_content", evening - now);
        }
    }

    private static void Cancel(int firstID, int count) =>
        Interface.CancelLocalNotification(string.Join('/', Enumerable.Range(firstID, count)));

    private static void Post(int id, string titleKey, string contentKey, TimeSpan delay) =>
        Interface.PostLocalNotification(
            id.ToString(CultureInfo.InvariantCulture),
            UIUtils.Lang(titleKey),
            UIUtils.Lang(contentKey),
            (float)delay.TotalMilliseconds);
}
