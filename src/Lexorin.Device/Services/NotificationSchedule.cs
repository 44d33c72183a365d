/*
 * Keeps pending notifications in a list backed by a JSON file, and checks it from a routine about
 * once per real second. A check shows a notice for a recently due entry, removes whatever is due,
 * then saves. Adding and cancelling only change the list and set a flag; the next check, or
 * Dispose, writes it out.
 */
namespace Lexorin.Device;

/// <summary>A notification that waits for its moment.</summary>
public sealed record ScheduledNotification(string ID, string Title, string Content, DateTimeOffset Due);

/// <summary>
/// The stored notifications. One is shown if it falls due while the game runs, and dropped otherwise.
/// </summary>
public sealed class NotificationSchedule : IDisposable
{
    private const double cSecondsBetweenChecks = 1;

    /// <summary>
    /// Bounds how late a notice may appear: an entry due at 12:00:00 is shown by a check at
    /// 12:00:01, but dropped silently by one at 12:01:00.
    /// </summary>
    private static readonly TimeSpan sStillNews = TimeSpan.FromMinutes(1);

    private readonly DeviceFile<List<ScheduledNotification>> mFile;
    private readonly List<ScheduledNotification> mPending;
    private readonly WallClock mClock;
    private bool mIsChanged;

    internal NotificationSchedule(string folder, WallClock clock)
    {
        mClock = clock;
        mFile = new(folder, "notifications.json", DeviceJson.Default.ListScheduledNotification);
        mPending = mFile.Load() ?? [];
        // Drops without a notice what fell due before this start; the first check would otherwise
        // show an entry under a minute old.
        Remove(IsDue);
        Routine.Start(Watch());
    }

    public IReadOnlyList<ScheduledNotification> Pending => mPending;

    public void Dispose() => SaveChanges();

    internal void Add(string id, string title, string content, TimeSpan delay)
    {
        mPending.Add(new ScheduledNotification(id, title, content, mClock.UtcNow + delay));
        mIsChanged = true;
    }

    internal void Cancel(string[] ids) => Remove(notification => ids.Contains(notification.ID));

    private bool IsDue(ScheduledNotification notification) => notification.Due <= mClock.UtcNow;

    /// <summary>
    /// The |= keeps an earlier unsaved change flagged when nothing matches here.
    /// </summary>
    private void Remove(Predicate<ScheduledNotification> match) => mIsChanged |= mPending.RemoveAll(match) > 0;

    private IEnumerable<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.RealSeconds(cSecondsBetweenChecks);

            // What fell due while the machine slept is no longer news.
            if (mPending.Find(each => IsDue(each) && mClock.UtcNow - each.Due < sStillNews) is { } fresh)
                Notice.Show("bell", fresh.Title, fresh.Content);
            // Must follow the search above, which would otherwise find nothing due.
            Remove(IsDue);
            SaveChanges();
        }
    }

    private void SaveChanges()
    {
        if (mIsChanged)
        {
            mIsChanged = false;
            mFile.Save(mPending);
        }
    }
}
