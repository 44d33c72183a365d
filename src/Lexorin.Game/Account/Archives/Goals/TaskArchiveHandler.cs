/*
 * Stores the progress of the newbie, daily and main tasks, each change followed by a save. The
 * methods apply what they are told without checking limits, dates or whether a task is active, so
 * callers decide when a step is due. Completed counts and next reward indexes move separately:
 * finishing a task doesn't advance its reward.
 */
namespace Lexorin.Game.Account;

/// <summary>The counters of the three task lines. Keeping them in range is up to the task manager.</summary>
public sealed class TaskArchiveHandler : ArchiveHandler<TaskArchive>
{
    public override string ArchiveName => "task";

    public bool IsNewBieTaskActivated => Data.IsNewBieTaskActivated;
    public int NewBieCompletedCount => Data.NewBieCompletedCount;
    public int NewBieNextRewardIndex => Data.NewBieNextRewardIndex;
    public bool IsNewBieFinished => Data.IsNewBieFinished;
    public long DailyLastRecordTimeStamp => Data.DailyLastRecordTimeStamp;
    public int DailyCompletedCount => Data.DailyCompletedCount;
    public int DailyNextRewardIndex => Data.DailyNextRewardIndex;
    public int MainTaskCompletedCount => Data.MainTaskCompletedCount;
    public string? MainTaskThemeSkin => Data.MainTaskThemeSkin;

    /// <summary>
    /// Starts over even if the task was under way or finished, and saves the four fields together.
    /// </summary>
    public void ActivateNewBieTask()
    {
        Data.NewBieCompletedCount = 0;
        Data.NewBieNextRewardIndex = 0;
        Data.IsNewBieTaskActivated = true;
        Data.IsNewBieFinished = false;
        Save();
    }

    public void AddNewBieCompleted() => Save(tasks => tasks.NewBieCompletedCount++);

    public void AdvanceNewBieReward() => Save(tasks => tasks.NewBieNextRewardIndex++);

    public void SetNewBieFinished() => Save(tasks => tasks.IsNewBieFinished = true);

    /// <summary>
    /// Doesn't compare dates itself; calling it twice in a day wipes that day's progress.
    /// </summary>
    public void ResetDailyForNewDay(long timeStamp)
    {
        Data.DailyLastRecordTimeStamp = timeStamp;
        Data.DailyCompletedCount = 0;
        Data.DailyNextRewardIndex = 0;
        Save();
    }

    public void AddDailyCompleted() => Save(tasks => tasks.DailyCompletedCount++);

    public void AdvanceDailyReward() => Save(tasks => tasks.DailyNextRewardIndex++);

    public void SetDailyNextRewardIndex(int value) => Save(tasks => tasks.DailyNextRewardIndex = value);

    /// <summary>
    /// Takes the new total, unlike the Add methods, which count up by one.
    /// </summary>
    public void SetMainTaskCompleted(int value) => Save(tasks => tasks.MainTaskCompletedCount = value);

    public void SetMainTaskThemeSkin(string? skin) => Save(tasks => tasks.MainTaskThemeSkin = skin);
}
