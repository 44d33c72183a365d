namespace Lexorin.Device;

/// <summary>A notification that waits for its moment.</summary>
public sealed record ScheduledNotification(string ID, string Title, string Content, DateTimeOffset Due);

/// <summary>The stored notifications. One is shown if it falls due while the game runs, and dropped otherwise.</summary>
public sealed class NotificationSchedule : IDisposable
{
    private const double cSecondsBetweenChecks = 1;

    private readonly DeviceFile<List<ScheduledNotification>> mFile;
    private readonly List<ScheduledNotification> mPending;
    private readonly WallClock mClock;
    private bool mIsChanged;

    internal NotificationSchedule(string folder, WallClock clock)
    {
        mClock = clock;
        mFile = new(folder, "notifications.json", DeviceJson.Default.ListScheduledNotification);
        mPending = mFile.Load() ?? [];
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

    private void Remove(Predicate<ScheduledNotification> match) => mIsChanged |= mPending.RemoveAll(match) > 0;

    private IEnumerable<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.RealSeconds(cSecondsBetweenChecks);

            // A machine that wakes from a long sleep has several due; only the latest is still news.
            if (mPending.Where(IsDue).MaxBy(notification => notification.Due) is { } latest)
            {
                Remove(IsDue);
                Notice.Show("bell", latest.Title, latest.Content);
            }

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
