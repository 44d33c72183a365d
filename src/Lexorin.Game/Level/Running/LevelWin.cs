/*
 * Settles a won level in one pass. The constructor copies the result out of the archive while it
 * still points at the level; OverGameWin then records the win, reports it, opens the streak or
 * settlement page and points the archive at no level. A win whose record already has a completion
 * time skips the recording and reporting. The ranking server answers through callbacks, which fill
 * the controller's settlement fields and push events for whoever shows them.
 */
namespace Lexorin.Game.Level;

/// <summary>One win: records it in the archives, tells the server and the platform, and shows the result.</summary>
internal sealed class LevelWin
{
    /// <summary>The win that first sends the player to look at the statistics.</summary>
    private const int cStatisticsRedDotWin = 2;

    private readonly LevelController mController;
    /// <summary>
    /// One time serves the whole win, so the level, daily and user records agree on when it
    /// happened.
    /// </summary>
    private readonly long mNow = ServerTimerMgr.Instance.CurServerTime;
    private readonly MagicItemUseCount mMagic;
    private readonly SettlementData mResult;

    /// <summary>Reads everything at once, because recording the win frees the level's record.</summary>
    public LevelWin(LevelController controller)
    {
        mController = controller;
        mMagic = Archives.Level.CurLevelMagicItemUseCount;
        // A win recorded earlier keeps its own completion time, so its best time is looked up for
        // that moment and not for now.
        var wonAt = WasRecorded ? Archives.Level.CurLevelCompletedTime : mNow;
        // NiceInputScore is added after the multiplier: 150 points and a bonus of 20 make 170. A
        // perfect win allows neither magic items nor undos, whereas the noHint passed to
        // RecordGameWin ignores undos.
        mResult = new SettlementData
        {
            Mode = controller.LevelMode,
            ID = controller.LevelID,
            ExtraID = Archives.Level.GetCurLevelIndexer().ExtraID,
            Time = controller.UsedTime,
            Score = controller.GetScore(out var multiplier) + Archives.Level.NiceInputScore,
            ScoreMultiply = multiplier,
            NiceInputScore = Archives.Level.NiceInputScore,
            IsPerfectWin = mMagic.Total == 0 && Archives.Level.CurLevelUndoTimes == 0,
            BestBreak = Archives.User.GetBreakBestTimeRecordByPriority(
                controller.LevelMode, wonAt, controller.UsedTime),
        };
    }

    /// <summary>
    /// Read from the archive at each use, so it changes once RecordInArchives has set the
    /// completion time. OverGameWin must therefore test it before recording.
    /// </summary>
    private static bool WasRecorded => Archives.Level.CurLevelCompletedTime != 0;

    private bool IsMain => GameplayUtils.IsMainLevel(mResult.Mode);

    private bool IsDaily => GameplayUtils.IsDailyLevel(mResult.Mode);

    public void OverGameWin(bool onlyUpdateData)
    {
        // Cleared before the score is reported, because the callbacks fill these same fields and a
        // later reset could wipe this win's answer.
        mController.HasScoreReportFailed = false;
        mController.SettlementOverData = null;
        mController.SettlementScoreRankData = null;
        if (!WasRecorded)
        {
            // Recording comes first, since the platform report reads the totals that it updates.
            RecordInArchives();
            ReportWinScore();
            ReportToPlatform();
            // Once the record is removed, only mResult still describes the level. A jigsaw's
            // record stays, and its completion time with it.
            if (IsMain || IsDaily)
                Archives.Level.RemoveData(new LevelIndexer(mResult.Mode, mResult.ID, mResult.ExtraID));
        }

        // The pattern only splits the ID into its two parts; the mode alone decides. This stands
        // outside the check above, so a jigsaw win recorded earlier is collected too.
        if (mResult.Mode == LevelMode.Jigsaw && new JigsawIndex(mResult.ID) is var (period, index))
            JigsawActivity.Instance.CollectJigsaw(period, index);
        if (IsMain && Archives.User.DailyUnlockNeeds == 0)
            NotificationMgr.Instance.UpdateDailyChallengeNotification();
        if (!onlyUpdateData)
            ShowResult();
        // Comes last, because from here on the controller's LevelMode and LevelID no longer
        // describe this level.
        Archives.Level.SetCurLevelType(default);
    }

    private void RecordInArchives()
    {
        // The word pairs are read through the archive, so this must run before OverGameWin removes
        // the record.
        Archives.Level.UpdateWeights(mResult.Mode, mController.LevelData?.Getter_KVPs ?? []);
        Archives.Level.SetCompletedTime(mNow);
        var (year, month, day) = GameplayUtils.SplitDate(mResult.Date);
        if (IsDaily)
            Archives.Daily.RecordGameWin(year, month, day, mNow, (DailyLevelMode)mResult.ExtraID);
        Archives.User.RecordGameWin(
            mResult.Mode, mResult.Score, mNow, mResult.Time, mResult.IsPerfectWin, mMagic, noHint: mMagic.Total == 0);

        // Only main levels advance the task; for other wins mResult.Task stays unset.
        if (IsMain && TaskMgr.Instance.IsTaskVisible)
            mResult.Task = AdvanceTask(TaskMgr.Instance);
        // Tested after the win is counted, and for equality, so the dot is tried at the second win
        // and not at later ones.
        if (Archives.User.WinRecord == cStatisticsRedDotWin)
            RedDotGenerator.Instance.TryGenerateStatisticsPageRedDot();
    }

    private static SettlementTaskData AdvanceTask(TaskMgr tasks)
    {
        // Read before OnNormalLevelWin, which moves the task on. The copy made below keeps these
        // old values beside the new ones, so the result carries both ends of the change.
        var before = new SettlementTaskData
        {
            TaskType = tasks.CurTaskType,
            LastProgress = tasks.GetCurProgress(),
            LastTargetProgress = tasks.GetTaskTarget(tasks.GetTaskRewardIndex()),
            CurRewardIndex = tasks.GetTaskRewardIndex(),
        };
        var reward = tasks.OnNormalLevelWin();
        var stage = tasks.GetTaskRewardIndex();
        return before with
        {
            CurReward = reward,
            NextTaskType = tasks.CurTaskType,
            CurProgress = tasks.GetCurProgress(),
            TargetProgress = tasks.GetTaskTarget(stage),
            NextRewardIndex = stage,
            NextReward = tasks.GetNextRewardType(stage),
        };
    }

    private void ReportWinScore()
    {
        var puzzle = new PuzzleReportData { id = mResult.ID, time = mResult.Time, suc = true, hint = mMagic.Total > 0 };
        RankingListMgr.Instance.ReportScore(
            mResult.Mode, mResult.Time, mResult.Date, puzzle, OnScoreAnswer, (_, _) => OnScoreFailure());
    }

    /// <summary>
    /// The flag is set before the event, so a listener can tell failure from an answer. A daily
    /// failure pushes the same event as a daily answer, which ends the wait either way.
    /// </summary>
    private void OnScoreFailure()
    {
        mController.HasScoreReportFailed = true;
        if (IsDaily)
            EventManager.Instance.PushEvent(EventID.DailySettlementDefeat);
    }

    private void OnScoreAnswer(ReportScoreRespData? answer)
    {
        // A reply without data is handled like a failed request.
        if (answer is null)
        {
            OnScoreFailure();
            return;
        }

        if (IsDaily)
        {
            mController.SettlementOverData = new SettlementOverData(answer.dailyover);
            EventManager.Instance.PushEvent(EventID.DailySettlementDefeat);
        }

        // The answer may come well after the win, so the server time is read afresh instead of
        // using mNow. Without a rank nothing is stored and no event goes out.
        if (ScoreRankCalculator.TryCalculateScoreRank(answer.rank, ServerTimerMgr.Instance.CurServerTime) is { } rank)
        {
            mController.SettlementScoreRankData = rank;
            EventManager.Instance.PushEvent(EventID.SettlementRank);
        }
    }

    private void ReportToPlatform()
    {
        var leaderboards = GameCenterHelper.GetInstance();
        leaderboards.ReportLeaderboardScore("wordrank", Archives.User.Score, true);
        leaderboards.ReportLeaderboardScore("totalwins", Archives.User.WinRecord, true);
        if (IsDaily)
            leaderboards.ReportLeaderboardScore("bestdailystreak", Archives.Daily.GetUserFireCount(), true);

        Interface.TDSetSuperProperties(new()
        {
            ["userlevel"] = (int)Archives.User.Level,
            ["level_victory_count"] = Archives.User.WinRecord,
        });
        Interface.ReportUserData(false, mResult.Mode);
        MarketEventUtils.ReportPassLevel(Archives.User.TotalWinRecord);
    }

    /// <summary>A daily win that adds to the streak shows the streak first.</summary>
    private void ShowResult()
    {
        var (year, month, day) = GameplayUtils.SplitDate(mResult.Date);
        var isToday = GameplayUtils.IsTodayChallenge(mResult.Date);
        // Must be read before SetDailyCompleteStreakTime below, which marks the day. A day already
        // marked goes straight to the settlement.
        var addsToStreak = IsDaily
            && !Archives.Daily.IsCompletedStreakGame(year, month, day)
            && (isToday || Archives.Daily.IsDailyStreak(year, month, day));
        if (!addsToStreak)
        {
            OpenSettlement();
            return;
        }

        Archives.Daily.SetDailyCompleteStreakTime(year, month, day);
        var date = GameplayUtils.ToDateTime(mResult.Date);
        if (isToday)
        {
            // Today's count includes today and nothing can follow it, so a streak of 5 is shown as
            // 4 before, 0 after and 5 in total. An earlier day can have streak days on both sides,
            // so each side is counted.
            var streak = Archives.Daily.GetDailyStreakCnt(date);
            OpenStreak(streak - 1, 0, streak);
            NotificationMgr.Instance.UpdateDailyChallengeNotification();
        }
        else
        {
            OpenStreak(
                Archives.Daily.GetDailyStreakCntBefore(date),
                Archives.Daily.GetDailyStreakCntAfter(date),
                Archives.Daily.GetDailyStreakCntIfCompleted(date));
        }
    }

    private void OpenStreak(int daysBefore, int daysAfter, int total)
    {
        // The same action is the page's last argument and the fallback for a missing template, so
        // the settlement opens in both cases.
        Action then = OpenSettlement;
        object[] args = [mResult.ID, daysBefore, daysAfter, total, then];
        PopUps.Open(ResName.DailyStreakPage, PageDirection.None, then, args);
    }

    /// <summary>
    /// After a streak page this runs when the archive has already left the level, so the page is
    /// given mResult.
    /// </summary>
    private void OpenSettlement() => PageControl.Instance.OpenPage(
        ResName.SettlementPage, UILayer.UI, PageDirection.None, immediately: true, args: [mResult]);
}
