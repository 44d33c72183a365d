/*
 * Plays daily challenges over simulated days and checks streaks, repairs, stars, medals, the
 * calendar and the evening reminder. Player prepares a game on a given date, OpenCalendarOn moves
 * to a day and opens its calendar, and WinSelectedDay plays through to the calendar again and
 * returns the celebrated streak as text. DailyHistory fills in earlier wins without playing them.
 * Stars and medals are shown by animations after the calendar or home appears, so tests let them
 * settle before reading totals.
 */
using Lexorin.Tools.Bot;
using Lexorin.Tools.Driver;

namespace Lexorin.Tests.Meta;

public sealed class DailyChallengeTests
{
    private static readonly DateTime sMonday = new(2026, 6, 8, 10, 0, 0);

    [Fact]
    public void A_missed_day_breaks_the_week_until_it_is_repaired_and_won()
    {
        using var game = Player(sMonday);
        List<string> celebrated = [];
        for (var offset = 0; offset < 7; offset++)
        {
            // Leaves out Thursday the 11th, so the run restarts at 1 on the 12th.
            if (offset == 3)
                continue;
            OpenCalendarOn(game, sMonday.AddDays(offset));
            celebrated.Add(WinSelectedDay(game));
        }

        Assert.Equal(["1", "2", "3", "1", "2", "3"], celebrated);

        game.Tap("Day11");
        game.Tap("BtnKeepStreak");
        game.WatchAd();
        game.WaitForPage(ResName.DailyNewGamePage);
        // The ad only reopens the missed day: the streak is still the 3 days from the 12th to the
        // 14th. Winning the 11th joins 3 + 1 + 3 = 7.
        Assert.Equal(3, Archives.Daily.GetDailyStreakCnt(DailyRules.Today));
        Assert.Equal("7", WinChosenDay(game));
        Assert.Equal("7", game.TextOf("TxtCurStars"));
    }

    [Fact]
    public void A_late_win_earns_stars_but_joins_the_streak_only_by_a_repair()
    {
        using var game = Player(sMonday);
        DailyHistory.Win(sMonday);
        OpenCalendarOn(game, sMonday);
        game.Tap("Day7");

        // The empty text means that no streak page came up. The late win adds its star to
        // Monday's, giving 2, but the streak stays at 1.
        Assert.Equal("", WinSelectedDay(game));
        Assert.Equal(("2", 1), (game.TextOf("TxtCurStars"), Archives.Daily.GetDailyStreakCnt(sMonday)));

        game.Tap("BtnKeepStreak");
        game.WatchAd();
        // The day is already won, so the repair alone lifts the streak to 2 and no further win is
        // needed.
        Assert.Equal("2", WatchStreak(game));
        game.WaitForPage(ResName.DailyNewGamePage);
        // Easy was won before the repair, so the chooser must not offer it again.
        Assert.False(game.Find("Btn_Easy")!.Require<Button>().Interactable);
    }

    /// <summary>
    /// Berlin moves its clocks on 28 March 2027 and 25 October 2026. Counting 24 hours from 27
    /// March 23:30 would land on the 29th and skip a day; from 25 October 00:30 it would stay on
    /// the 25th. Days must therefore be counted by the calendar.
    /// </summary>
    [Theory]
    [InlineData("2026-12-30 10:00")]
    [InlineData("2027-03-27 23:30")]
    [InlineData("2026-10-24 00:30")]
    public void A_streak_runs_over_the_end_of_a_year_and_changes_of_daylight_saving(string firstDay)
    {
        var start = DateTime.Parse(firstDay, System.Globalization.CultureInfo.InvariantCulture);
        using var game = Player(start, TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin"));
        for (var day = 1; day <= 3; day++)
        {
            OpenCalendarOn(game, start.AddDays(day - 1));
            Assert.Equal($"{day}", WinSelectedDay(game));
        }
    }

    [Fact]
    public void The_star_that_reaches_a_tier_brings_its_medal_and_the_dots_that_lead_to_it()
    {
        using var game = Player(sMonday);
        // Three levels of a day give 1 + 2 + 3 = 6 stars, two give 3 and one gives 1. That makes 4
        // × 6 + 3 + 1 + 1 = 29, so one Easy win reaches the tier at 30.
        foreach (var (day, levels) in new[] { (1, 3), (2, 3), (3, 3), (4, 3), (5, 2), (6, 1), (7, 1) })
            DailyHistory.Win(new DateTime(2026, 6, day), levels);
        OpenCalendarOn(game, sMonday);
        Assert.Equal("29/180", game.TextOf("TxtProgress"));

        WinSelectedDay(game);
        game.WaitForPage(ResName.DailyMedalPage);
        Assert.Equal("t_medal_m6_3", game.Find("ImgMedal")!.Require<Image>().Sprite!.Name);
        game.Tap("BtnClose");

        game.Tap("BtnAward");
        game.WaitUntil(() => game.Find("Medal2026_6/RedDot") != null);
        game.Tap("Medal2026_6");
        game.WaitForPage(ResName.DailyMedalPage);
        // Opening the medal must clear the dot of the tab that led to it as well as show the page.
        Assert.False(RedDotManager.Instance.ExistRedDot(RedDotUnit.Statistics_Award_Daily_Tab));
    }

    [Fact]
    public void The_stars_of_levels_played_back_to_back_fly_together_and_once()
    {
        using var game = Player(sMonday);
        OpenCalendarOn(game, sMonday);
        game.Tap("Day7");
        game.Tap("BtnPlay");
        // The first win goes on by BtnNewGame, back to the difficulty chooser, so the calendar
        // does not see its stars until the second win is done too.
        foreach (var (difficulty, onwards) in new[] { ("Btn_Hard", "BtnNewGame"), ("Btn_Normal", "BtnHome") })
        {
            game.Tap(difficulty);
            game.WaitForPlay().WinLevel();
            game.WaitUntil(() => game.CanTap(onwards), 20);
            game.Tap(onwards);
        }

        game.WaitForPage(ResName.DailyCalendarPage);
        // The total still leaves out the pending stars, 3 for Hard and 2 for Normal; they are
        // added as they arrive.
        Assert.Equal("0", game.TextOf("TxtCurStars"));
        game.Settle();
        // Leaving the month and returning rebuilds the view. A repeated flight would push the
        // count of glow sounds above 5, one per star.
        game.Tap("BtnLastMonth");
        game.Tap("BtnNextMonth");
        game.Advance(4);
        Assert.Equal(("5", 5), (game.TextOf("TxtCurStars"), game.Sounds.Count(sound => sound == "sfx_stars_glow")));
    }

    [Fact]
    public void Medals_that_are_still_due_fly_off_one_by_one_at_home()
    {
        using var game = Player(sMonday);
        // 16 full days give 16 × 6 = 96 stars in May, enough for two tiers, while the game's date
        // is already in June.
        for (var day = 1; day <= 16; day++)
            DailyHistory.Win(new DateTime(2026, 5, day), levels: 3);
        var flights = 0;
        EventManager.Instance.RegisterEvent(EventID.CollectFlyEnd, _ => flights++);
        game.Gameplay.ReturnToHome();

        foreach (var (index, sprite) in new[] { "t_medal_m5_3", "t_medal_m5_2" }.Index())
        {
            game.DismissPagesBefore(ResName.DailyMedalPage);
            Assert.Equal(sprite, game.Find("ImgMedal")!.Require<Image>().Sprite!.Name);
            game.Tap("BtnClose");
            // The next medal page may come only after the previous medal has landed, so the
            // flights are awaited one at a time.
            game.WaitUntil(() => flights == index + 1);
        }
    }

    [Fact]
    public void Stars_left_pending_in_another_month_neither_go_negative_nor_mark_an_unwon_day()
    {
        using var game = Player(sMonday);
        // Three stars are pending without any win. Subtracting them from a total of 0 would show a
        // negative number.
        Archives.Daily.AddPendingSettlementExtraID(3);
        game.Tap("DailyCard");
        game.WaitForPage(ResName.DailyCalendarPage);
        Assert.Equal("0/180", game.TextOf("TxtProgress"));

        game.Settle();

        Assert.Null(game.Find("Day8/ImgDone"));
        Assert.Empty(UIRoot.Instance.RaisedMasks);
        // Reading the pending stars also clears them, so 0 here means that the calendar has
        // already used them up.
        Assert.Equal(0, Archives.Daily.ConsumePendingSettlementExtraID());
    }

    [Fact]
    public void The_calendar_offers_only_days_that_have_come_and_repairs_only_recent_ones()
    {
        var today = new DateTime(2025, 10, 6, 10, 0, 0);
        using var game = Player(today);
        DailyHistory.Win(today, levels: 3);
        var page = OpenCalendarOn(game, today);
        // Today is complete with its three levels, so the calendar preselects the day before.
        Assert.Equal(5, page.Calendar.Selected.Date.Day);
        Assert.Null(game.Find("BtnNextMonth"));

        // Three days back can still be repaired, four cannot. The 7th lies in the future, so
        // tapping it leaves the 2nd selected.
        foreach (var (tapped, selected, repairs) in new[] { (3, 3, true), (2, 2, false), (7, 2, false) })
        {
            game.Tap($"Day{tapped}");
            Assert.Equal((selected, repairs), (page.Calendar.Selected.Date.Day, game.CanTap("BtnKeepStreak")));
        }

        game.Tap("BtnLastMonth");
        Assert.Equal("September 2025", game.TextOf("TxtDateMonth"));
        Assert.Null(game.Find("BtnLastMonth"));
    }

    [Fact]
    public void The_reminder_waits_for_the_evening_or_a_second_start_and_comes_once_a_day()
    {
        using var game = Player(sMonday);
        Assert.False(RemindsAt(sMonday.Date + new TimeSpan(20, 29, 59)));
        Assert.True(RemindsAt(sMonday.Date + new TimeSpan(20, 30, 0)));
        // Later the same evening, but the reminder has already come today.
        Assert.False(RemindsAt(sMonday.Date.AddHours(22)));

        // Eleven hours after 22:00 is 9:00 on the 9th, a new day. Its first start stays quiet and
        // the second start brings the reminder, well before evening.
        game.Relaunch(TimeSpan.FromHours(11));
        Assert.False(game.IsOpen(ResName.DailyWarningPage));
        game.Relaunch();
        game.DismissPagesBefore(ResName.DailyWarningPage);
        game.Tap("BtnPlay");
        Assert.Equal(20260609, game.WaitForPlay().Level.Date);

        bool RemindsAt(DateTime time)
        {
            game.SetDate(time);
            var isWaiting = true;
            DailyMgr.Instance.CheckDailyWarning(() => isWaiting = false);
            // The callback runs at once when there is nothing to show, so a callback still waiting
            // means that the reminder is open. It is read before the pop-ups are dismissed, as
            // closing the page may run it.
            var reminds = isWaiting;
            game.DismissPopUps();
            return reminds;
        }
    }

    [Fact]
    public void Rows_of_days_give_each_day_the_factor_of_its_place_in_the_run()
    {
        using var game = TestGame.AtHome();
        // The factor equals the place in the run, and 0 marks a day outside any run, so the rows
        // below can be read as places.
        var factors = AccountManager.Instance.GameSettingsInfo.WordOrvoSetting.scoreMultiplier.byGameType;
        (factors.streakChallenge, factors.challenge) = ([1, 2, 3, 4, 5, 6, 7], 0);

        Assert.Equal("1+ 2+ 3 4", Row(StreakDay.UpTo(sMonday, daysBefore: 2, count: 4)));
        // After eight won days the four shown are places 6, 7, 8 and 9. Places beyond the seventh
        // keep the last factor, and today has no plus because it is not won yet.
        Assert.Equal("6+ 7+ 7+ 7", Row(StreakDay.UpTo(sMonday, daysBefore: 8, count: 4)));
        // The gap sits at index 3. Before it stand the last three of five won days, after it a new
        // run of two, and the rest are filled with 0.
        Assert.Equal("3+ 4+ 5+ 0 1+ 2+ 0 0",
            Row(StreakDay.AroundGap(sMonday, before: 5, after: 2, place: 3, count: 8)));
        Assert.Equal("0 0 1+ 0 0", Row(StreakDay.AroundGap(sMonday, before: 1, after: 0, place: 3, count: 5)));

        static string Row(IEnumerable<StreakDay> days) =>
            string.Join(' ', days.Select(day => $"{day.Multiplier}{(day.IsDone ? "+" : "")}"));
    }

    private static TestGame Player(DateTime date, TimeZoneInfo? zone = null)
    {
        // UTC unless a test asks for a zone, so that results don't depend on the machine.
        var game = TestGame.AtHome(options: new TestGameOptions { Date = date, Zone = zone ?? TimeZoneInfo.Utc });
        Archives.User.UnlockAllLevel();
        PlayerPrefsUtils.SetBool("has_shown_daily_first", true);
        // The card was built before the levels were unlocked, so it is refreshed to become usable.
        game.Find("DailyCard")!.Require<DailyCard>().Refresh();
        game.DismissPopUps();
        return game;
    }

    private static DailyCalendarPage OpenCalendarOn(TestGame game, DateTime date)
    {
        game.SetDate(date);
        // A changed date can bring up pop-ups that would cover the card.
        game.DismissPopUps();
        game.Tap("DailyCard");
        var page = (DailyCalendarPage)game.WaitForPage(ResName.DailyCalendarPage);
        game.Settle();
        return page;
    }

    private static string WinSelectedDay(TestGame game)
    {
        game.Tap("BtnPlay");
        return WinChosenDay(game);
    }

    /// <summary>Wins Easy from the chooser and returns to the calendar. Gives the streak that was celebrated.</summary>
    private static string WinChosenDay(TestGame game)
    {
        game.Tap("Btn_Easy");
        PlayerBot.Finish(game.WaitForPlay());
        game.WaitUntil(() => game.TopPage != "");
        // A win that doesn't extend today's streak shows no streak page, and the result is then
        // "".
        var streak = game.TopPage == ResName.DailyStreakPage ? WatchStreak(game) : "";
        game.WaitUntil(() => game.CanTap("BtnHome"), 20);
        game.Tap("BtnHome");
        game.WaitForPage(ResName.DailyCalendarPage);
        game.Settle();
        return streak;
    }

    private static string WatchStreak(TestGame game)
    {
        var page = game.WaitForPage(ResName.DailyStreakPage);
        // The first tap comes during the animation and must not close the page. Only once the
        // prompt to continue is visible does a tap close it, so the number is read in between,
        // while the page still exists.
        game.Tap("BtnPage");
        Assert.True(page.IsOpen);
        game.WaitUntil(() => game.Find("TxtTapContinue") != null);
        var streak = game.TextOf("DailyStreakPage/Number");
        game.Tap("BtnPage");
        return streak;
    }
}
