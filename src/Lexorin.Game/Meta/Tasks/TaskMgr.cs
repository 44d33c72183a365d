using System.Globalization;

namespace Lexorin.Game.Meta;

/// <summary>The two ladders of rewards for wins.</summary>
public enum ETaskType
{
    NewBie = 0,
    Daily = 1,
}

/// <summary>
/// Rewards for wins in the main levels. A new player follows the newbie task; after it, the daily task and the
/// progress box count side by side.
/// </summary>
public sealed class TaskMgr : PureSingleton<TaskMgr>
{
    private const int cBoxSkinCount = 4;

    public TaskSetting Config => AccountManager.Instance.GameSettingsInfo.TaskSetting;
    public TaskConfiguration LocalConfig { get; private set; } = new();

    /// <summary>The last reward of this run from a newbie stage or the progress box.</summary>
    public ERewardType? LastRewardType { get; private set; }

    public string LastRewardTheme { get; private set; } = "";

    public bool IsNewBieTaskActive => Archive.IsNewBieTaskActivated && !Archive.IsNewBieFinished;
    public bool IsTaskActive => !IsNewBieTaskActive && Config.IsTaskOn;
    public bool IsTaskVisible => IsNewBieTaskActive || IsTaskActive;
    public bool IsDailyTaskFinished => Archive.DailyNextRewardIndex >= Config.DailyTaskLevels.Length;
    public ETaskType CurTaskType => IsNewBieTaskActive ? ETaskType.NewBie : ETaskType.Daily;
    public int MainTaskCompletedCount => Archive.MainTaskCompletedCount;
    public bool IsBoxFull => MainTaskCompletedCount >= Config.TaskTotalRewardLevel;

    private static TaskArchiveHandler Archive => Archives.Task;
    private static long Now => ServerTimerMgr.Instance.CurServerTime;

    public void Init() => LocalConfig = AssetLoader.LoadConfig<TaskConfiguration>(nameof(TaskConfiguration));

    public void InitNewBieTask()
    {
        if (Config.IsNewBieTaskOn && !Archive.IsNewBieTaskActivated)
            Archive.ActivateNewBieTask();
    }

    /// <summary>Fits the counters to the day, and to settings that the server may have changed.</summary>
    public void RefreshConfig()
    {
        FinishNewBieTaskIfDone();
        FillBox(MainTaskCompletedCount);
        CheckDailyReset();
        RepairDailyStages();
    }

    /// <summary>Counts a win, and gives back the reward of the stage that it reached, if any.</summary>
    public RewardResult? OnNormalLevelWin()
    {
        if (IsNewBieTaskActive)
            return OnNewBieLevelWin();
        if (!IsTaskActive)
            return null;

        FillBox(MainTaskCompletedCount + 1);
        return OnDailyLevelWin();
    }

    /// <summary>Opens the progress box if it is full.</summary>
    public RewardResult? TriggerMainReward()
    {
        if (!IsBoxFull)
            return null;

        var reward = RewardHelper.GrantRandomReward(Config.TaskTotalRewardMagicCount);
        Remember(reward);
        Archive.SetMainTaskCompleted(0);
        DrawBoxSkin();
        TaskReport.Box(reward);
        return reward;
    }

    public void CheckDailyReset()
    {
        if (Utils.IsSameDay(Now, Archive.DailyLastRecordTimeStamp))
            return;
        ResetDaily();
        EventManager.Instance.PushEvent(EventID.TaskDailyRefreshed);
    }

    /// <summary>The win count of each stage of a task, ascending.</summary>
    public int[] GetStages(ETaskType type) =>
        type == ETaskType.NewBie ? Config.NewbieRewardLevels : Config.DailyTaskLevels;

    public int GetTaskRewardIndex() =>
        IsNewBieTaskActive ? Archive.NewBieNextRewardIndex : Archive.DailyNextRewardIndex;

    /// <summary>The win count of a stage of the current task; 0 when there is no such stage.</summary>
    public int GetTaskTarget(int index) => GetStages(CurTaskType).ElementAtOrDefault(index);

    public int GetCurProgress() => IsNewBieTaskActive ? Archive.NewBieCompletedCount : Archive.DailyCompletedCount;

    public ERewardType? GetNextRewardType(int rewardIndex)
    {
        if (!IsTaskVisible || rewardIndex < 0 || rewardIndex >= GetStages(CurTaskType).Length)
            return null;
        return IsNewBieTaskActive ? NewBieRewardType(rewardIndex) : ERewardType.FreeItem;
    }

    /// <summary>The look of the progress box, "1" to "4".</summary>
    public string GetThemeSPSkin() => Archive.MainTaskThemeSkin is { Length: > 0 } skin ? skin : DrawBoxSkin();

    public void ResetLastReward() => (LastRewardType, LastRewardTheme) = (null, "");
    public void ResetNewBie() => Archive.ActivateNewBieTask();
    public void ResetDaily() => Archive.ResetDailyForNewDay(Now);

    private static ERewardType NewBieRewardType(int stage) => stage switch
    {
        0 => ERewardType.FrontTheme,
        1 => ERewardType.BackTheme,
        2 => ERewardType.TableTheme,
        _ => ERewardType.FreeItem,
    };

    private static bool HasReached(int[] stages, int stage, int wins) => stage < stages.Length && wins >= stages[stage];

    private static string DrawBoxSkin()
    {
        var skin = Runtime.Current.Random.Next(1, cBoxSkinCount + 1).ToString(CultureInfo.InvariantCulture);
        Archive.SetMainTaskThemeSkin(skin);
        return skin;
    }

    private static RewardResult GrantDailyStage()
    {
        var reward = RewardHelper.GrantItemReward(1);
        Archive.AdvanceDailyReward();
        return reward;
    }

    private RewardResult? OnNewBieLevelWin()
    {
        Archive.AddNewBieCompleted();
        var stage = Archive.NewBieNextRewardIndex;
        var reward = HasReached(Config.NewbieRewardLevels, stage, Archive.NewBieCompletedCount)
            ? GrantNewBieStage(stage)
            : null;
        FinishNewBieTaskIfDone();
        return reward;
    }

    private RewardResult GrantNewBieStage(int stage)
    {
        var theme = Config.NewbieThemeRewards.ElementAtOrDefault(stage) ?? "";
        var reward = RewardHelper.GrantSpecificThemeReward(NewBieRewardType(stage), theme, 1);
        Archive.AdvanceNewBieReward();
        Remember(reward);
        TaskReport.NewBieStage(reward, Archive.NewBieCompletedCount);
        EventManager.Instance.PushEvent(EventID.TaskNewBieRewardGranted, reward);
        return reward;
    }

    // Also when the server has taken stages away: a newbie task that can't end would block the others for good.
    private void FinishNewBieTaskIfDone()
    {
        if (IsNewBieTaskActive && Archive.NewBieNextRewardIndex >= Config.NewbieRewardLevels.Length)
            Archive.SetNewBieFinished();
    }

    private void FillBox(int wins)
    {
        Archive.SetMainTaskCompleted(Math.Min(wins, Config.TaskTotalRewardLevel));
        if (IsBoxFull)
            RedDotManager.Instance.AddRedDotOnce(RedDotUnit.GamePanelStatisticsBtn);
    }

    private RewardResult? OnDailyLevelWin()
    {
        CheckDailyReset();
        RepairDailyStages();
        Archive.AddDailyCompleted();
        if (!HasReached(Config.DailyTaskLevels, Archive.DailyNextRewardIndex, Archive.DailyCompletedCount))
            return null;

        var reward = GrantDailyStage();
        TaskReport.DailyStage(reward, Archive.DailyCompletedCount, Now);
        EventManager.Instance.PushEvent(EventID.TaskDailyRewardGranted, reward);
        return reward;
    }

    /// <summary>
    /// Points at the stage that today's wins call for. Skipped stages are paid; nothing is taken back.
    /// </summary>
    private void RepairDailyStages()
    {
        var stages = Config.DailyTaskLevels;
        if (stages.Length == 0)
            return;

        var reached = stages.TakeWhile(wins => wins <= Math.Max(Archive.DailyCompletedCount, 0)).Count();
        var next = Math.Clamp(Archive.DailyNextRewardIndex, 0, reached);
        if (next != Archive.DailyNextRewardIndex)
            Archive.SetDailyNextRewardIndex(next);
        for (; next < reached; next++)
            GrantDailyStage();
    }

    private void Remember(RewardResult reward) =>
        (LastRewardType, LastRewardTheme) = (reward.Type, reward.UnlockedTheme ?? "");
}
