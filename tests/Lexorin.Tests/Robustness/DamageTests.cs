/*
 * Gives the game input and stored state that is broken, contradictory or never answered, and
 * checks that it still starts, plays on and keeps what was intact. Most tests spoil a preference,
 * the store file or a level's memento and then relaunch or resume, so that the loading code meets
 * the damage. Others check that a silent advertisement, a level code or a waiting level does not
 * disturb the level in play.
 */
using Lexorin.Device;
using Lexorin.Tools.Driver;
using Lexorin.Tools.Fuzz;

namespace Lexorin.Tests.Robustness;

public class DamageTests
{
    /// <summary>
    /// Takes the rows from the fuzzer's own target list, so a target added there is tested without
    /// a change here.
    /// </summary>
    public static TheoryData<string> Entrances => [.. Fuzzer.Targets];

    /// <summary>
    /// The run's findings are joined into one text and compared with an empty one, so a failure
    /// prints them all. The fixed first seed and case count keep the run repeatable.
    /// </summary>
    [Theory]
    [MemberData(nameof(Entrances))]
    public void Damaged_input_harms_nothing_else(string entrance) =>
        Assert.Equal("", string.Join('\n', Fuzzer.Run(entrance, firstSeed: 1, cases: 15)));

    /// <summary>
    /// Both texts follow JSON's grammar. The first repeats a key, and the second escapes half of a
    /// surrogate pair, which is no valid character. They must be refused up front instead of
    /// throwing at a later read.
    /// </summary>
    [Theory]
    [InlineData("""{"code":0,"code":0}""")]
    [InlineData("""{"code":"\ud800"}""")]
    public void A_payload_that_would_throw_when_it_is_read_counts_as_malformed(string payload) =>
        Assert.Null(BridgeJson.ReadObject(payload));

    [Fact]
    public void The_game_starts_although_its_red_dots_are_unreadable()
    {
        using var game = TestGame.AtHome();
        PlayerPrefsUtils.SetString("RedDotPaths", "?");
        PlayerPrefsUtils.SetString("RedDotGenerator", "wQ==");

        game.Relaunch();

        Assert.True(GameApp.Instance.StateMachine.IsInState(EStateName.GlobalHome));
    }

    [Fact]
    public void A_readable_archive_with_impossible_values_is_set_aside_and_no_other()
    {
        using var game = TestGame.AtHome(wins: 3);
        // Both archives are stored in the proper encrypted form and only their values are
        // impossible, so decryption alone cannot reveal the damage.
        PlayerPrefsUtils.SetEncrypted("archive_theme", new ThemeArchive { UnlockBackThemes = null! });
        PlayerPrefsUtils.SetEncrypted("archive_daily", new DailyArchive { Years = [new() { Lst = [new()] }] });
        // An extreme login time must neither break the start nor set another archive aside; the
        // exact key list below would show a third name.
        PlayerPrefsUtils.SetLong("last_login_time", long.MaxValue);

        game.Relaunch();

        Assert.Equal(
            ["archive_daily_damaged", "archive_theme_damaged"],
            game.Runtime.Preferences.Keys.Where(key => key.EndsWith("_damaged")).Order());
        Assert.Equal(3, Archives.User.WinRecord);
    }

    [Fact]
    public void A_damaged_archive_is_told_once_with_where_it_lies_and_what_came_back_from_the_server()
    {
        using var server = new TestServer();
        using var game = TestGame.AtHome(wins: 3, new TestGameOptions { Server = server });
        // The server must hold a copy of the three wins before the local one is spoiled, or there
        // would be nothing to restore.
        game.Advance(31);
        PlayerPrefsUtils.SetString("archive_user", "AAAA");

        game.Relaunch();
        game.WaitForPage(ResName.StoreRecoveredPage);
        Assert.True(game.Shows(UIUtils.Lang("ui_store_lost_title")));
        Assert.True(game.Shows(UIUtils.Lang("ui_store_lost_where", game.Runtime.Preferences.FilePath!)));
        Assert.True(game.Shows(UIUtils.Lang("ui_store_lost_restored")));
        Assert.Equal(3, Archives.User.WinRecord);
        game.Tap("Btn_Ok");
        game.WaitUntil(() => !game.IsOpen(ResName.StoreRecoveredPage));

        // The loss has been told and acknowledged, so the next start must not show the page again.
        game.Relaunch();
        game.Advance(2);
        Assert.False(game.IsOpen(ResName.StoreRecoveredPage));
    }

    [Fact]
    public void An_unreadable_store_file_is_told_with_the_name_it_was_set_aside_under()
    {
        // The bad file has to exist before the first launch, which is why the test makes its own
        // profile folder and must also delete it.
        var profile = Directory.CreateTempSubdirectory("lexorin-").FullName;
        File.WriteAllText(Path.Combine(profile, "preferences.db"), "not a database at all, but long enough to be read");
        using var server = new TestServer();
        var game = TestGame.Launch(new TestGameOptions { Profile = profile, Server = server });
        try
        {
            game.WaitForPage(ResName.StoreRecoveredPage);
            var setAside = game.Runtime.Preferences.SetAsidePath!;
            Assert.EndsWith("preferences.db.unreadable-1", setAside);
            Assert.True(game.Shows(UIUtils.Lang("ui_store_lost_where", setAside)));
            // The server is new and holds no copy, so the page announces a fresh start instead of
            // a restored one.
            Assert.True(game.Shows(UIUtils.Lang("ui_store_lost_fresh")));
        }
        finally
        {
            // The game goes first, so that it has let go of its store before the folder is
            // deleted.
            game.Dispose();
            Directory.Delete(profile, recursive: true);
        }
    }

    [Fact]
    public void A_stored_level_whose_history_does_not_fit_its_board_is_dealt_anew()
    {
        using var game = TestGame.AtLevel(LevelMode.Easy, 3);
        // Keeps the board from before the stock is tapped. Put back after the exit, it sits under
        // a history that still contains the tap, and the two no longer match.
        var dealt = game.Level.Memento!.WordOrvoSnapShot!.Board;
        game.TapStock();
        game.Gameplay.ExitLevel();
        game.Level.Memento!.WordOrvoSnapShot!.Board = dealt;

        game.ResumeLevel().Tap("Btn_Undo");

        // The undo must work on a newly dealt level, so the flag that marks a restored one has to
        // be off.
        Assert.False(game.Level.IsFromSnapShot);
    }

    [Fact]
    public void A_win_is_settled_although_its_advertisement_never_answers()
    {
        using var game = TestGame.AtLevel(LevelMode.Easy, 3);
        game.SwitchAllAdsOn();
        game.Conditions[EDeviceService.Interstitials] = ECondition.Silent;

        game.Gameplay.SettleGame();
        game.Advance(1);
        game.CloseAllPages();
        // The advertisement still counts as playing here, which proves that settlement arrives
        // without its answer.
        Assert.NotEmpty(AccountManager.Instance.PlayingInterAdScene);

        game.WaitForPage(ResName.SettlementPage);
    }

    [Fact]
    public void The_code_of_a_daily_level_is_played_and_replayed_as_todays()
    {
        using var game = TestGame.AtHome();
        var code = game.StartDaily(day: game.Now.AddDays(-3)).Level.GetLevelDataBase64();

        // The code comes from a level dated three days ago, yet both the start and the restart
        // must date it today.
        LevelJump.Start(code);
        game.WaitForPlay().Gameplay.RestartGame();
        game.Advance(5);

        Assert.True(game.Level.IsPlaying && GameplayUtils.IsTodayChallenge(game.Level.Date));
    }

    [Fact]
    public void A_new_level_cannot_undo_the_moves_of_the_one_that_waits_at_home()
    {
        using var game = TestGame.AtLevel(LevelMode.Easy, 3);
        game.TapStock();
        game.Gameplay.ExitLevel();
        game.Gameplay.ReturnToHome();

        // The stock tap belongs to the waiting level. The daily level has no move yet, so its
        // command centre must report nothing to undo.
        Assert.False(game.StartDaily().Level.Env.GetCommandCenter().UndoCommand());
    }
}
