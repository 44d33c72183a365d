/*
 * Plays the spider word mode through a simulated game and checks that the cards on the table agree
 * with the board model behind them. A test lays out a board with Play or starts a catalogue piece,
 * then taps, drags and lets simulated time pass, and compares Model.State() strings from before
 * and after. Model looks the board up anew at each use, so it needs a started game and still finds
 * the right board after a relaunch. AssertAtRest is the shared check that no action has left
 * anything hanging.
 */
using Lexorin.Game.Modes.Spider;
using Lexorin.Tools.Driver;
using static Lexorin.Tests.Modes.Spider.SpiderLevels;

namespace Lexorin.Tests.Modes.Spider;

public class SpiderBoardTests
{
    private static WordSpiderBoard Model => WordSpiderEnvironment.Default.Board;

    [Theory]
    [InlineData(0.1)]
    [InlineData(1.3)]
    [InlineData(1.8)]
    [InlineData(5)]
    public void A_deal_with_two_collapses_can_be_undone_at_any_moment(double seconds)
    {
        // The top of the stock goes to the first column, so pear lands on apple, harp on blue,
        // venus on mars and guitar on piano. That completes fruit and planets in one deal, while
        // drum stays in the stock.
        using var game = Play("red apple | blue | green mars | piano", stock: "drum guitar venus harp pear");
        var before = Model.State();

        game.Tap(game.Card("pear"));
        game.Advance(seconds);
        Assert.Equal(2, Model.CurProgress);
        Model.Env.CommandCenter.UndoCommand();

        AssertAtRest(game);
        Assert.Equal(before, Model.State());
        // A lock left over from the interrupted animations would block play, so the same deal is
        // then tapped again and must collapse both columns once more.
        Assert.Equal(0, game.Level.GameLock);
        game.Tap(game.Card("pear"));
        Assert.Equal(2, Model.CurProgress);
    }

    [Fact]
    public void A_collapse_survives_a_relaunch_and_is_undone_there()
    {
        using var game = Play("red apple | blue pear | mars", stock: "venus green");
        var before = Model.State();
        game.Drag("pear", onto: "apple");

        game.Relaunch();
        // Laid gives its levels ID 2, so starting piece 2 resumes this very layout, with its undo
        // history.
        game.StartPiece(2);
        AssertAtRest(game);
        Assert.True(game.Card("fruit").Face.Txt_Info.Node.Active);
        game.Tap("Btn_Undo");

        AssertAtRest(game);
        Assert.Equal(before, Model.State());
    }

    [Fact]
    public void A_long_column_gives_up_its_face_down_cards_first_and_never_its_run()
    {
        // Two columns take two cards per deal, so the sixteen stock cards make eight deals and the
        // first column grows from nine cards to seventeen. No category comes together on the way,
        // so nothing collapses and shortens it.
        using var game = Play(
            "red blue green yellow black white purple gray mars | piano",
            stock: "apple banana pear plum grapes lemon venus earth jupiter saturn "
            + "guitar violin drum flute harp cello");
        game.Resize(1440, 1080);
        var (column, squeezedLocked) = (((WordSpiderBoardUI)game.BoardUI).GetColumn(0), false);
        while (Model.IsDealable())
        {
            Model.Deal();
            game.WaitForBoard();
            // Y falls towards the top card, so each step is the visible strip of the lower card of
            // the pair, and it is stored with that card.
            var steps = column.Cards.Zip(column.Cards.Skip(1), (card, next) =>
                (card.Card, Step: card.Node.LocalPosition.Y - next.Node.LocalPosition.Y)).ToList();
            var fullStep = WordSpiderOperateSlotUI.ShownCardDistance - 0.1f;
            squeezedLocked = steps.Exists(each => each.Card.IsShown && each.Step < fullStep);

            Assert.InRange(-column.Cards[^1].Node.LocalPosition.Y, 0, game.BoardUI.OperateAreaHeight + 0.1f);
            Assert.DoesNotContain(steps, each => !each.Card.IsLock && each.Step < fullStep);
            // Covered cards that are face up may be squeezed only once the face-down ones have
            // shrunk to their minimum of about 7. Cards that are not locked keep their full step
            // throughout.
            Assert.True(!squeezedLocked || steps[0].Step < 7.1f);
        }

        Assert.InRange(column.Cards[0].Node.LocalPosition.Y - column.Cards[1].Node.LocalPosition.Y, 6.9f, 40);
    }

    [Fact]
    public void The_dead_end_is_not_judged_while_a_run_is_lifted_and_is_offered_only_once()
    {
        using var game = Play("red apple | blue pear | green banana mars", stock: "");
        game.Hold(game.Card("pear"), game.Card("pear").Node.Position + new Vector2(0, -500));
        EventManager.Instance.PushEvent(EventID.WordGameDeadLockRefresh);
        // With pear in hand the model already reports no valid move, although dropping it on apple
        // is one. The pushed event must therefore not bring up the button.
        Assert.True(Model.IsNoValidMove());
        Assert.Null(game.Find("Btn_EndGame"));
        game.Release();
        game.WaitForBoard();

        // This leaves pear, blue and mars on top, with no stock and no empty column, which is a
        // real dead end. Undoing and repeating the move reaches it again, but then only the button
        // may appear, not the page.
        game.Drag("pear", onto: "apple");
        game.WaitForPage(ResName.WordGameMagicPage);
        game.CloseAllPages();
        game.Tap("Btn_Undo");
        game.WaitForBoard();
        game.Drag("pear", onto: "apple");
        game.Advance(2);

        Assert.False(game.IsOpen(ResName.WordGameMagicPage));
        Assert.True(game.CanTap("Btn_EndGame"));
    }

    [Fact]
    public void A_dead_end_is_noticed_when_the_card_that_led_to_it_is_caught_in_flight()
    {
        using var game = Play("red apple | blue pear | green banana mars", stock: "");
        game.DragToSlot(game.Card("pear"), game.Card("apple").SlotUI);
        // Guards the premise: had pear landed already, the tap below would interrupt nothing and
        // the test would prove nothing.
        Assert.True(game.Card("pear").IsFlying);

        game.TapAt(Screen.FromWorld(game.Card("apple").Node.Position + new Vector2(0, 100)));

        game.WaitForPage(ResName.WordGameMagicPage);
    }

    [Theory]
    [InlineData(20, 1)]
    [InlineData(14, 2)]
    [InlineData(22, 3)]
    [InlineData(26, 4)]
    public void After_any_run_of_moves_deals_hints_and_undos_the_views_show_the_model(int piece, int seed)
    {
        using var game = TestGame.InJigsawPeriod([0]);
        SettingManager.Instance.TurnOff(SettingKey.cEndGameAlert);
        SettingManager.Instance.TurnOn(SettingKey.cSmartMove);
        game.StartPiece(piece);
        // The seed makes a failing sequence repeatable, and start is the state that the undos at
        // the end must lead back to.
        var (random, start) = (new Random(seed), Model.State());

        for (var round = 0; round < 40 && IsFarFromWin(2); round++)
        {
            for (var i = 0; i < 5 && IsFarFromWin(2); i++)
                Act(game, random);
            // A hint can complete more than a single move, so it needs a wider margin from the
            // win. It also cannot be undone, which is why start is taken again after it.
            if (round % 4 == 3 && IsFarFromWin(3))
            {
                game.WaitUntil(() => !UIRoot.Instance.EventMask.Active);
                Assert.True(Model.TryUseMagicHint(3 + seed % 4));
                start = Model.State();
            }

            AssertAtRest(game);
        }

        // Undoes until the history is empty, pausing zero to nine steps in between so that some
        // undos catch cards still moving.
        while (Model.Env.CommandCenter.UndoCommand())
            game.Step(random.Next(10));
        AssertAtRest(game);
        Assert.Equal(start, Model.State());
    }

    [Fact]
    public void A_hint_can_win_the_piece_which_ends_only_when_its_cards_have_landed()
    {
        using var game = Play("pear mars | venus apple");

        // The first hint already completes both categories in the model, so the second one finds
        // nothing to move.
        game.Gameplay.UseMagicHint(isSkipAd: true, "test", isFreeItemInDeadLock: false);
        game.Gameplay.UseMagicHint(isSkipAd: true, "test", isFreeItemInDeadLock: true);
        Assert.False(Archives.User.IsUseFreeHintInDeadLock, "A free hint that finds nothing is not spent.");
        game.Advance(3);
        // The model is won by now, yet the level must stay in play until the cards are down.
        Assert.Equal(EGameplayStateName.Game, game.LevelState);
        game.WaitForSettlement();

        Assert.True(Archives.Jigsaw.IsCollected(0, 2));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_last_collapse_is_seen_to_its_end_before_the_table_is_cleared()
    {
        using var game = Play("apple | banana | pear | plum | grapes | lemon");
        foreach (var word in (string[])["banana", "pear", "plum", "grapes"])
            game.Drag(word, onto: "apple");

        // Unlike the drags before it, this one is followed by no wait for the board, so the wait
        // below watches the whole last collapse. Once the pile is hidden, its finishing animation
        // must be over.
        game.DragToSlot(game.Card("lemon"), game.Card("apple").SlotUI);
        var pile = ((WordSpiderBoardUI)game.BoardUI).TargetSlot;
        game.WaitUntil(() => !pile.Node.Active);

        Assert.False(pile.IsFinishAnimPlaying);
    }

    [Fact]
    public void The_stock_counts_its_deals_anew_while_the_cards_of_a_hint_are_still_in_the_air()
    {
        using var game = Play("apple | mars", stock: "venus earth pear lemon");
        var counter = game.BoardUI.StartSlot.Node.AllInChildren<Label>().Last();
        // Four stock cards over two columns make two deals. The hint takes two cards from the
        // stock, which leaves one.
        Assert.Equal("2", counter.Text);

        Model.TryUseMagicHint(2);
        game.Advance(2);

        Assert.Equal("1", counter.Text);
    }

    /// <summary>
    /// With a target of 8 and an argument of 2 this holds up to a progress of 5, so the next action
    /// can complete two categories without ending the level.
    /// </summary>
    private static bool IsFarFromWin(int categories) => Model.CurProgress < Model.TargetProgress - categories;

    private static void AssertAtRest(TestGame game)
    {
        game.AssertViewsShowModel();
        // A view still held or a column still locked would not show in the comparison with the
        // model, but it would stop later moves and deals.
        Assert.DoesNotContain(game.BoardUI.Cards, view => view.IsHeld);
        Assert.DoesNotContain(Model.OperateSlots, column => column.IsLock);
    }

    // The player doesn't wait for the cards to land.
    private static void Act(TestGame game, Random random)
    {
        game.Hesitate(random);
        game.WaitUntil(() => !UIRoot.Instance.EventMask.Active, 20);
        var board = (WordSpiderBoardUI)game.BoardUI;
        // Of ten rolls, two undo, two fling between random slots, which may be the same one, and
        // five tap a card that has a valid move. The last roll, or a lack of valid moves, taps the
        // stock, and with an empty stock nothing happens.
        var roll = random.Next(10);
        if (roll < 2)
            game.Tap("Btn_Undo");
        else if (roll < 4)
            game.Fling(board.Slots[random.Next(board.Slots.Count)], board.Slots[random.Next(board.Slots.Count)]);
        else if (roll < 9 && Model.HasValidMove(out var card, out _))
            game.TapAt(Screen.FromWorld(board.GetCard(card).Node.Position));
        else if (board.HomeSlot.Cards is [.., var top])
            game.TapAt(Screen.FromWorld(top.Node.Position));
    }
}
