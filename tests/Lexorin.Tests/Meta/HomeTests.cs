/*
 * Exercises the home screen as a player would: choosing, leaving, continuing and replaying levels,
 * and meeting the notices that open there by themselves. Each test starts its own game, taps nodes
 * by name or moves the clock, and then reads texts, sounds or the top page. Pages and animations
 * take time, so the tests wait for a page, or let seconds pass before they claim that nothing has
 * opened.
 */
using Lexorin.Tools.Driver;

namespace Lexorin.Tests.Meta;

public sealed class HomeTests
{
    [Fact]
    public void A_level_can_be_chosen_left_continued_and_replayed()
    {
        using var game = TestGame.AtHome();
        Assert.Equal("New game", game.TextOf("Btn_Game"));
        Assert.Null(game.Find("Btn_NewGame"));
        game.Tap("Btn_Game");
        // Hard is still locked for a new player, so this tap must leave the page as it is; the tap
        // on Easy then starts the level.
        game.Tap("Btn_Hard");
        Assert.Equal(ResName.NewGamePage, game.TopPage);
        game.Tap("Btn_Easy");
        // The board as text identifies the deal: continuing must bring back the same text and
        // replaying a different one, while the level number stays 2.
        var deal = game.WaitForPlay().Board.ToString();

        game.Tap("Btn_Home");
        Assert.Equal(("Continue", "Level 2"), (game.TextOf("Btn_Game"), game.TextOf("Txt_LevelStatus")));
        game.Tap("Btn_Game");
        Assert.Equal(deal, game.WaitForPlay().Board.ToString());

        game.Tap("Btn_Home");
        game.Tap("Btn_NewGame");
        game.WaitForPage(ResName.NewGamePage);
        Assert.Equal("Replay Easy", game.TextOf("Btn_Easy"));
        game.Tap("Btn_Easy");
        Assert.NotEqual(deal, game.WaitForPlay().Board.ToString());
        Assert.Equal(2, game.Level.LevelID);
    }

    [Fact]
    public void The_borrowed_icons_find_their_way_back_after_interrupted_entrances()
    {
        using var game = TestGame.AtLevel(LevelMode.Easy, 2);
        var icon = game.Find("Img_Setting")!;
        // Noted before leaving, because the home screen moves this icon under its own node and the
        // level must get it back unchanged.
        var place = (icon.Parent, icon.Position, icon.Size);

        game.Tap("Btn_Home");
        // Starts the return a second time while the entrance begun by the tap is still under way.
        // A mask left raised by the first one would show in the check below.
        game.Gameplay.ReturnToHome();
        game.Step();
        Assert.Empty(UIRoot.Instance.RaisedMasks);
        Assert.True(icon.IsWithin(game.Gameplay.Home.Node));
        Assert.NotNull(game.Find("HomePanel/Txt_NewBie"));

        game.Tap("Btn_Game");
        game.WaitForPlay();
        Assert.Equal((place.Parent, place.Size), (icon.Parent, icon.Size));
        // Parent and size must match exactly, but the position may be off by up to half a unit.
        Assert.InRange(Vector2.Distance(place.Position, icon.Position), 0, 0.5f);
    }

    [Fact]
    public void Leaving_in_the_middle_of_the_pop_ups_brings_no_notice_over_the_level()
    {
        using var game = TestGame.AtHome();
        Archives.User.UnlockAllLevel();
        game.SetDate(DailyRules.Today.AddHours(21));
        game.Gameplay.ReturnToHome();
        game.WaitForPage(ResName.DailyWarningPage);
        Assert.True(JigsawActivity.Instance.CheckIsOpen());

        // Three seconds give a queued notice the time to appear over the level. The activity must
        // still be open afterwards, or the empty top page would prove nothing.
        game.StartLevel(LevelMode.Easy, 2).Advance(3);

        Assert.Equal("", game.TopPage);
        Assert.True(JigsawActivity.Instance.CheckIsOpen());
    }

    [Fact]
    public void Jigsaw_notices_wait_until_no_page_is_open()
    {
        using var game = TestGame.InJigsawPeriod([0]);
        game.Tap("Btn_Game");
        // A period lasts ten days, so after fifteen both its end and the start of the next are
        // due. The open page holds both back, and then they come in that order.
        game.SetDate(DailyRules.Now.AddDays(15));
        game.Advance(3);
        Assert.Equal(ResName.NewGamePage, game.TopPage);

        game.Tap("Btn_Close");
        game.WaitForPage(ResName.JigsawActivityClosePage);
        game.Tap("Btn_OK");
        game.WaitForPage(ResName.JigsawActivityOpenPage);
    }

    [Fact]
    public void An_unlock_is_celebrated_once_and_waits_if_the_page_closes_first()
    {
        using var game = TestGame.AtHome();
        Archives.User.UnlockAllLevel();
        game.DismissPopUps();
        AccountManager.Instance.SetJustUnlock((int)LevelMode.Hard, true);

        // The first visit closes the page at once, so nothing is heard and the button stays
        // locked. The second stays three seconds and hears the sound. The third expects 1 again
        // because the count runs over the whole game, so a repeated celebration would make it 2.
        foreach (var (stay, celebrations) in new[] { (0.0, 0), (3.0, 1), (3.0, 1) })
        {
            game.Tap("Btn_Game");
            game.WaitForPage(ResName.NewGamePage);
            game.Advance(stay);
            Assert.Equal(stay > 0, game.Find("Btn_Hard")!.Require<Button>().Interactable);
            game.CloseAllPages();
            game.Advance(1);
            Assert.Equal(celebrations, game.Sounds.Count(sound => sound == "sfx_unlock"));
        }
    }

    [Fact]
    public void Leaving_a_daily_level_leads_through_its_calendar_to_a_home_with_no_main_level_and_no_task_badge()
    {
        using var game = TestGame.AtHome();
        game.StartDaily().Tap("Btn_Home");
        game.Tap("ExitBtn");
        game.WaitForPage(ResName.DailyCalendarPage);
        Assert.Equal("Continue", game.TextOf("BtnPlay"));

        game.Tap("Btn_Close");

        game.WaitUntil(() => game.Gameplay.IsAtHome);
        Assert.Null(game.Find("HomePanel/Go_NewBie"));
        Assert.Equal("t_game_icon_missions", game.Find("HomePanel/Img_Statistic")!.Require<Image>().Sprite!.Name);
    }

    [Fact]
    public void Locked_cards_count_the_missing_wins_and_ignore_taps()
    {
        using var game = TestGame.AtHome(wins: 3);
        game.DismissPopUps();
        // Three wins and five missing ones put the unlock at eight wins.
        Assert.Equal("Wins to unlock: 5", game.TextOf("JigsawCard/TxtTitle"));

        game.Tap("JigsawCard");
        game.Tap("DailyCard");
        // Gives a page the time to open, as an immediate look could miss one that the taps had
        // started.
        game.Settle();

        Assert.Equal("", game.TopPage);
        Assert.True(game.Gameplay.IsAtHome);
    }
}
