/*
 * Follows a win through the settlement page: counting the points, showing rank and verdict,
 * handing out task rewards and leaving by one of the buttons. Some tests win a real level, which
 * also exercises the way into the page; others open the page directly with made-up SettlementData
 * to fix the numbers. Animations run on the driver's clock, so tests advance it or wait for a
 * condition before they tap. CollectRewards clears the reward pages that may lie between a win and
 * the buttons.
 */
using Lexorin.Tools.Driver;

namespace Lexorin.Tests.Level;

public sealed class SettlementFlowTests
{
    [Fact]
    public void A_new_player_is_led_straight_on_until_the_third_win()
    {
        using var game = TestGame.AtLevel(LevelMode.Easy, 2);
        game.WinLevel();
        // Before the rewards the button merely cannot be tapped; afterwards it must be absent
        // altogether, so that BtnNewGame is the way on.
        Assert.False(game.CanTap("BtnHome"));
        CollectRewards(game);
        Assert.Null(game.Find("BtnHome"));
        game.Tap("BtnNewGame");
        game.WaitForPlay();
        Assert.Equal(3, game.Level.LevelID);

        game.WinLevel();
        CollectRewards(game);
        game.Tap("BtnNewGame");
        // From this win on, BtnNewGame opens a chooser instead of starting the next level. Closing
        // it uncovers the settlement, whose home button is now there.
        game.WaitForPage(ResName.NewGamePage).ClosePage(PageDirection.None);
        game.Tap("BtnHome");
        Assert.True(GameApp.Instance.StateMachine.IsInState(EStateName.GlobalHome));
        Assert.False(game.IsOpen(ResName.SettlementPage));
    }

    /// <summary>
    /// French groups digits with the narrow no-break space U+202F. It is written as an escape
    /// because it can't be told from an ordinary space by eye.
    /// </summary>
    [Theory]
    [InlineData("en", "1,260")]
    [InlineData("de", "1.260")]
    [InlineData("fr", "1\u202f260")]
    public void Big_points_are_grouped_as_the_players_language_writes_them(string language, string points)
    {
        using var game = TestGame.AtHome(options: new TestGameOptions { Language = language });
        game.OpenSettlement(new SettlementData { Mode = LevelMode.Hard, ID = 7, Time = 300, Score = 1260 });
        game.WaitUntil(() => game.Shows("+" + points));
        // The first settlement is cleared away so that the second, a jigsaw one with the points
        // bar, is the page the lookups find.
        game.CloseAllPages();

        game.OpenSettlement(new SettlementData { Mode = LevelMode.Jigsaw, ID = 3, Time = 90, Score = 1260 });
        game.WaitUntil(() => game.CanTap("Btn_PointersBar"));
        Assert.Equal(points, game.TextOf("Txt_CurPoints"));
    }

    [Fact]
    public void The_bonus_shows_while_it_is_counted_and_a_tap_skips_to_the_rank()
    {
        using var game = TestGame.AtHome();
        // Set before the page opens: the rank is to roll from 52 to 37.
        game.Level.SettlementScoreRankData = new(ScoreRankCalculator.RankType.WorldWeek, 37, 52, 5, hasUpAnim: true);
        game.OpenSettlement(
            new SettlementData { Mode = LevelMode.Hard, ID = 7, Time = 3725, Score = 150, NiceInputScore = 50 });
        // Of the 150 points 50 are the bonus, so the count climbs from 100. +110 is a value on the
        // way, which proves that the bonus is visible during the count and not just after it.
        game.WaitUntil(() => game.Shows("+50") && game.Shows("+110"));
        Assert.Equal(1, game.Find("Txt_NiceInputPoints")!.Require<Label>().Alpha);
        Assert.Null(game.Find("ScoreRank"));

        game.Tap("BtnBg");
        // The tap jumps to the final values. 3725 seconds are 62 × 60 + 5, so minutes run past 60
        // instead of turning into hours.
        Assert.Equal(("+150", "62:05"), (game.TextOf("Txt_Points"), game.TextOf("Txt_Time")));
        Assert.Equal("52", game.TextOf("TxtRank"));
        game.Advance(3);
        Assert.Equal("37", game.TextOf("TxtRank"));
        game.Tap("ScoreRank");
        game.WaitForPage(ResName.StatisticsPage);
    }

    [Fact]
    public void A_daily_win_shows_the_servers_verdict_and_leads_to_the_calendar()
    {
        using var server = new TestServer();
        using var game = TestGame.AtHome(wins: 20, new TestGameOptions { Server = server });
        // Yesterday's level is won, unlike in the offline test below, where today's win brings up
        // the streak page first.
        game.StartDaily(day: game.Now.AddDays(-1)).WinLevel();
        game.WaitUntil(() => game.Find("TxtBeatPlayer") != null);
        // The verdict comes as a percentage with exactly two decimals; without a server the same
        // label shows a dash.
        Assert.Matches(@"^\d+\.\d\d%$", game.TextOf("TxtBeatPlayer"));
        game.WaitUntil(() => game.Find("ScoreRank") != null);
        Assert.True(game.CanTap("BtnNewGame"));

        game.Settle();
        game.Tap("BtnHome");
        game.WaitForPage(ResName.DailyCalendarPage);
        Assert.False(game.IsOpen(ResName.SettlementPage));
    }

    [Fact]
    public void Offline_todays_daily_win_shows_the_streak_then_gives_up_on_the_verdict_and_leads_on()
    {
        using var game = TestGame.AtHome(wins: 20);
        game.StartDaily().WinLevel();
        var streak = game.WaitForPage(ResName.DailyStreakPage);
        Assert.False(game.IsOpen(ResName.SettlementPage));
        streak.ClosePage(PageDirection.None);

        // No server answers here, so the wait is given a limit of 15 to outlast the page's own
        // patience. The loading sign must be gone once the dash appears.
        game.WaitUntil(() => game.Find("TxtBeatPlayer") != null, 15);
        Assert.Equal("–", game.TextOf("TxtBeatPlayer"));
        Assert.Null(game.Find("GoBeatLoading"));

        game.Tap("BtnNewGame");
        game.WaitForPage(ResName.DailyNewGamePage);
        game.Tap("Btn_Normal");
        game.WaitForPlay();
        // For a daily level ExtraID carries the difficulty, so this proves that the button's
        // choice reached the level.
        Assert.Equal((int)DailyLevelMode.Normal, game.Level.LevelArgs!.ExtraID);
    }

    [Theory]
    [InlineData("BtnHome")]
    [InlineData("BtnGreat")]
    public void The_unfinished_main_level_can_be_continued_after_a_jigsaw_piece(string wayOut)
    {
        using var game = TestGame.InJigsawPeriod(won: [0, 1]);
        // Drawing from the stock changes the board, so a level that was merely dealt anew would
        // not match the text saved next.
        game.StartLevel(LevelMode.Hard, 1).TapStock();
        var played = game.Board.ToString();
        game.Tap("Btn_Home");
        game.Settle();
        game.StartPiece(2).WinLevel();
        game.Advance(5);
        // Takes the plain points of the jigsaw win, which brings up the buttons for both ways out.
        game.Tap("BtnBg");
        game.Settle();

        game.Tap(wayOut);
        // BtnGreat leads to the jigsaw activity, possibly behind other pages, so this way needs
        // one more step back to reach home. Both ways then meet at the same check.
        if (wayOut == "BtnGreat")
        {
            game.DismissPagesBefore(ResName.JigsawActivityPage);
            game.WaitUntil(() => game.CanTap("Btn_Back"));
            game.Tap("Btn_Back");
        }

        game.DismissPopUps();
        Assert.True(game.Shows(UIUtils.Lang("ui_continue_game")));
        game.Tap("Btn_Game");
        Assert.Equal(played, game.WaitForPlay().Board.ToString());
    }

    [Theory]
    [InlineData(LevelMode.Daily, false)]
    [InlineData(LevelMode.Hard, false)]
    [InlineData(LevelMode.Easy, true)]
    public void A_rank_that_arrives_late_moves_no_button_from_under_the_finger(LevelMode mode, bool withTask)
    {
        using var game = TestGame.AtHome(wins: 20);
        game.Level.SettlementScoreRankData = new(ScoreRankCalculator.RankType.World, 1, 1, 0, hasUpAnim: false);
        // A daily level's ID is its date as digits: 8 June 2026 gives (2026 × 100 + 6) × 100 + 8 =
        // 20260608.
        var id = mode == LevelMode.Daily ? (game.Now.Year * 100 + game.Now.Month) * 100 + game.Now.Day : 5;
        var task = withTask
            ? new SettlementTaskData { LastProgress = 1, LastTargetProgress = 3, CurProgress = 2, TargetProgress = 3 }
            : null;
        game.OpenSettlement(new SettlementData { Mode = mode, ID = id, Score = 100, Task = task });

        game.WaitUntil(() => game.CanTap("BtnHome") && game.CanTap("BtnNewGame"));
        // Measured once both buttons accept taps but before the rank is awaited. Comparing again
        // after Settle catches a layout that shifts when the rank takes up its room.
        var buttons = Points();
        game.WaitUntil(() => game.Find("ScoreRank") != null);
        game.Settle();
        Assert.Equal(buttons, Points());

        (Vector2?, Vector2?) Points() =>
            (game.TouchPoint(game.Find("BtnHome")!), game.TouchPoint(game.Find("BtnNewGame")!));
    }

    [Fact]
    public void A_tap_meant_for_the_finish_or_made_while_the_buttons_come_in_never_sends_the_player_home()
    {
        using var game = TestGame.AtHome(wins: 20);
        // Ends the level as won without playing it, which leaves the finish button to be pressed.
        game.StartLevel(LevelMode.Hard, 5).Level.Env.Over(EGameplayOverType.Win);
        game.WaitUntil(() => game.CanTap("Btn_Finish"));
        // The finger goes down on the finish button and is lifted over the home button of the next
        // page. Home must not react, since the press did not begin there.
        game.Press(game.TouchPoint(game.Find("Btn_Finish")!)!.Value);
        game.WaitUntil(() => game.IsOpen(ResName.SettlementPage) && game.CanTap("BtnHome"));
        game.MoveTo(game.TouchPoint(game.Find("BtnHome")!)!.Value);
        game.Release();
        game.Advance(1);
        Assert.Equal(ResName.SettlementPage, game.TopPage);

        game.OpenSettlement(new SettlementData { Mode = LevelMode.Hard, ID = 6, Score = 100 });
        // Catches the button partly faded in. TapAt aims at a screen point instead of waiting for
        // a button that accepts taps, so the early tap really is made.
        game.WaitUntil(() => game.Find("BtnHome") is { AlphaInHierarchy: > 0.2f });
        game.TapAt(Screen.FromWorld(game.Find("BtnHome")!.WorldRect.Center));
        Assert.True(game.IsOpen(ResName.SettlementPage));
        game.Tap("BtnHome");
        Assert.True(GameApp.Instance.StateMachine.IsInState(EStateName.GlobalHome));
    }

    [Fact]
    public void A_daily_stage_that_gives_a_theme_opens_the_box()
    {
        using var game = TestGame.AtHome();
        // LastProgress 4 of 5 means that this win completes the stage, so CurReward falls due.
        var task = new SettlementTaskData
        {
            TaskType = ETaskType.Daily, LastProgress = 4, LastTargetProgress = 5,
            CurReward = new RewardResult(ERewardType.BackTheme, "1"),
        };

        game.OpenSettlement(new SettlementData { Mode = LevelMode.Easy, ID = 5, Task = task });

        game.WaitForPage(ResName.RewardPage);
        // A mask still raised here would keep blocking input while the reward page waits for a
        // tap.
        Assert.DoesNotContain(EMaskType.TaskReward, UIRoot.Instance.RaisedMasks);
    }

    /// <summary>
    /// The next stage stands at 5 of 10 in the first two rows, and only the second, where a Daily
    /// stage follows, shows a reward picture. In the last row no reward follows, so the progress
    /// label has to be absent: null, not an empty text.
    /// </summary>
    [Theory]
    [InlineData(ETaskType.NewBie, ETaskType.NewBie, ERewardType.FreeItem, "5/10")]
    [InlineData(ETaskType.NewBie, ETaskType.Daily, ERewardType.FreeItem, "5/10")]
    [InlineData(ETaskType.Daily, ETaskType.Daily, null, null)]
    public void A_completed_stage_reveals_its_reward_and_frees_the_screen(
        ETaskType type, ETaskType nextType, ERewardType? nextReward, string? progress)
    {
        using var game = TestGame.AtHome();
        var task = new SettlementTaskData
        {
            TaskType = type, LastProgress = 4, LastTargetProgress = 5,
            CurReward = new RewardResult(ERewardType.FreeItem, FreeItemCount: 1),
            NextTaskType = nextType, CurProgress = 5, TargetProgress = 10, NextReward = nextReward,
        };
        game.OpenSettlement(new SettlementData { Mode = LevelMode.Easy, ID = 5, Task = task });
        // Waiting for the mask first proves that input was blocked during the reveal. The tappable
        // button at the end then shows that it was freed.
        game.WaitUntil(() => UIRoot.Instance.RaisedMasks.Contains(EMaskType.TaskReward));
        CollectRewards(game);

        Assert.Contains(type == ETaskType.NewBie ? "sfx_newbiegift_open" : "sfx_collection_fly", game.Sounds);
        Assert.Equal(progress, game.Find("Txt_Progress")?.Require<Label>().Text);
        Assert.Equal(nextReward != null && nextType == ETaskType.Daily, game.Find("Img_Reward") != null);
        Assert.True(game.CanTap("BtnNewGame"));
    }

    /// <summary>
    /// Returns early if no reward page has come up after the first wait, so callers can use it
    /// whether or not a reward is due. Collecting leaves a statistics page open, which must be
    /// closed before the settlement's buttons can be reached.
    /// </summary>
    private static void CollectRewards(TestGame game)
    {
        game.Advance(5);
        if (!game.IsOpen(ResName.RewardPage))
            return;
        game.Advance(3);
        game.Tap("RewardPage/Btn_Collect");
        game.WaitUntil(() => !game.IsOpen(ResName.RewardPage));
        game.Tap("StatisticsPage/Btn_Close");
        game.Settle();
    }
}
