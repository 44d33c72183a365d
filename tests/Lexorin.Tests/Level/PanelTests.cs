using Lexorin.Tools.Driver;

namespace Lexorin.Tests.Level;

public class PanelTests
{
    [Fact]
    public void A_new_player_starts_in_the_first_level_with_a_language_button_and_no_bar()
    {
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

        bar.SetLock(true);
        bar.SetLock(true);
        bar.SetLock(false);
        game.Tap("Btn_Undo");
        game.Tap("Btn_Hint");
        Assert.Equal((played, "5"), (game.Board.ToString(), game.TextOf("Txt_HintCnt")));

        bar.SetLock(false);
        game.Tap("Btn_Hint");
        game.Settle(15);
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

        game.Tap("Btn_Hint");
        Assert.Equal(dealt, game.Board.ToString());
        game.WatchAd();

        var report = Archives.Level.Data.Main!.Report;
        Assert.NotEqual(dealt, game.Board.ToString());
        Assert.Equal((1, 1, 1, 1), (report.HintAds, report.MagicAds, report.MagicUsed, report.MagicItemUsedCnt));
    }

    [Fact]
    public void A_daily_level_counts_its_moves_on_its_own_table_until_the_player_is_home()
    {
        using var game = TestGame.AtHome();
        var table = game.Gameplay.GamePanel.GetComp<GameplayPanelOutside>()!.Bg;
        var moves = game.Gameplay.GamePanel.GetComp<GameplayPanelLevelInfo>()!.Moves.Txt_Moves;
        game.Gameplay.Theme.Table.SetTheme("2");

        game.StartDaily();
        var before = int.Parse(moves.Text, null);
        game.TapStock();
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
        Assert.Equal("ui_easy", tips.ShownTip);

        tips.ShowTip("ui_hard", 3000);
        game.Advance(2.9);
        Assert.Equal("ui_hard", tips.ShownTip);
        game.Advance(0.2);
        Assert.Equal("ui_medium", tips.ShownTip);

        tips.HideTip("ui_medium");
        Assert.Equal("ui_easy", tips.ShownTip);
        tips.HideTip("ui_easy");
        game.Advance(5);
        Assert.Null(tips.ShownTip);
    }
}
