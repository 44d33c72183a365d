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
