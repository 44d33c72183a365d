/*
 * Plays through fixed dates in 2027 and checks the unlocks, totals, streaks, medals and weights
 * that the archive handlers keep. xUnit makes a new instance of the class for each test case, so
 * each launches its own TestGame and disposes it afterwards. Most tests reach the handlers through
 * the static Archives, while the jigsaw test builds its own. Wins go in through the Win helper or
 * straight to the daily handler, with At supplying the time, so the expected values follow from
 * the dates passed in.
 */
using Lexorin.Tools.Driver;

namespace Lexorin.Tests.Account;

public sealed class ArchiveRulesTests : IDisposable
{
    private readonly TestGame mGame = TestGame.Launch();

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void Wins_unlock_the_next_difficulty_once_and_count_down_to_the_activities()
    {
        var (user, account) = (Archives.User, AccountManager.Instance);
        var settings = account.GameSettingsInfo.WordOrvoSetting;
        Assert.False(user.IsLevelUnlock(LevelMode.Normal) || user.IsDailyUnlock || user.IsJigsawUnlock);

        // Ten wins must reach all the thresholds in the settings, or the check after the loop
        // fails.
        for (var win = 1; win <= 10; win++)
        {
            // Clearing the flag before each win shows that only the win that reaches the threshold
            // sets it again.
            account.SetJustUnlock((int)LevelMode.Normal, false);
            Win(At(5, 12), 100);
            Assert.Equal(win >= settings.unlockDiffLevelsNeeds[1], user.IsLevelUnlock(LevelMode.Normal));
            Assert.Equal(win == settings.unlockDiffLevelsNeeds[1], account.IsJustUnlock((int)LevelMode.Normal));
            Assert.Equal(win >= settings.challengeUnlockLevels, user.IsDailyUnlock);
            Assert.Equal(win >= settings.exploreUnlockGameTimes, user.IsJigsawUnlock);
        }
        Assert.True(user.IsDailyUnlock && user.IsJigsawUnlock && user.IsUnlockWordAssistant);

        user.CleanLevelData(LevelMode.Easy);
        // Cleaning resets the win count but not the progress: after ten wins the next level is
        // still 11.
        Assert.Equal((0, 11), (user.WinNum, user.GetCurLevelID(LevelMode.Easy)));
    }

    /// <summary>
    /// The record is 100, set on Wednesday 12 May. An equal time that day breaks nothing, and 99 is
    /// reported as the widest record, Total. The slow 500 counts only as the first time of a new
    /// period, again the widest: 13 May is a new day, Monday 17 May a new week, and 1 June a new
    /// month.
    /// </summary>
    [Theory]
    [InlineData(5, 12, 100, BestTimeType.None)]
    [InlineData(5, 12, 99, BestTimeType.Total)]
    [InlineData(5, 13, 500, BestTimeType.Today)]
    [InlineData(5, 17, 500, BestTimeType.Week)]
    [InlineData(6, 1, 500, BestTimeType.Month)]
    public void A_time_is_judged_against_its_own_period(int month, int day, long time, BestTimeType expected)
    {
        Win(At(5, 12), 100);
        Assert.Equal(expected, Archives.User.GetBreakBestTimeRecordByPriority(LevelMode.Easy, At(month, day), time));
    }

    [Fact]
    public void The_week_score_starts_anew_on_Monday_and_three_weeks_are_kept()
    {
        // 3, 10 and 24 May are Mondays and 23 May is a Sunday, so these wins fall into four weeks.
        int[] days = [3, 10, 23, 24, 25];
        Array.ForEach(days, day => Win(At(5, day), 100));

        var user = Archives.User;
        // Five wins of 10 points make 50, and those of 24 and 25 May make the week's 20.
        // BestWinDays is 2 although 23 to 25 May are three days in a row across a Monday.
        Assert.Equal((50, 20, 2), (user.Score, user.WeekScore, user.BestWinDays));
        Assert.Equal(
            [("20270510", 1), ("20270517", 1), ("20270524", 2)],
            user.WeekTotalCount.Select(week => (week.date, week.count)));
    }

    [Fact]
    public void A_replay_carries_the_report_over_and_leaves_the_days_other_level_alone()
    {
        var levels = Archives.Level;
        AccountManager.Instance.GameSettingsInfo.WordOrvoSetting.initShuffleCount = [3];
        // Both levels share the day's LevelID and differ only in ExtraID. The second becomes the
        // current one; the first must outlast its replays and removal.
        levels.UpdateData(DailyLevel(3), ELevelStartFrom.ManualStart);
        levels.UpdateData(DailyLevel(2), ELevelStartFrom.ManualStart);
        for (var attempt = 0; attempt < 2; attempt++)
        {
            levels.SetUsedTime(40);
            levels.AddUndoCount();
            levels.AddInvalidDrag("cello");
            levels.UpdateData(DailyLevel(2), ELevelStartFrom.Replay);
        }

        var report = levels.Data.CurLevel!.Report;
        // Each replay adds the attempt's figures to the report and zeroes the running counters, so
        // two attempts of 40 give 80.
        Assert.Equal((2, 80, 2), (report.Replay, report.Duration, report.UndoTimes));
        Assert.Equal("cello:2", Assert.Single(report.InvalidDragKVPs!).ToString());
        Assert.Equal((0, 0, 0), (levels.CurLevelUsedTime, levels.CurLevelUndoTimes, levels.CurLevelFreeShuffleCount));

        levels.RemoveData(levels.GetCurLevelIndexer());
        Assert.True(levels.IsReportLevelEnd);
        Assert.Equal(3, Assert.Single(levels.Data.Daily).Indexer.ExtraID);

        static LevelControllerMemento DailyLevel(int difficulty) =>
            new() { LevelArgs = { LevelMode = LevelMode.Daily, LevelID = 20270512, ExtraID = difficulty } };
    }

    [Fact]
    public void A_streak_counts_each_day_once_across_months_and_ends_at_a_gap()
    {
        var daily = Archives.Daily;
        // 31 March is won twice but counts once, which makes four days from 30 March to 2 April.
        foreach (var (month, day) in new[] { (3, 30), (3, 31), (3, 31), (4, 1), (4, 2) })
            WinToday(month, day);
        Assert.Equal(4, daily.DailyStreak);

        WinToday(4, 4);
        var missed = new DateTime(2027, 4, 3);
        Assert.Equal((1, 4), (daily.DailyStreak, daily.GetUserFireCount()));
        // Filling in 3 April would join the four days before it to 4 April: 4 + 1 + 1 = 6.
        Assert.Equal((1, 6), (daily.GetDailyStreakCnt(missed), daily.GetDailyStreakCntIfCompleted(missed)));

        daily.SetDailyStreak(2027, 4, 3);
        // The fire count stays at 4 and does not rise to the 6 of the joined run.
        Assert.Equal(4, daily.GetUserFireCount());

        void WinToday(int month, int day)
        {
            daily.RecordGameWin(2027, month, day, At(month, day), DailyLevelMode.Easy);
            daily.SetDailyCompleteStreakTime(2027, month, day);
        }
    }

    [Fact]
    public void Medals_are_offered_in_order_and_the_last_takes_every_star()
    {
        var daily = Archives.Daily;
        daily.AlmostCompleteMonthChallenge(2027, 4);
        daily.RecordGameWin(2027, 4, 30, At(5, 1), DailyLevelMode.Easy);
        daily.RecordGameWin(2027, 4, 30, At(5, 1), DailyLevelMode.Hard);
        // Normal on 30 April is still open and leaves the month two short of 180. Hard lacks the
        // same two, so only the Easy and Normal medals are on offer.
        Assert.Equal((178, 180), daily.GetMonthProgress(2027, 4));
        Assert.Equal((88, 90), daily.GetCurProgressIndexByMode(2027, 4, DailyLevelMode.Hard));
        Assert.Equal([DailyLevelMode.Easy, DailyLevelMode.Normal], TakeMedals().ToList());

        daily.RecordGameWin(2027, 4, 30, At(5, 1), DailyLevelMode.Normal);
        Assert.Equal([DailyLevelMode.Hard], TakeMedals().ToList());
        Assert.Equal((DailyLevelMode.Hard, 1), (daily.GetCurRewardMode(2027, 4), daily.GetAllTrophyCount()));

        IEnumerable<DailyLevelMode> TakeMedals()
        {
            while (daily.TryGetAnyCompleteButNotGotRewardMonth(out var year, out var month, out var tier))
            {
                // Each medal must be recorded as taken before the next query, or the loop would be
                // offered the same one again. ToList runs the iterator until nothing is left.
                daily.RecordDailyModeGotReward(tier, year, month, At(5, 1));
                yield return tier;
            }
        }
    }

    [Fact]
    public void A_month_whose_one_old_reward_was_taken_offers_none_of_its_medals_again()
    {
        var daily = Archives.Daily;
        daily.AlmostCompleteMonthChallenge(2027, 3);
        daily.AlmostCompleteMonthChallenge(2027, 4);
        // Only the month's CompletedTime is set, with no reward recorded for a tier, yet it must
        // count as taken for all of them.
        daily.Data.FindMonth(2027, 3)!.CompletedTime = At(4, 1);

        Assert.True(DailyMonthArchive.Tiers.All(tier => daily.IsDailyLevelModeGetReward(tier, 2027, 3)));
        Assert.True(daily.TryGetAnyCompleteButNotGotRewardMonth(out var year, out var month, out var tier));
        Assert.Equal((2027, 4, DailyLevelMode.Easy), (year, month, tier));
    }

    [Fact]
    public void A_picture_completes_with_its_last_piece_and_the_search_for_the_next_wraps_around()
    {
        var jigsaw = new JigsawActivityArchiveHandler();
        // Periods are numbered from 0, so a count of three gives 0 to 2.
        jigsaw.UpdateActivityArchive(3);
        jigsaw.SetCollected(2);
        jigsaw.SetCurPeriod(1);
        for (var piece = 0; piece < 48; piece++)
        {
            // Checked before each piece is set, so the picture is still incomplete with 47 of its
            // 48 pieces.
            Assert.False(jigsaw.IsPeriodCompleted(1));
            jigsaw.SetCollected(1, piece, true);
        }
        jigsaw.ResetNextPeriod(77);
        // Periods 1 and 2 are collected, so the search from 1 runs past the end and finds 0.
        Assert.Equal((0, 77), (jigsaw.GetNextPeriod(), jigsaw.GetNextPeriodAtLeastStartTime()));

        jigsaw.SetCollected(0);
        jigsaw.ResetNextPeriod(77);
        jigsaw.SetEmptyPeriod();
        // A period of -1 must be accepted without an exception.
        jigsaw.SetCollected(-1, 0, true);
        Assert.Equal((false, 0), (jigsaw.HasNextPeriod(), jigsaw.GetCompleteCount(3)));

        jigsaw.UpdateActivityArchive(4);
        // A fourth period, number 3, becomes the next one without another reset.
        Assert.Equal(3, jigsaw.GetNextPeriod());
    }

    [Fact]
    public void The_skip_weight_is_taken_once_for_each_login_day()
    {
        int[] loginDays = [5, 5, 6];
        var taken = Array.ConvertAll(loginDays, day =>
        {
            Archives.Ad.UpdateWeightBeforeInterAd(day, 3, At(5, 12), out var weight);
            return weight;
        });
        // The second call on login day 5 yields 0. The two takings of 3 bring InterWeight to -6.
        Assert.Equal([3, 0, 3], taken);
        Assert.Equal(-6, Archives.Ad.InterWeight);
    }

    /// <summary>
    /// Noon keeps each moment well away from the change of day.
    /// </summary>
    private static long At(int month, int day) => Utils.GetTimeStamp(new DateTime(2027, month, day, 12, 0, 0));

    private static void Win(long now, long time) => WinHistory.Add(score: 10, time, at: now);
}
