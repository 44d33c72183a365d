/*
 * Checks what the player sees around the board: the table bar with its undo, hint and game
 * buttons, the home panel, the table picture, the moves count and the tips. The tests tap or call
 * the panels of a running TestGame and read back texts, colours and sprites, along with the
 * archive's counts of what was spent. Some of them leave for home and come back, since looks and
 * tasks depend on which level is current.
 */
using Lexorin.Tools.Driver;

namespace Lexorin.Tests.Level;

public class PanelTests
{
    [Fact]
    public void A_new_player_starts_in_the_first_level_with_a_language_button_and_no_bar()
    {
        // A first launch goes into play without any tap on the home screen.
        using var game = TestGame.Launch().WaitForPlay();

        Assert.True(game.Shows("Level 1"));
        Assert.NotNull(game.Find("BtnLanguage"));
        Assert.Null(game.Find("TableBar"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Magic_spends_an_item_and_ends_the_undo_history_unless_the_bar_is_locked()
    {
        using var game = TestGame.AtLevel(LevelMode.Easy, 2);
        var bar = game.Gameplay.GamePanel.GetComp<GameplayPanelTableBar>()!;
        game.TapStock();
        var played = game.Board.ToString();

        // Locks add up: two locks and one release leave the bar locked, so the taps on undo and
        // hint change neither the board nor the count of 5. The second release further down opens
        // it.
        bar.SetLock(true);
        bar.SetLock(true);
        bar.SetLock(false);
        game.Tap("Btn_Undo");
        game.Tap("Btn_Hint");
        Assert.Equal((played, "5"), (game.Board.ToString(), game.TextOf("Txt_HintCnt")));

        bar.SetLock(false);
        game.Tap("Btn_Hint");
        game.Settle(15);
        // The magic has ended the history, so this tap undoes nothing and the undo count stays at
        // 0 despite the earlier stock tap.
        game.Tap("Btn_Undo");
        Assert.Equal("4", game.TextOf("Txt_HintCnt"));
        Assert.Equal((1, 0), (Archives.Level.CurLevelMagicItemUseCount.Item, Archives.Level.CurLevelUndoTimes));
    }

    [Fact]
    public void Without_items_the_magic_is_earned_with_an_ad()
    {
        using var game = TestGame.AtHome();
        Archives.User.SetHintItem(0);
        var dealt = game.StartLevel(LevelMode.Easy, 2).Board.ToString();
        Assert.Null(game.Find("Txt_HintCnt"));

        Assert.NotNull(game.Find("Btn_Hint/Img_Ad"));

        game.Tap("Btn_Hint");
        // The tap alone leaves the board as it was; the magic works only after the ad has been
        // watched.
        Assert.Equal(dealt, game.Board.ToString());
        game.WatchAd();

        var report = Archives.Level.Data.Main!.Report;
        Assert.NotEqual(dealt, game.Board.ToString());
        // The item earned with the ad is used at once, so the ad and the use are each counted
        // once.
        Assert.Equal((1, 1, 1, 1), (report.HintAds, report.MagicAds, report.MagicUsed, report.MagicItemUsedCnt));
    }

    [Fact]
    public void A_player_who_has_paid_sees_the_ad_look_too_and_is_offered_the_magic_without_an_ad()
    {
        using var game = TestGame.AtHome();
        Archives.Charge.RecordCharge(1, ServerTimerMgr.Instance.CurServerTime);
        Archives.User.SetHintItem(0);
        game.StartLevel(LevelMode.Easy, 2);
        Assert.Null(game.Find("Txt_HintCnt"));
        Assert.NotNull(game.Find("Btn_Hint/Img_Ad"));

        // The button shows the ad icon, yet for a player who has paid the tap opens the offer page
        // and no ad.
        game.Tap("Btn_Hint");
        game.WaitForPage(ResName.WordGameMagicPage);
        Assert.False(game.Device.Ads.IsAdOnScreen);
    }

    [Fact]
    public void The_game_button_wears_its_level_kinds_colour_until_a_look_is_chosen_during_the_level()
    {
        using var game = TestGame.AtHome();
        var looks = game.Gameplay.Theme.Global;
        // Looks the image up at each call, so it reads the colour of that moment.
        Color Button() => game.Find("Btn_Home/Img_Game")!.Require<Image>().Color;

        game.StartDaily();
        Assert.Equal(Palette.Amber, Button());
        looks.SetTheme("spring");
        Assert.Equal(looks.Config.GamePanel.TableBarGameBtnColor, Button());
        // Shows that spring's colour is not amber, without which the check before it would prove
        // nothing.
        Assert.NotEqual(Palette.Amber, Button());

        game.Gameplay.ExitLevel();
        game.Gameplay.ReturnToHome();
        game.StartLevel(LevelMode.Easy, 2);
        // A look chosen in an earlier level must not stop a new choice from colouring the button
        // in this one.
        looks.SetTheme("winter");
        Assert.Equal(looks.Configs["winter"].GamePanel.TableBarGameBtnColor, Button());
    }

    [Fact]
    public void The_home_shows_the_newbie_task_while_a_main_level_is_current_and_not_after_it_is_won()
    {
        using var game = TestGame.AtHome();
        (string, bool) Task() => (game.Find("HomePanel/Img_Statistic")!.Require<Image>().Sprite!.Name,
            game.Find("HomePanel/Go_NewBie") is not null);
        Assert.Equal(("t_icon_task", true), Task());

        game.StartLevel(LevelMode.Easy, 2).Tap("Btn_Home");
        game.WaitUntil(() => game.Gameplay.IsAtHome);
        // Going home leaves the level unfinished and still current, so the task stays until the
        // level is won.
        Assert.Equal(("t_icon_task", true), Task());

        game.ResumeLevel().WinLevel();
        game.Gameplay.ReturnToHome();
        game.WaitUntil(() => game.Gameplay.IsAtHome);
        Assert.Equal(("t_game_icon_missions", false), Task());
    }

    [Fact]
    public void A_daily_level_counts_its_moves_on_its_own_table_until_the_player_is_home()
    {
        using var game = TestGame.AtHome();
        var table = game.Gameplay.GamePanel.GetComp<GameplayPanelOutside>()!.Bg;
        var moves = game.Gameplay.GamePanel.GetComp<GameplayPanelLevelInfo>()!.Moves.Txt_Moves;
        // Chosen before the daily level, which covers it with its own table, so the return home
        // has something to bring back.
        game.Gameplay.Theme.Table.SetTheme("2");

        game.StartDaily();
        var before = int.Parse(moves.Text, null);
        game.TapStock();
        // The moves count down, and a tap on the stock costs one.
        Assert.Equal(before - 1, int.Parse(moves.Text, null));
        Assert.True(game.Shows("Today"));
        Assert.Equal("t_wordorvo_bg_challenge", table.Sprite!.Name);

        game.Gameplay.ExitLevel();
        game.Gameplay.ReturnToHome();
        Assert.Equal("t_wordorvo_bg_2", table.Sprite!.Name);
    }

    [Fact]
    public void A_passing_tip_gives_way_to_the_newest_standing_one()
    {
        using var game = TestGame.AtLevel(LevelMode.Easy, 2);
        var tips = game.Level.GetModule<LevelTutorialModule>()!;
        tips.ShowTip("ui_easy", 0);
        tips.ShowTip("ui_medium", 0);
        // A duration of 0 makes a standing tip. The second one does not push out the first, which
        // is already on screen.
        Assert.Equal("ui_easy", tips.ShownTip);

        // The duration is in milliseconds: the tip is still there after 2.9 seconds and gone after
        // 3.1. Medium follows as the newest standing tip, although easy was on screen before.
        tips.ShowTip("ui_hard", 3000);
        game.Advance(2.9);
        Assert.Equal("ui_hard", tips.ShownTip);
        game.Advance(0.2);
        Assert.Equal("ui_medium", tips.ShownTip);

        tips.HideTip("ui_medium");
        // Hiding the newest standing tip brings back the older one, which was still waiting.
        Assert.Equal("ui_easy", tips.ShownTip);
        tips.HideTip("ui_easy");
        game.Advance(5);
        Assert.Null(tips.ShownTip);
    }
}
