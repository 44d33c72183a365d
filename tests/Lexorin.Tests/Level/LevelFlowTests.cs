/*
 * Plays levels through the driver's TestGame and checks the board, the state machine, the
 * archives, the sounds and the analytics. A test starts at home or in a level, acts by taps or by
 * direct calls on the gameplay objects, and then lets time run with Step, Advance or a wait,
 * because pages, animations and state changes need steps to finish. Relaunch shows what survives a
 * quit. The score theory at the end needs no game and calls the formula directly.
 */
using Lexorin.Tools.Driver;

namespace Lexorin.Tests.Level;

/// <summary>A level's life, from its set-up to its result, in the running game.</summary>
public class LevelFlowTests
{
    [Fact]
    public void Moves_made_before_quitting_can_be_undone_back_to_the_deal_afterwards()
    {
        using var game = TestGame.AtLevel(LevelMode.Easy, 2);
        var dealt = game.Board.ToString();
        game.TapStock();
        game.TapStock();
        // Lets the clock run on, so that a kept time can be told from one that began again at
        // zero.
        game.Advance(5);
        var (played, seconds) = (game.Board.ToString(), game.Level.UsedTime);
        Assert.NotEqual(dealt, played);

        game.Relaunch();
        // The first deal made sounds of its own; without this the check for a silent resume would
        // fail.
        game.Sounds.Clear();
        game.Tap("Btn_Game");
        game.WaitForPlay();

        Assert.Equal(played, game.Board.ToString());
        Assert.InRange(game.Level.UsedTime, seconds, seconds + 1);
        Assert.DoesNotContain("sfx_deal", game.Sounds);
        // Resuming goes on with the same play and must not count as a second one.
        Assert.Equal(1, Archives.User.PlayNum);
        game.Tap("Btn_Undo");
        game.Tap("Btn_Undo");
        Assert.Equal(dealt, game.Board.ToString());
        Assert.Equal(2, Archives.Level.CurLevelUndoTimes);
    }

    [Fact]
    public void The_deal_runs_row_by_row_with_a_sound_for_each_card_and_the_pointer_blocked()
    {
        using var game = TestGame.AtHome();
        game.Gameplay.TrySetupLevel(LevelMode.Easy, 2, ELevelStartFrom.ManualStart);
        game.Gameplay.StartGame();
        game.WaitUntil(() => game.LevelState == EGameplayStateName.Entry);
        // The cards already lie in their column slots here, but face down, and the undo button
        // cannot be tapped yet.
        var cards = game.BoardUI.SlotsOf(ESlotRole.Column).SelectMany(slot => slot.Cards).ToList();
        Assert.DoesNotContain(cards, card => card.IsShown);
        Assert.False(game.CanTap("Btn_Undo"));

        List<WordGameCardUI> dealt = [];
        var stock = game.BoardUI.StartSlot.Node;
        // After each step, cards more than one unit away from the stock are added once, so the
        // list records the order in which they leave it.
        game.Stepped += () => dealt.AddRange(
            cards.Except(dealt).Where(card => Vector2.Distance(card.Node.Position, stock.Position) > 1).ToList());
        game.WaitForPlay().WaitForBoard();

        // Sorting by Idx before the slot's index gives one row across all columns, then the next
        // row.
        Assert.Equal(cards.OrderBy(card => (card.Card.Idx, card.Card.BaseSlot.Index)), dealt);
        Assert.Equal(cards.Count, game.Sounds.Count(sound => sound == "sfx_deal"));
        Assert.All(cards, card => Assert.Equal(card.Card.IsShown, card.IsShown));
    }

    [Fact]
    public void A_restarted_daily_level_keeps_its_day_and_words_and_scores_without_streak_multipliers()
    {
        using var game = TestGame.AtHome();
        var multipliers = AccountManager.Instance.GameSettingsInfo.WordOrvoSetting.scoreMultiplier.byGameType;
        // Without streak entries the multiplier has to come from the plain challenge value.
        multipliers.streakChallenge = [];
        var level = game.StartDaily(DailyLevelMode.Hard).Level;
        var (key, cards) = (level.LevelArgs!.ToIndexer(), level.LevelData!.DealtCards().Order().ToList());

        game.Gameplay.RestartGame();
        game.WaitUntil(() => level.StartFrom == ELevelStartFrom.Replay);

        // The day's key stays, while the seed becomes the level ID plus one. Both card lists are
        // sorted, so their contents are compared and not their order.
        Assert.Equal((key, key.LevelID + 1), (level.LevelArgs.ToIndexer(), level.LevelData.Seed));
        Assert.Equal(cards, level.LevelData.DealtCards().Order());
        level.GetScore(out var multiplier);
        Assert.Equal(multipliers.challenge, multiplier);
    }

    [Fact]
    public void The_clock_stops_in_the_background_and_runs_again_on_return()
    {
        using var game = TestGame.AtLevel(LevelMode.Easy, 2);
        var seconds = game.Level.UsedTime;

        game.Runtime.SetPaused(true);
        Assert.True(game.Shows("--:--"));
        game.Minimise(TimeSpan.FromMinutes(10));
        game.Advance(2);

        // The ten minutes away must not count. Only the two seconds advanced after the return may
        // be added, with one second of slack.
        Assert.InRange(game.Level.UsedTime, seconds + 2, seconds + 3);
        Assert.True(game.Shows(TransferUtils.TimeStrTransfer(game.Level.UsedTime)));
        game.WinLevel();
    }

    [Fact]
    public void A_win_waits_for_the_last_page_and_the_last_flying_card()
    {
        using var game = TestGame.AtLevel(LevelMode.Easy, 2);
        // Two pages lie over the level. Closing the lower one has to leave it paused, because the
        // other is still open.
        var lower = game.OpenPage(ResName.CommonLoading);
        UIRoot.Instance.ShowCommonLoading();
        game.Level.Env.Over(EGameplayOverType.Win);
        // Raised by hand in place of a flying card. The win is already declared, but the state
        // stays at Game until the lock is released, and then one step is enough to reach Finish.
        game.Level.GameLock++;

        lower.ClosePage(PageDirection.None);
        game.Advance(3);
        Assert.Equal(EGameplayStateName.Pause, game.LevelState);

        game.CloseAllPages();
        game.Advance(3);
        Assert.Equal(EGameplayStateName.Game, game.LevelState);

        game.Level.GameLock--;
        game.Step();
        Assert.Equal(EGameplayStateName.Finish, game.LevelState);
    }

    [Fact]
    public void A_win_is_scored_counted_and_its_record_freed()
    {
        using var game = TestGame.AtLevel(LevelMode.Normal, 1);
        // Read before the win, since the level's record is freed by the end of it.
        var categories = game.Level.LevelData!.Getter_KVPs.Select(kvp => kvp.Category).ToList();
        game.Level.UsedTime = 150;

        game.WinLevel();

        // The difficulty gives 20 * 10 = 200 and the time gives 1500 / 150 * 10 = 100, so the
        // score is 300. UsedTime is set beforehand to make the second part known.
        Assert.Equal(20 * 10 + 1500 / 150 * 10, Archives.User.Score);
        Assert.Equal(2, Archives.User.GetCurLevelID(LevelMode.Normal));
        Assert.All(categories, category => Assert.Equal(1, Archives.Level.GetWeight(LevelMode.Normal, category)));
        Assert.False(Archives.Level.TryGetMainLevel(out _));
        Assert.Null(game.Level.LevelArgs);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void The_hints_spark_starts_at_the_bars_hint_button_or_without_the_bar_in_the_middle(int level, bool hasBar)
    {
        using var game = TestGame.AtLevel(LevelMode.Easy, level);
        game.Advance(1);
        // The button exists in level 1 too, but it is inactive there, so the spark has to start
        // from the hint controller instead.
        var button = game.Gameplay.GamePanel.GetComp<GameplayPanelTableBar>()!.Sp_Hint.Node;
        Assert.Equal(hasBar, button.ActiveInHierarchy);

        Assert.True(game.Board.TryUseMagicHint(3));
        // Looked up without a step in between, while the spark is still at its starting point.
        var spark = Assert.Single(UIRoot.Instance.FlyNode.AllInChildren<CommonMagicUI>());
        Assert.Equal(hasBar ? button.Position : game.BoardUI.HintController.Node.Position, spark.Node.Position);
        game.WaitUntil(() => !game.BoardUI.HintController.IsPlaying);
    }

    [Fact]
    public void A_board_that_was_won_when_the_game_quit_settles_on_resuming()
    {
        using var game = TestGame.AtLevel(LevelMode.Easy, 2);
        // Asks for more than the board can hold, so the board is solved in one call. A single step
        // then passes before the quit, too little for the win to be recorded, and WinRecord is
        // still 1 after the relaunch.
        Assert.True(game.Board.TryUseMagicHint(int.MaxValue));
        game.Step();

        game.Relaunch();
        Assert.Equal(1, Archives.User.WinRecord);
        game.Gameplay.TrySetupLevelFromLocal();
        game.Gameplay.StartGame();
        game.WaitUntil(() => Archives.User.WinRecord == 2, 60);
    }

    [Fact]
    public void Going_home_records_nothing_but_a_restart_or_another_level_ends_the_streak()
    {
        using var game = TestGame.AtLevel(LevelMode.Easy, 2);
        game.WinLevel();
        game.StartLevel(LevelMode.Easy, 3);
        game.Tap("Btn_Home");
        game.Settle();
        Assert.True(game.Gameplay.IsAtHome);
        Assert.Equal(1, Archives.User.GetWinStreak(LevelMode.Easy));

        var dealt = game.ResumeLevel().Board.ToString();
        game.Gameplay.RestartGame();
        game.WaitUntil(() => game.Level.StartFrom == ELevelStartFrom.Replay);
        game.WaitForPlay();
        Assert.NotEqual(dealt, game.Board.ToString());
        // The restart ends the streak and deals with seed 1, which is why the board differs from
        // the one resumed.
        Assert.Equal((0, 1), (Archives.User.GetWinStreak(LevelMode.Easy), game.Level.LevelData!.Seed));
        Assert.Equal(1, Archives.Level.Data.Main!.Report.Replay);

        // Leaving the unfinished Easy level for a Hard one moves Easy's stored seed on to 2, one
        // past the seed of the restarted deal.
        game.StartLevel(LevelMode.Hard, 1);
        Assert.Equal(2, Archives.User.GetLevelSeed(LevelMode.Easy));
    }

    [Fact]
    public void A_restart_that_gets_no_new_deal_says_so_and_leaves_the_level_being_played()
    {
        using var game = TestGame.AtLevel(LevelMode.Easy, 2);
        // Winning first gives a streak of 1, so that a streak wrongly ended by the failed restart
        // would show.
        game.WinLevel();
        game.StartLevel(LevelMode.Easy, 3);
        game.TapStock();
        game.Advance(1);
        var (played, seed) = (game.Board.ToString(), Archives.User.GetLevelSeed(LevelMode.Easy));
        // A source with no mode in it has no level to give.
        var noModes = new Dictionary<EEnvironmentType, IModeLevelFileHandler>();
        game.Gameplay.LevelFileHandler = new LevelFileHandler(game.Gameplay.LevelFileHandler.Library, noModes);

        game.Gameplay.RestartGame();
        game.Advance(0.5);

        Assert.Equal([UIUtils.Lang("ui_toast_nolevel")], game.Toasts);
        game.Advance(2);
        Assert.True(game.Gameplay.StateMachine.IsInPlay);
        Assert.Equal((played, ELevelStartFrom.ManualStart), (game.Board.ToString(), game.Level.StartFrom));
        var user = Archives.User;
        // A restart without a deal must cost nothing: streak and seed are as before, and no
        // level_end carries the retry reason.
        Assert.Equal((1, seed), (user.GetWinStreak(LevelMode.Easy), user.GetLevelSeed(LevelMode.Easy)));
        var ends = game.Device.Analytics.Events("level_end").Select(end => $"{end["level_end_reason"]}");
        Assert.DoesNotContain("重试本局", ends);
        // One more move proves that the board still takes input.
        game.TapStock();
        Assert.NotEqual(played, game.Board.ToString());
    }

    [Fact]
    public void Each_attempt_reports_one_start_and_one_end_and_a_resume_reports_nothing()
    {
        using var game = TestGame.AtLevel(LevelMode.Hard, 3);
        game.Level.UsedTime = 100;
        game.Gameplay.RestartGame();
        game.WaitUntil(() => game.Level.StartFrom == ELevelStartFrom.Replay);
        game.WaitForPlay().Tap("Btn_Home");
        game.Settle();
        game.ResumeLevel().Level.UsedTime = 20;
        game.WinLevel();

        // The resume after going home falls between these two starts and adds no third one.
        Assert.Equal(["manualstart", "replay"], Reported("level_start", "from"));
        Assert.Equal(["重试本局", "胜利"], Reported("level_end", "level_end_reason"));
        Assert.Equal(["0", "1"], Reported("level_end", "replay_times"));
        // The duration adds up over the attempts: 100 seconds before the restart and 20 after it
        // make 120.
        Assert.Equal(["100", "120"], Reported("level_end", "level_duration"));
        Assert.Equal(["3", "3"], Reported("level_end_extra", "level_mode_id"));

        IEnumerable<string> Reported(string name, string key) =>
            game.Device.Analytics.Events(name).Select(report => $"{report[key]}");
    }

    [Fact]
    public void A_win_is_recorded_once_after_its_interstitial()
    {
        using var game = TestGame.AtLevel(LevelMode.Easy, 2);
        game.SwitchAllAdsOn();
        game.Level.Env.Over(EGameplayOverType.Win);

        game.WaitUntil(() => game.Device.Ads.IsAdOnScreen, 20);
        // The win is not recorded while the ad is still on screen; it is counted once the ad has
        // been watched and the settlement has come.
        Assert.Equal(1, Archives.User.WinRecord);
        game.WatchAd();
        game.WaitForSettlement();

        Assert.Equal(2, Archives.User.WinRecord);
    }

    [Theory]
    [InlineData(EGameplayStateName.Entry)]
    [InlineData(EGameplayStateName.Finish)]
    public void A_level_left_in_the_middle_of_an_animation_stays_closed(EGameplayStateName during)
    {
        using var game = TestGame.AtHome();
        game.Gameplay.TrySetupLevel(LevelMode.Easy, 2, ELevelStartFrom.ManualStart);
        game.Gameplay.StartGame();
        // Entry comes by itself after the start, but Finish is reached only from a level in play
        // that has been declared won.
        if (during == EGameplayStateName.Finish)
            game.WaitForPlay().Level.Env.Over(EGameplayOverType.Win);
        game.WaitUntil(() => game.LevelState == during);
        game.Step(5);

        game.Gameplay.ExitLevel();
        // Gives anything left over from the broken-off animation time to reopen the level, leave a
        // mask up or count a win.
        game.Advance(10);

        Assert.Equal(EGameplayStateName.Exit, game.LevelState);
        Assert.Empty(UIRoot.Instance.RaisedMasks);
        Assert.Equal(1, Archives.User.WinRecord);
    }

    [Fact]
    public void A_snapshot_that_does_not_fit_its_level_starts_the_level_afresh()
    {
        using var game = TestGame.AtLevel(LevelMode.Easy, 2);
        var dealt = game.Board.ToString();
        game.TapStock();
        // With one slot fewer, the saved board no longer matches the level, so the resume has to
        // show the first deal and not the board after the stock tap.
        game.Level.Memento!.WordOrvoSnapShot!.Board.OperateSlots.RemoveAt(0);
        game.Advance(2);

        game.Relaunch();

        Assert.Equal(dealt, game.ResumeLevel().Board.ToString());
    }

    [Fact]
    public void A_leap_day_folded_into_a_common_year_can_be_played_and_won()
    {
        using var game = TestGame.AtHome(options: new TestGameOptions { Date = new DateTime(2036, 2, 29, 12, 0, 0) });

        // The ID holds year, month and day as digits, with 2036 folded into 2026. That year has no
        // 29 February, so turning the ID back into a date would fail.
        Assert.Equal(20260229, game.StartDaily().Level.LevelID);
        game.WinLevel();

        Assert.Equal(1, Archives.User.GetWinRecord(LevelMode.Daily));
    }

    [Fact]
    public void The_rating_request_comes_once_before_the_deal()
    {
        using var game = TestGame.AtHome(wins: 15);
        game.Gameplay.TrySetupLevel(LevelMode.Easy, 16, ELevelStartFrom.ManualStart);
        game.Gameplay.StartGame();

        game.DismissPagesBefore(ResName.RatingPage);
        Assert.Equal(EGameplayStateName.BeforeStart, game.LevelState);
        Assert.True(game.WaitForPlay().Level.IsJustShowRatingPage);
        // The same level is started again, and this time the request must stay away.
        Assert.False(game.StartLevel(LevelMode.Easy, 16).Level.IsJustShowRatingPage);
    }

    /// <summary>
    /// Row one is 20 * 10 + 900 / 90 * 10 = 300, times 1.5 = 450. In row two, 5 seconds count as
    /// 60, for 100 + 100. In row three, difficulty 9 falls back to the last entry, for 300 + 100.
    /// Row four is 200 * 0.0625 = 12.5, which rounds to the even 12.
    /// </summary>
    [Theory]
    [InlineData(1, 90, 1.5f, 450)]
    [InlineData(0, 5, 1, 200)]
    [InlineData(9, 120, 1, 400)]
    [InlineData(0, 60, 0.0625f, 12)]
    public void The_score_clamps_time_and_difficulty_and_rounds_halves_to_even(
        int difficulty, long seconds, float multiplier, int score)
    {
        var settings = new ScoreMultiplier { byDifficulty = [10, 20, 30], byTime = [600, 900, 1200] };

        Assert.Equal(score, LevelScore.Calculate(settings, difficulty, seconds, multiplier));
    }
}
