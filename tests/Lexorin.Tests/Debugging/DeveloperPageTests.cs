/*
 * Tests the developer page by working its buttons and fields as a player would, then reading the
 * archives, toasts, rumbles or the board. The constructor opens the page on a game at home, and
 * each test starts from there. Enter replaces the text of a field, while the button that acts on
 * it is tapped separately.
 */
using Lexorin.Tools.Driver;

namespace Lexorin.Tests.Debugging;

public sealed class DeveloperPageTests : IDisposable
{
    private readonly TestGame mGame = TestGame.AtHome();

    public DeveloperPageTests() => mGame.OpenPage(ResName.GMSettingPage);

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void The_console_button_shows_while_either_log_switch_is_on()
    {
        // Each tap flips one switch, so the states run through log only, both, report only and
        // none. The query is lazy: the taps happen, in this order, when ToList runs it.
        var shown = new[] { "ShowLog", "ShowReportLog", "ShowLog", "ShowReportLog" }.Select(name =>
        {
            mGame.Tap($"BtnGroup_{name}");
            return mGame.Find("ConsoleButton") != null;
        });
        Assert.Equal([true, true, true, false], shown.ToList());
    }

    [Fact]
    public void Inputs_act_only_when_they_hold_whole_numbers()
    {
        Enter("Inf_FreeItemValue", "42");
        mGame.Tap("Set hints");
        Enter("Inf_FreeItemValue", "many");
        mGame.Tap("Set hints");
        Assert.Equal(42, Archives.User.FreeHintItemCnt);

        // The skip needs both a level and a mode. With the mode still empty the tap leaves the
        // player at level 2, and with mode 1, which is Easy, it takes effect.
        Enter("Inf_LevelID", "17");
        mGame.Tap("Skip to level");
        Assert.Equal(2, Archives.User.GetCurLevelID(LevelMode.Easy));
        Enter("Inf_LevelMode", "1");
        mGame.Tap("Skip to level");
        Assert.Equal(17, Archives.User.GetCurLevelID(LevelMode.Easy));
    }

    [Fact]
    public void A_level_code_starts_its_level_and_a_bad_one_is_refused()
    {
        mGame.StartLevel(LevelMode.Easy, 3);
        var (code, board) = (mGame.Level.GetLevelDataBase64(), mGame.Board.ToString());
        // Moving on to another level makes sure that the board compared at the end comes from the
        // code and not from the level already open.
        mGame.StartLevel(LevelMode.Easy, 2).OpenPage(ResName.GMSettingPage);

        // The codes fail at different depths: text that is no Base64, Base64 that holds no level,
        // a real code cut to 40 characters, and codes that LevelCode wrote itself but whose
        // numbers describe no level. Each must raise exactly one toast.
        string[] badCodes =
            ["", "no code", "AAAA", code[..40], LevelCode.Write(new[] { 1 }), LevelCode.Write(new int[12])];
        foreach (var bad in badCodes)
        {
            Enter("Inf_LevelCode", bad);
            mGame.Tap("Jump to level");
        }

        Assert.Equal(badCodes.Select(_ => "Invalid Level Code Format"), mGame.Toasts);
        Enter("Inf_LevelCode", code);
        mGame.Tap("Jump to level");
        Assert.False(mGame.IsOpen(ResName.GMSettingPage));
        Assert.Equal(board, mGame.WaitForPlay().Board.ToString());
    }

    [Fact]
    public void The_codes_of_the_jigsaws_two_modes_each_start_their_own_mode()
    {
        using var game = TestGame.InJigsawPeriod([]);
        // Describe reads the level now in play, so ToList must finish before the jumps begin. The
        // tuples compare by value, so mode, code and board must all come back the same.
        var levels = Enumerable.Range(0, 2).Select(piece => Describe(game.StartPiece(piece))).ToList();
        Assert.Equal([EEnvironmentType.WordSpider, EEnvironmentType.WordCategory], levels.Select(level => level.Mode));
        foreach (var level in levels)
        {
            LevelJump.Start(level.Code);
            Assert.Equal(level, Describe(game.WaitForPlay()));
        }

        static (EEnvironmentType Mode, string Code, string? Board) Describe(TestGame game) =>
            (game.Level.Memento!.EnvType, game.Level.GetLevelDataBase64(), game.Board.ToString());
    }

    [Fact]
    public void Every_harmless_button_works_and_reset_erases_and_quits()
    {
        // These are left out of the round: one crashes, one ends the game and is pressed last, and
        // the vibration panel has its own test.
        string[] risky = ["Crash", "Reset all and quit", "Vibration"];
        var buttons = mGame.FindAll("GMSettingPage/Grid").SelectMany(grid => grid.Children).ToList();
        foreach (var button in buttons.Where(button => !risky.Contains(button.Name)))
        {
            button.Require<Button>().Click();
            mGame.Step(3);
        }

        Assert.Empty(mGame.Errors);
        var period = Archives.Jigsaw.GetCurPeriod();
        // The clicks before this leave the jigsaw with piece 46 collected and piece 47 still open.
        Assert.Equal((true, false), (Archives.Jigsaw.IsCollected(period, 46), Archives.Jigsaw.IsCollected(period, 47)));

        buttons.Single(button => button.Name == "Reset all and quit").Require<Button>().Click();
        mGame.Step();
        Assert.True(mGame.Host.HasQuit);
        mGame.Relaunch();
        // The game at home began at level 2, so level 1 after the relaunch shows that the progress
        // is gone.
        Assert.Equal(1, Archives.User.GetCurLevelID(LevelMode.Easy));
    }

    [Fact]
    public void An_edited_pattern_is_what_the_game_plays_from_then_on()
    {
        mGame.Tap("Vibration");
        Enter("Tag", "LIGHT");
        // The tag is matched without regard to case and leaves two of the nine commands.
        Assert.Equal([1, 7], Enumerable.Range(0, 9).Where(id => mGame.Find($"Command{id}") != null));

        mGame.Tap("Command1/Edit");
        mGame.Tap("Add");
        Enter("Pulse1/Level", "3");
        mGame.Tap(mGame.FindAll("VibrateDebugPanel/Text").First(node => node.Get<Button>() != null));
        // Text that is no pattern must leave the command as the edits before it made it, with the
        // added pulse at level 3.
        Enter("Output", "no pattern");
        Assert.Equal(
            """{"Infos":[{"Level":1,"Delay":0},{"Level":3,"Delay":0}]}""",
            VibrateManager.Instance.Config.Commands[1].CommandValue);

        mGame.Tap("Levels");
        Enter("Level3/Length", "99");
        // Editing may have played pulses of its own, so the list is emptied before the one shake
        // that counts. The command plays level 1 for 25 ms and then level 3 for the 99 ms just
        // entered.
        mGame.Host.Rumbles.Clear();
        Interface.Shake(EVibrateID.Light);
        Assert.Equal([25, 99], mGame.Host.Rumbles.Select(pulse => pulse.Duration.Milliseconds));
    }

    private void Enter(string field, string text)
    {
        mGame.Tap(field);
        // Typing adds to what a field holds, so the old text is cleared after the tap has given it
        // the focus.
        mGame.Find(field)!.Require<InputField>().Text = "";
        mGame.Type(text);
    }
}
