/*
 * Plays jigsaw pieces of the column mode and pictures them on the way. WalkTutorial makes the
 * moves of piece 0 with named cards, WalkBoard lets a SpiderPlayer play the hard piece up to set
 * amounts of progress, and WalkDeadEnd clicks through that piece until it offers neither a deal
 * nor a move. Each walk opens its own game and, where it must decide something, reads the board
 * through Model.
 */
using Lexorin.Game.Modes.Spider;
using Lexorin.Tools.Bot;
using Lexorin.Tools.Driver;

namespace Lexorin.Tools.Tour;

/// <summary>The column mode: its tutorial, and a hard piece from the deal to the dead end.</summary>
internal static class SpiderTour
{
    private const int cHardPiece = 20;

    /// <summary>
    /// Fetched at each use and not stored, so it follows the board that the environment holds at
    /// that moment.
    /// </summary>
    private static WordSpiderBoard Model => WordSpiderEnvironment.Default.Board;

    public static void WalkTutorial(TourLeg tour)
    {
        using var game = TestGame.InJigsawPeriod([], tour.Options).StartPiece(0);
        // Waits for the ghost to be gone and then to be back, so that the 0.6 seconds below count
        // from a fresh appearance and not from somewhere within an earlier one.
        game.WaitUntil(() => game.Find("Ghost") == null);
        game.WaitUntil(() => game.Find("Ghost") != null);
        game.Advance(0.6);
        tour.ShotNow(game, "Board-Spider-Tutorial");

        game.Drag("banana", onto: "apple");
        // Holds the card away from any drop so that the drag itself can be pictured. The pointer
        // stays down until Release, which must come before the wait for the board.
        game.Hold(game.Card("lemon"), game.Card("banana").Node.Position + new Vector2(90, -150));
        game.Step(8);
        tour.ShotNow(game, "Board-Spider-Drag");
        game.Release();
        game.WaitForBoard();
        game.Drag("venus", onto: "mars");
        game.WaitUntil(() => game.Find("sp_click_hand") != null);
        game.Advance(2);
        tour.ShotNow(game, "Board-Spider-DealLesson");
    }

    public static void WalkBoard(TourLeg tour)
    {
        using var game = TestGame.InJigsawPeriod([0], tour.Options).StartPiece(cHardPiece);
        tour.Shot(game, "Board-Spider");

        var player = new SpiderPlayer();
        PlayUntil(game, player, () => Model.CurProgress >= 2);
        game.WaitForBoard();
        tour.Shot(game, "Board-Spider-MidPlay");
        PlayUntil(game, player, () => Model.CurProgress >= 3);
        // Progress is read from the model, while the picture needs the view: this waits until the
        // last card of the pile is active on screen. Single throws unless there is exactly one
        // pile slot.
        game.WaitUntil(() => game.BoardUI.SlotsOf(ESlotRole.Pile).Single().Cards[^1].Node.Active);
        game.Advance(0.2);
        tour.ShotNow(game, "Board-Spider-Completion");
        PlayUntil(game, player, () => Model.CurProgress >= 4);
        // The strip starts as soon as progress reaches 4, without waiting for the board, or the
        // movement would be over.
        tour.Strip(game, "Board-Spider-Collapse", 2.1);

        game.WaitForBoard();
        game.Gameplay.UseMagicHint(isSkipAd: true, "tour", isFreeItemInDeadLock: true);
        tour.Strip(game, "Board-Spider-Hint", 8);
    }

    public static void WalkDeadEnd(TourLeg tour)
    {
        using var game = TestGame.InJigsawPeriod([0], tour.Options);
        // Turned off before the piece starts, so that the last picture shows the board without the
        // alert.
        SettingManager.Instance.TurnOff(SettingKey.cEndGameAlert);
        game.StartPiece(cHardPiece);
        game.Tap(game.BoardUI.StartSlot.Cards[^1]);
        tour.Strip(game, "Board-Spider-Deal", 1.4);
        while (Model.IsDealable() || Model.HasValidMove(out _, out _))
        {
            game.WaitForBoard();
            // The top card of the home slot goes first; a column is searched only when that slot
            // is empty.
            Model.Input.ClickCard(Model.HomeSlot.Top ?? FindMovableCard());
        }

        game.WaitForBoard();
        tour.Shot(game, "Board-Spider-DeadEnd");
    }

    /// <summary>
    /// Takes the first column whose top card has somewhere to go; empty columns drop out through
    /// the null check. First throws if there is none, so call it only while a valid move exists.
    /// </summary>
    private static IWordSpiderCard FindMovableCard() =>
        Model.OperateSlots.Select(column => column.Top).First(top => top?.FindNextTarget() is not null)!;

    /// <summary>
    /// The goal is tested before each move, so one that is already met costs no move. A player
    /// without a move ends the leg with an exception, which TourCommand notes as a problem.
    /// </summary>
    private static void PlayUntil(TestGame game, SpiderPlayer player, Func<bool> isThere)
    {
        while (!isThere())
        {
            game.WaitForBoard();
            if (!player.TryMove(game))
                throw new DriverException("The piece cannot be won.");
        }
    }
}
