/*
 * Plays a started level through the real user interface with seeded random input, and checks that
 * the views keep up with the model. Act makes one random move; the test calls it in rounds of up
 * to five and compares views and model after each round. At the end it undoes everything and
 * expects the state it remembered in start.
 */
using Lexorin.Game.Modes.Orvo;
using Lexorin.Tools.Driver;

namespace Lexorin.Tests.Modes.Orvo;

/// <summary>A hasty player, who seldom waits for an animation to end.</summary>
public class OrvoRandomPlayTests
{
    private static WordOrvoBoard Model => WordOrvoEnvironment.Default.Board;

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void After_any_run_of_moves_deals_hints_and_undos_the_views_show_the_model(int seed, bool drawsTwo)
    {
        using var game = TestGame.AtHome();
        foreach (var lesson in (string[])[LevelTutorialModule.cShuffleTutorial, LevelTutorialModule.cUndoTutorial])
            Archives.User.RecordTutorialPlayed(lesson);
        SettingManager.Instance.TurnOff(SettingKey.cEndGameAlert);
        SettingManager.Instance.TurnOn(SettingKey.cSmartMove);
        // Switch flips the setting, so it may run only when the value is the wrong one.
        if (SettingManager.Instance.Get(SettingKey.cDrawCard) != drawsTwo)
            SettingManager.Instance.Switch(SettingKey.cDrawCard);
        game.StartLevel(LevelMode.Normal, seed);

        var random = new Random(seed);
        var start = Model.State();
        // The loops stop short of the target, because a won game could not be undone to its start.
        for (var round = 0; round < 50 && Model.CurProgress < Model.TargetProgress - 2; round++)
        {
            for (var i = 0; i < 5 && Model.CurProgress < Model.TargetProgress - 1; i++)
                Act(game, random);
            game.AssertViewsShowModel();
            // Tried in rounds 7, 15, 23 and so on. A hint cannot be undone, so the state after it
            // becomes the one that the undos must reach.
            if (round % 8 == 7 && Model.CurProgress < Model.TargetProgress - 3 && Model.TryUseMagicHint(4))
                start = Model.State();
        }

        game.WaitForBoard();
        while (Model.Env.CommandCenter.UndoCommand())
            game.Step(random.Next(10));
        game.AssertViewsShowModel();
        Assert.Equal(start, Model.State());
    }

    private static void Act(TestGame game, Random random)
    {
        game.Hesitate(random);
        game.WaitUntil(() => !UIRoot.Instance.EventMask.Active, 20);
        var board = game.BoardUI;
        // Out of ten rolls, one is an undo, two are flings between slots that may not fit or may
        // be the same, and six tap a card with a valid move. The last roll, or a lack of valid
        // moves, deals, or redeals when nothing can be dealt.
        var roll = random.Next(10);
        if (roll == 0)
            game.Tap("Btn_Undo");
        else if (roll < 3)
            game.Fling(board.Slots[random.Next(board.Slots.Count)], board.Slots[random.Next(board.Slots.Count)]);
        else if (roll < 9 && Model.HasValidMove(out var card, out _))
            game.TapAt(Screen.FromWorld(((WordOrvoBoardUI)board).GetCard(card).Node.Position));
        else if (Model.IsDealable())
            game.TapAt(Screen.FromWorld(board.StartSlot.Node.Position));
        else
            Model.Shuffle();
    }
}
