/*
 * Follows the game from launch to its first screen, with and without a server, and through a
 * relaunch. Tests that need other server settings edit the shipped JSON and give it to a
 * TestServer, which must exist before the game starts. The last two tests use a booted game only
 * as surroundings for a clip and for a separate StateMachine.
 */
using System.Text.Json.Nodes;
using Lexorin.Tools.Driver;

namespace Lexorin.Tests.Core;

public sealed class StartUpTests
{
    private static EStateName State => GameApp.Instance.StateMachine.CurState;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_starts_in_the_first_level_and_a_winner_at_home(bool isOnline)
    {
        // Without a server the game must reach the same screens; only the login differs.
        using var server = isOnline ? new TestServer() : null;
        using var game = TestGame.Boot(new() { Server = server });
        // At 1.9 seconds the loading page must still be up, even if everything is ready sooner.
        game.Advance(1.9);
        Assert.True(UIRoot.Instance.LoadingPage.Node.Active);

        game.WaitForFirstScreen();
        Assert.Equal((EStateName.GlobalGameplay, 1), (State, game.Level.LevelID));
        Assert.Equal(isOnline, NetworkManager.Instance.LoginHandler.HasLogin);
        Assert.False(LocalizeManager.Instance.HasSelectedLanguage);

        // The win decides where the relaunch leads: home, instead of back into the first level. By
        // then a language also counts as selected, which it did not during the first run.
        game.WaitForPlay().WinLevel();
        game.Relaunch();
        Assert.Equal(EStateName.GlobalHome, State);
        Assert.True(LocalizeManager.Instance.HasSelectedLanguage);
    }

    [Fact]
    public void The_server_can_have_a_new_player_asked_for_a_language_and_choose_the_defaults()
    {
        var settings = JsonNode.Parse(ContentPack.LoadShipped().Data("local_game_settings"))!;
        settings["WordOrvoSetting"]!["LanguageOptionType"] = LanguageOptionType.PRE_LANGUAGE;
        settings["WordOrvoSetting"]!["MatchHintDefaultOn"] = false;
        using var server = new TestServer(settings.ToJsonString());
        using var game = TestGame.Launch(new() { Server = server });
        // With this option the game waits on the language page in the Game state, and no level
        // opens until the choice is saved.
        Assert.Equal((EStateName.Game, ResName.PreLanguageSelectPage), (State, game.TopPage));
        Assert.False(SettingManager.Instance.Get(SettingKey.cMatchHint));

        game.Tap("fr");
        game.Tap("Btn_Save");
        game.WaitForBoard();
        Assert.Equal(EStateName.GlobalGameplay, State);

        // No level was won, so the relaunch goes back into play, but it must not ask for the
        // language again.
        game.Relaunch();
        Assert.Equal((EStateName.GlobalGameplay, "fr"), (State, LocalizeManager.Instance.SelectedLanguage));
    }

    [Fact]
    public void The_language_can_be_changed_in_the_middle_of_the_first_lesson()
    {
        var settings = JsonNode.Parse(ContentPack.LoadShipped().Data("local_game_settings"))!;
        settings["WordOrvoSetting"]!["LanguageOptionType"] = LanguageOptionType.DIRECT_LANGUAGE;
        using var server = new TestServer(settings.ToJsonString());
        using var game = TestGame.Launch(new() { Server = server }).WaitForPlay();
        game.Tap("BtnLanguage");
        game.Tap("fr");
        game.Tap("Btn_Save");
        // Saving the language builds the board anew, so the test waits for it before checking that
        // the tutorial is still running.
        game.WaitForBoard();
        Assert.True(TutorialManager.Instance.IsInTutorial);
        Assert.Equal("fr", LocalizeManager.Instance.SelectedLanguage);
    }

    [Fact]
    public void What_a_clip_lacks_reaches_the_log()
    {
        using var game = TestGame.Boot();
        ClipPlayer.Create("sp_loading").Play("dance");
        Assert.Equal(["[Content] There is no animation 'dance' of clip 'sp_loading'."], game.Errors);
    }

    [Fact]
    public void A_machine_walks_its_states_in_order_and_updates_once_a_frame_however_often_it_starts()
    {
        using var game = TestGame.Boot();
        var heard = new List<string>();
        var machine = new StateMachine { OnEndState = () => heard.Add("end") };
        machine.AddState(EStateName.Init, new Step("a", heard, movesOn: true));
        machine.AddState(EStateName.Game, new Step("b", heard, movesOn: false));
        // This first start runs through "a" and settles in "b"; its entries are cleared so that
        // only the restart is compared.
        machine.Start();
        heard.Clear();

        // Starting again leaves "b" and walks from "a" once more. Though started twice, the
        // machine must update "b" only once in the step. The two calls after it may add just one
        // exit and one end.
        machine.Start();
        game.Step();
        machine.ToNextState();
        machine.ToEndState();
        Assert.Equal(["-b", "+a", "-a", "+b", "b", "-b", "end"], heard);
    }

    private sealed class Step(string name, List<string> heard, bool movesOn) : StateBase
    {
        protected override void OnEnter(object?[] args)
        {
            // Noted before moving on, so that "+a" comes ahead of the "-a" that ToNextState brings
            // about.
            heard.Add("+" + name);
            if (movesOn)
                ToNextState();
        }

        protected override void OnUpdate() => heard.Add(name);

        protected override void OnExit() => heard.Add("-" + name);
    }
}
