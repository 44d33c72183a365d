/*
 * Drives the game through its winter festival, from the offer to the last second of the event, and
 * checks which entry of a configured list may start. The two event tests begin with AtTheOffer,
 * which leaves the offer page open on a fixed date, so they can accept or decline straight away.
 * The list test needs no pages: it replaces the configuration and asks a manager of its own.
 */
using Lexorin.Tools.Driver;

namespace Lexorin.Tests.Meta;

public sealed class FestivalTests
{
    private static readonly DateTime sLastSecondOfWinter = new(2027, 1, 3, 23, 59, 59);

    [Fact]
    public void A_festival_dresses_the_game_until_its_last_second()
    {
        using var game = AtTheOffer();
        game.Tap("Btn_Enable");
        game.WaitForPage(ResName.ThemesPage);
        game.WaitForPlay();
        Assert.Null(game.Find("p_festival_winter_entry"));
        game.Tap("Btn_Home");
        game.DismissPopUps();
        Assert.Equal("logo_winter", game.Gameplay.Home.Img_Logo.Sprite!.Name);

        game.SetDate(sLastSecondOfWinter);
        // The festival still runs at this very second. The clock moves on while the level is
        // entered and left, so the return home finds it ended.
        Assert.False(FestivalMgr.Instance.CheckIfEndFestival());
        game.Tap("Btn_Game");
        game.WaitForPlay().Tap("Btn_Home");
        game.DismissPopUps();

        Assert.False(FestivalMgr.Instance.HasFestival);
        Assert.Equal("logo", game.Gameplay.Home.Img_Logo.Sprite!.Name);
        Assert.NotEqual("winter", game.Gameplay.Theme.Back.CurSelected);
    }

    [Fact]
    public void A_declined_festival_offers_its_entry_once_a_day()
    {
        using var game = AtTheOffer();
        game.Tap("Btn_Close");
        game.WaitForPlay().Tap("p_festival_winter_entry");
        Assert.Equal(ResName.ThemesPage, game.TopPage);

        // The absences add up: 10:00 becomes 11:00 on the same day, without an entry, and then
        // 11:00 on the next day, when it is offered again.
        foreach (var (hoursAway, isOffered) in new[] { (1, false), (24, true) })
        {
            game.Relaunch(TimeSpan.FromHours(hoursAway));
            game.DismissPopUps();
            Assert.Equal(isOffered, game.ResumeLevel().Find("p_festival_winter_entry") != null);
        }
    }

    [Fact]
    public void Only_a_readable_festival_with_a_known_theme_starts_and_only_for_a_player_who_is_far_enough()
    {
        using var game = TestGame.AtHome(wins: 2);
        const string cStart = "2020/01/01 00:00:00";
        AccountManager.Instance.GameSettingsInfo.HomeSetting.FestivalCfgs =
        [
            Festival("unreadable", "winter", "1 January 2020"),
            Festival("unknown", "carnival", cStart),
            Festival("too far", "winter", cStart, wins: 3),
            Festival("first", "spring", cStart),
            Festival("second", "harvest", cStart),
        ];
        // Built after the list was replaced, so that its login step meets these entries. The
        // player has 2 wins and "too far" asks for 3; "first" and "second" could both start, so
        // the earlier one must win.
        var festivals = new FestivalMgr();
        festivals.InitAfterLogin();

        Assert.True(festivals.CheckIfStartFestival(out var name));
        Assert.Equal("first", name);

        static FestivalConfig Festival(string name, string theme, string start, int wins = 0) => new()
        {
            Name = name, ThemeIndex = theme, StartTime = start, EndTime = "2040/01/01 00:00:00", UnlockLevel = wins,
        };
    }

    private static TestGame AtTheOffer()
    {
        var game = TestGame.AtHome(wins: 10, new TestGameOptions { Date = new DateTime(2026, 12, 20, 10, 0, 0) });
        game.DismissPopUps();
        game.Tap("Btn_Game");
        game.Tap("Btn_Easy");
        game.DismissPagesBefore(ResName.StartFestivalPage);
        return game;
    }
}
