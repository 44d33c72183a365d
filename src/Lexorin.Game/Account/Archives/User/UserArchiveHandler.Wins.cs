/*
 * Applies a won level to the player's data, with RecordGameWin as the one entry point. It updates
 * the scores first, then the mode's record, then the run of winning days, the unlocks and the win
 * histories, and saves and uploads at the end. The order counts: the week's score must be checked
 * before points are added, and the unlocks read win totals that CountWin has just raised.
 */
using System.Globalization;

namespace Lexorin.Game.Account;

// Everything that a won level changes.
public sealed partial class UserArchiveHandler
{
    private const int cRecentPlayLimit = 20;
    private const int cWeeksKept = 3;
    public void RecordGameWin(
        LevelMode mode,
        int score,
        long curTime,
        long usedTime,
        bool perfect,
        MagicItemUseCount magicItemUseCount,
        bool noHint)
    {
        if (GetLevelData(mode) is not { } record)
            return;

        // Must come before AddScore, so that LastScore holds the total from before this win.
        Data.LastScore = Data.Score;
        // A new week sets the week's score to zero here. Done after AddScore, that would wipe out
        // the points of this win.
        CheckWeekScore(curTime);
        AddScore(score);

        CountWin(record, score, usedTime);
        record.WinNoHint += noHint ? 1 : 0;
        record.PerfectWin += perfect ? 1 : 0;
        record.MagicItem = new MagicItemUseCount(record.MagicItem.Item + magicItemUseCount.Item);
        record.RecordBestTimes(curTime, usedTime);

        CountWinDay(curTime);
        UnlockNextDifficulty(mode);
        UnlockActivities();
        AddRecentPlay(mode);
        CountWeekWin(curTime);
        SaveAndUpload();
    }

    private static void CountWin(UserLevelArchive record, int score, long usedTime)
    {
        // Has to precede Win++. With both counts at 5 this gives 6, but after the increment the
        // larger count would already be 6 and the result 7.
        record.WinRecord = LifetimeWins(record) + 1;
        record.Win++;
        record.Play = Math.Max(record.Play, record.Win);
        record.TodayPlayCount++;
        record.Score += score;
        record.WinStreak++;
        record.BestWinStreak = Math.Max(record.BestWinStreak, record.WinStreak);
        record.PlayTime += usedTime;
        record.WinTime += usedTime;
        record.LevelSeed = 0;
    }

    private void CountWinDay(long curTime)
    {
        // A further win on the same day adds nothing. A gap is not noticed here, so UpdateWinDays
        // must have ended a broken run before the new win overwrites LastWinDaysRecord.
        if (Utils.IsYesterday(curTime, Data.LastWinDaysRecord))
            Data.WinDays++;
        Data.LastWinDaysRecord = curTime;
        Data.BestWinDays = Math.Max(Data.BestWinDays, Data.WinDays);
    }

    private void UnlockNextDifficulty(LevelMode won)
    {
        var unlocks = Data.LevelUnlockNeeds;
        switch (won)
        {
            case LevelMode.Easy:
                // The operator |= evaluates both sides, so the counter drops with each Easy win
                // even once the mode is open. From 3 it goes 2, 1, 0, and the third win unlocks.
                unlocks.IsMediumUnlock |= IsUnlockedAt(--unlocks.Medium, LevelMode.Normal);
                break;
            case LevelMode.Normal:
                unlocks.IsHardUnlock |= IsUnlockedAt(--unlocks.Hard, LevelMode.Hard);
                break;
            case LevelMode.Hard:
                unlocks.IsDailyUnlock |= IsUnlockedAt(0, LevelMode.Daily);
                break;
        }
    }

    // The counters run on below zero, so only the win that reaches it exactly is announced.
    private static bool IsUnlockedAt(int winsLeft, LevelMode next)
    {
        if (winsLeft == 0)
            AccountManager.Instance.SetJustUnlock((int)next, true);
        return winsLeft <= 0;
    }

    private void UnlockActivities()
    {
        // Storing the result keeps jigsaw levels open even if the setting later asks for more
        // wins.
        Data.LevelUnlockNeeds.IsJigsawUnlock = IsJigsawUnlock;
        // The count stops at zero, so the lines below run only for the win that takes it from 1 to
        // 0, and the red dot is added once.
        if (Data.DailyUnlockNeeds <= 0 || --Data.DailyUnlockNeeds > 0)
            return;

        Data.LevelUnlockNeeds.IsDailyUnlock = true;
        RedDotManager.Instance.AddRedDotOnce(RedDotUnit.GamePanelGameBtn_DailyPauseCellBtn);
    }

    private void AddRecentPlay(LevelMode mode)
    {
        if (!GameplayUtils.IsMainLevel(mode))
            return;

        Data.RecentPlay.Add(mode switch { LevelMode.Easy => 2, LevelMode.Normal => 3, _ => 5 });
        // The oldest entries are at the front: 21 entries lose one, 20 or fewer lose none.
        Data.RecentPlay.RemoveRange(0, Math.Max(0, Data.RecentPlay.Count - cRecentPlayLimit));
    }

    private void CountWeekWin(long curTime)
    {
        var weeks = Data.WeekTotalCount;
        var monday = Utils.GetWeekStartDay(curTime).ToString(CultureInfo.InvariantCulture);
        var week = weeks.Find(entry => entry.date == monday);
        if (week is null)
        {
            // Weeks are appended as they are first won in, so index 0 is the oldest and a fourth
            // week pushes it out.
            if (weeks.Count >= cWeeksKept)
                weeks.RemoveAt(0);
            weeks.Add(week = new WeekData { date = monday });
        }
        week.count++;
        // SetWeekRecord later finds the week by this exact value.
        week.lastRecordTime = curTime;
    }
}
