/*
 * Checks the reward tasks from the newbie stages through the daily stages to the box that fills up
 * over many wins, and the page that shows them. Most tests do not play: Win reports wins to
 * TaskMgr and returns what each one paid, while one test lets the bot play real levels. PastNewbie
 * gives a home screen on which the daily task is already active. Stage lists in the configuration
 * hold running totals of wins, and a test that changes them during a task calls RefreshConfig
 * afterwards.
 */
using Lexorin.Tools.Bot;
using Lexorin.Tools.Driver;

namespace Lexorin.Tests.Meta;

public sealed class TaskTests
{
    private static TaskMgr Tasks => TaskMgr.Instance;

    [Fact]
    public void The_newbie_task_gives_a_stage_a_win_and_ends_with_its_last()
    {
        using var game = TestGame.Launch();
        // Totals, not steps: the second win reaches two stages at once but pays one of them, the
        // third win pays the other, and the fourth reaches the last.
        Tasks.Config.NewbieRewardLevels = [2, 2, 4];

        Assert.Equal([null, ERewardType.FrontTheme, ERewardType.BackTheme], Win(3));
        Assert.True(Tasks.IsNewBieTaskActive);
        Assert.Equal([ERewardType.TableTheme], Win(1));
        Assert.True(Tasks.IsTaskActive);
        Assert.True(Archives.Theme.IsFrontUnlock(Tasks.Config.NewbieThemeRewards[0]));
        // Newbie wins count neither for the daily stages nor for the box.
        Assert.Equal((0, 0), (Tasks.GetCurProgress(), Tasks.MainTaskCompletedCount));
    }

    [Fact]
    public void A_new_player_who_keeps_winning_unlocks_the_three_themes_and_moves_on_to_the_daily_task()
    {
        using var game = TestGame.Launch();
        var (themes, archive) = (Tasks.Config.NewbieThemeRewards, Archives.Theme);
        Assert.Equal([false, false, false], Owned());

        // The last total is the number of wins that the whole newbie task needs.
        new PlayerBot(game, LevelMode.Easy).Play(Tasks.Config.NewbieRewardLevels[^1]);
        Assert.Equal([true, true, true], Owned());
        Assert.True(Tasks.IsTaskActive);
        Assert.Equal(0, Tasks.MainTaskCompletedCount);

        // The rewards are stored in the order front, back and table, and each kind has its own
        // check in the archive.
        bool[] Owned() =>
            [archive.IsFrontUnlock(themes[0]), archive.IsBackUnlock(themes[1]), archive.IsTableUnlock(themes[2])];
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_newbie_task_whose_stages_were_taken_away_ends(int stagesLeft)
    {
        using var game = TestGame.Launch();
        Win(Tasks.Config.NewbieRewardLevels[0]);
        // The first stage has been won already, so with one stage or none left there is nothing
        // more to reach, and refreshing must end the task instead of leaving it stuck.
        Tasks.Config.NewbieRewardLevels = Tasks.Config.NewbieRewardLevels[..stagesLeft];
        Tasks.RefreshConfig();
        Assert.True(Tasks.IsTaskActive);
    }

    [Fact]
    public void The_daily_task_starts_again_at_midnight_and_pays_stages_that_were_skipped()
    {
        using var game = PastNewbie();
        // Read before the first win, so that the sum below covers both items: one for the win that
        // reached stage 1, and one for the stage that was skipped.
        var items = Archives.User.FreeHintItemCnt;
        Tasks.Config.DailyTaskLevels = [1, 3, 5];
        Assert.Equal([ERewardType.FreeItem, null], Win(2));

        // The second stage moves from 3 wins down to 2, which the player already has. Refreshing
        // pays it at once, as no later win would land on it.
        Tasks.Config.DailyTaskLevels = [1, 2, 5];
        Tasks.RefreshConfig();
        Assert.Equal((items + 2, 2), (Archives.User.FreeHintItemCnt, Tasks.GetTaskRewardIndex()));

        // Two wins and three more make five, the last total.
        Win(3);
        Assert.True(Tasks.IsDailyTaskFinished);
        game.SetDate(game.Now.Date.AddDays(1));
        game.Tap("Btn_Statistics");
        game.WaitForPage(ResName.StatisticsPage);
        Assert.Equal("0", game.TextOf("Txt_Wins"));
        Assert.Equal([ERewardType.FreeItem], Win(1));
    }

    [Fact]
    public void A_full_box_takes_over_the_statistics_page_and_gives_a_theme()
    {
        using var game = PastNewbie();
        var size = Tasks.Config.TaskTotalRewardLevel;
        Win(size - 1);
        Assert.Null(Tasks.TriggerMainReward());
        // Two of these three wins go beyond the size of the box; the count must stop at the size.
        Win(3);
        Assert.Equal(size, Tasks.MainTaskCompletedCount);

        game.Tap("Btn_Rank");
        game.WaitUntil(() => game.IsOpen(ResName.RewardPage));
        game.Advance(5);
        game.Tap("Btn_Collect");
        game.WaitUntil(() => !game.IsOpen(ResName.RewardPage));
        // Collecting the reward empties the box, and the two extra wins are not carried over.
        Assert.True(game.Shows($"0/{size}"));
        Assert.NotEqual("", Tasks.LastRewardTheme);

        game.Tap("Btn_Theme");
        game.WaitForPage(ResName.ThemesPage);
        Assert.Null(Tasks.LastRewardType);
    }

    [Fact]
    public void A_full_box_gives_hint_items_once_every_theme_is_owned()
    {
        using var game = PastNewbie();
        // Each grant uses up a theme, so the loop ends when none is left, and the box has to pay
        // in hint items.
        while (RewardHelper.IsAnyThemeRewardAvailable())
            RewardHelper.GrantRandomReward(0);
        Win(Tasks.Config.TaskTotalRewardLevel);
        // Read after the wins, because the daily stages pay hint items too and these must not be
        // mistaken for the reward of the box.
        var items = Archives.User.FreeHintItemCnt + Tasks.Config.TaskTotalRewardMagicCount;

        game.Tap("Btn_Statistics");
        game.Advance(6);
        game.Tap("Btn_Collect");
        game.WaitUntil(() => !game.IsOpen(ResName.RewardPage));
        Assert.Equal((items, 0), (Archives.User.FreeHintItemCnt, Tasks.MainTaskCompletedCount));
        Assert.Equal($"{items}", game.TextOf("MissionNavigatorPage/Txt_Cnt"));
        Assert.Null(game.Find("Btn_Theme"));
    }

    /// <summary>
    /// The threshold is 120 pixels in both windows: 119 leaves the card where it is and 120 turns
    /// it.
    /// </summary>
    [Theory]
    [InlineData(540, 1080)]
    [InlineData(1080, 2160)]
    public void The_carousel_turns_by_itself_and_for_a_swipe_of_enough_pixels_at_any_window_size(int width, int height)
    {
        using var game = PastNewbie(new TestGameOptions { Width = width, Height = height });
        Archives.User.UnlockAllLevel();
        game.Tap("Btn_Statistics");
        game.WaitForPage(ResName.StatisticsPage);
        var carousel = game.Find("CardList")!.Require<MissionCarousel>();

        Swipe(-119);
        Assert.IsType<MissionDailyCard>(carousel.Selected);
        Swipe(-120);
        Assert.IsType<MissionTaskCard>(carousel.Selected);
        Swipe(119);
        Assert.IsType<MissionTaskCard>(carousel.Selected);
        Swipe(120);
        Assert.IsType<MissionDailyCard>(carousel.Selected);
        // Without a touch the carousel turns within three seconds, and from the last card it goes
        // back to the first.
        game.Advance(3);
        Assert.IsType<MissionTaskCard>(carousel.Selected);
        game.Advance(3);
        Assert.IsType<MissionDailyCard>(carousel.Selected);

        game.Tap("Btn_Go");
        game.WaitForPage(ResName.DailyCalendarPage);
        Assert.False(game.IsOpen(ResName.StatisticsPage));

        void Swipe(float pixels)
        {
            // The swipe is measured from where the drag begins, past the grip.
            var start = Screen.FromWorld(carousel.Node.WorldRect.Center) - new Vector2(0, 50);
            // The first 30 pixels, in the direction of the swipe, only start the drag. A swipe of
            // -120 therefore ends 150 pixels from the point of the press but counts as 120.
            var grip = start + new Vector2(MathF.CopySign(30, pixels), 0);
            game.Press(start);
            game.MoveTo(grip, frames: 1);
            game.MoveTo(grip + new Vector2(pixels, 0));
            game.Release();
            game.Advance(0.5);
            // Half a second later the selected card must rest exactly in place, whether the swipe
            // turned the carousel or sprang back.
            Assert.Equal(0, carousel.Selected!.Node.AnchoredPosition.X);
        }
    }

    /// <summary>
    /// Closes the pop-ups first, so that the home buttons can be tapped, and then marks the newbie
    /// task as finished. The caller owns the game and disposes of it.
    /// </summary>
    private static TestGame PastNewbie(TestGameOptions? options = null)
    {
        var game = TestGame.AtHome(options: options);
        game.DismissPopUps();
        Archives.Task.SetNewBieFinished();
        return game;
    }

    /// <summary>
    /// Reports the given number of wins one after the other, without playing. The list has one
    /// entry for each win, and null marks a win that paid nothing.
    /// </summary>
    private static List<ERewardType?> Win(int times) =>
        [.. Enumerable.Range(0, times).Select(_ => Tasks.OnNormalLevelWin()?.Type)];
}
