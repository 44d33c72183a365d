/*
 * Tests the soak tool itself: a seeded run of random play must pass and be repeatable, and its
 * Watchdog must notice faults. The watchdog test hooks Check to the game's steps, sabotages a
 * healthy level in one way per row and expects a SoakFailure that names the fault.
 */
using Lexorin.Tools.Driver;
using Lexorin.Tools.Soak;

namespace Lexorin.Tests.Robustness;

public class SoakTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_short_soak_breaks_nothing_and_repeats_from_its_seed(int seed)
    {
        // The lists are compared action by action, so play that depends on anything but the seed
        // shows up as a difference.
        Assert.Equal(Soak(), Soak());

        List<string> Soak()
        {
            List<string> actions = [];
            using var run = new SoakRun(seed) { Trace = actions.Add };
            // Play returns null when all went well and otherwise the text of the failure.
            if (run.Play(TimeSpan.FromMinutes(3)) is { } failure)
                Assert.Fail(failure);
            return actions;
        }
    }

    [Theory]
    [InlineData("the mask MagicHint is up")]
    [InlineData("takes no input")]
    [InlineData("is out of place")]
    [InlineData("shows other cards")]
    [InlineData("is lost")]
    [InlineData("undo and magic are locked")]
    [InlineData("Progress went backwards")]
    [InlineData("on purpose")]
    public void The_watchdog_notices(string fault)
    {
        using var game = TestGame.AtLevel(LevelMode.Easy, 3, new TestGameOptions { ToleratesExceptions = true });
        game.Stepped += new Watchdog(game).Check;
        // The watchdog first watches the undamaged level, so a false alarm would fail the test
        // before the sabotage.
        game.Advance(2);

        var card = game.BoardUI.SlotsOf(ESlotRole.Column).First().Cards[^1];
        // The row's text both picks the sabotage and must appear in the watchdog's message.
        Action sabotage = fault switch
        {
            "the mask MagicHint is up" => () => UIRoot.Instance.SetEventMask(EMaskType.MagicHint, true),
            "takes no input" => card.DisableDragInput,
            "is out of place" => () => card.Node.LocalPosition += Vector2.One,
            "shows other cards" => card.Card.HandleDrag,
            "is lost" => () =>
            {
                ((BaseSlot)card.Card.BaseSlot).PopCard((BaseCard)card.Card);
                // The card leaves the data slot, its view and the scene alike, so comparing these
                // with each other would show nothing wrong.
                card.SlotUI.RemoveCard(card);
                card.Node.Destroy();
            },
            "undo and magic are locked" => () =>
                GameplayManager.Instance.GamePanel.GetComp<GameplayPanelTableBar>()!.SetLock(true),
            "Progress went backwards" => () => Archives.User.SetWinRecord(LevelMode.Easy, 1),
            _ => () => throw new InvalidOperationException(fault),
        };
        // Posting makes the sabotage run inside the game's own loop during the Advance below.
        game.Runtime.Post(sabotage);

        Assert.Contains(fault, Assert.Throws<SoakFailure>(() => game.Advance(20)).Message);
    }
}
