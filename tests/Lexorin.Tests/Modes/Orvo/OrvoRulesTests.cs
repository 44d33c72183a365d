/*
 * Checks the rules of the Orvo board on the model alone, without views. Most tests lay a small
 * level by hand, start an environment, move cards with Drag or Turn and compare slots as text. The
 * last one plays random deals instead: PlayAtRandom checks the cards after each move and returns
 * the earlier states, which the test then expects back from a stored and reloaded game, one undo
 * at a time.
 */
using Lexorin.Game.Modes.Orvo;
using Lexorin.Tools.Solver;
using MessagePack;
using static Lexorin.Tests.Modes.Orvo.OrvoLevels;

namespace Lexorin.Tests.Modes.Orvo;

public class OrvoRulesTests
{
    /// <summary>
    /// A column takes a word on a word of its own category, or a card when empty, but a category
    /// card on top closes it even to its own words. An empty pile wants a category card, and the
    /// waste refuses a1. B is refused where A is taken: it still lies in the stock.
    /// </summary>
    [Theory]
    [InlineData("a1", EWordOrvoSlotType.Operate, 1, true)]
    [InlineData("a1", EWordOrvoSlotType.Operate, 2, false)]
    [InlineData("a1", EWordOrvoSlotType.Operate, 3, false)]
    [InlineData("A", EWordOrvoSlotType.Operate, 0, true)]
    [InlineData("b1", EWordOrvoSlotType.Operate, 4, true)]
    [InlineData("a1", EWordOrvoSlotType.Target, 0, false)]
    [InlineData("A", EWordOrvoSlotType.Target, 0, true)]
    [InlineData("a1", EWordOrvoSlotType.Prepare, 0, false)]
    [InlineData("B", EWordOrvoSlotType.Target, 0, false)]
    public void A_slot_takes_only_what_fits(string card, EWordOrvoSlotType type, int idx, bool fits)
    {
        var board = WordOrvoEnvironment.Start(Laid("a1 | a2 | b1 | A |", stock: "B")).Board;
        Assert.Equal(fits, board.GetSlot(type, idx)!.IsPlaceable(board.Card(card)));
    }

    [Fact]
    public void A_run_lands_with_its_category_card_at_the_bottom_and_comes_back_with_it_on_top()
    {
        var board = WordOrvoEnvironment.Start(Laid("a3 a1 | a2 | A")).Board;
        board.Drag("a2", board.OperateSlots[0]);
        // Column 0 now reads a3 a1 a2 A, with a3 still face down.
        board.Drag("A", board.OperateSlots[0]);

        // Dragging a1 takes a2 and A along. A moves from the top of the run to the bottom of the
        // pile, and a3 is turned up; the undo must reverse both.
        board.Drag("a1", board.TargetSlots[0]);
        Assert.Equal(("A a1 a2", "a3"), (board.TargetSlots[0].Text(), board.OperateSlots[0].Text()));

        board.Env.CommandCenter.UndoCommand();
        Assert.Equal("(a3) a1 a2 A", board.OperateSlots[0].Text());
    }

    [Fact]
    public void A_finished_pile_clears_only_while_categories_outnumber_piles_and_the_last_move_may_win()
    {
        var board = WordOrvoEnvironment.Start(Laid("b1 B a1 A", piles: 1, moves: 4)).Board;
        var display = new OutOfMovesCounter();
        board.Env.SetDisplayHandler(display);
        var pile = board.TargetSlots[0];

        board.Drag("A", pile);
        board.Drag("a1", pile);
        // Two categories for one pile: A is complete with its single laid word and makes room for
        // B.
        Assert.Equal("", pile.Text());

        board.Drag("B", pile);
        board.Drag("b1", pile);
        // B is the last category, so its pile stays. Its last word also uses up the fourth move,
        // and the win must come before any call for more moves.
        Assert.Equal(("B b1", EGameplayOverType.Win, 0), (pile.Text(), board.Env.OverType, display.Count));
    }

    [Fact]
    public void Deals_and_redeals_cost_a_move_each_which_undo_does_not_refund()
    {
        var board = WordOrvoEnvironment.Start(Laid("b1", stock: "A a1 B", waste: 2, moves: 5)).Board;
        var display = new OutOfMovesCounter();
        board.Env.SetDisplayHandler(display);

        // With two waste piles the first turn deals B and a1, the second deals A, and the third
        // puts all three back. Two of the five moves are left.
        Turn(board, 3);
        Assert.Equal(("(A) (a1) (B)", 1), (board.HomeSlot.Text(), board.GlobalNotFoundLoop));
        Turn(board, 2);
        Assert.Equal(("B A", "a1"), (board.PrepareSlots[0].Text(), board.PrepareSlots[1].Text()));
        Assert.Equal((2, 1), (board.GlobalNotFoundLoop, display.Count));

        // This takes back the deal that emptied the stock. The loop count returns to 1, but the
        // moves stay at 0.
        board.Env.CommandCenter.UndoCommand();
        Assert.Equal((1, 0), (board.GlobalNotFoundLoop, board.LeftMoveCnt));
    }

    [Fact]
    public void A_buried_waste_card_that_fits_is_no_dead_end()
    {
        var board = WordOrvoEnvironment.Start(Laid("A B a1", stock: "b1 a2")).Board;
        // The waste now holds a2 under b1. b1 does not fit on a1, but a2 would, and a redeal
        // brings it up again. In the second level neither b1 nor b2 fits.
        Turn(board, 2);
        Assert.False(board.HasValidMove(out _, out _));
        Assert.False(board.IsNoValidMove());

        board = WordOrvoEnvironment.Start(Laid("A B a1", stock: "b1 b2")).Board;
        Turn(board, 2);
        Assert.True(board.IsNoValidMove());
    }

    /// <summary>
    /// In the first row B has three words against two for A, and the face-down b3 is taken while b1
    /// and b2 stay. In the second, b2 from the stock goes in before the visible b1. In the third, A
    /// has two words and B one.
    /// </summary>
    [Theory]
    [InlineData("A B a2 a1 | b1 | b3 b2", "", "B b3")]
    [InlineData("B b1 | a1 A", "b2", "B b2 b1")]
    [InlineData("|", "A B a1 b1 a2", "A a1 a2")]
    public void A_hint_opens_the_most_useful_pile_and_fills_it_with_hidden_words_first(
        string columns, string stock, string pile)
    {
        var board = WordOrvoEnvironment.Start(Laid(columns, stock)).Board;
        Assert.True(board.TryUseMagicHint(3));
        Assert.Equal(pile, board.TargetSlots[0].Text());
        // A used hint leaves nothing to undo, which is why the random tests start their history
        // afresh after one.
        Assert.False(board.Env.CommandCenter.UndoCommand());
    }

    [Fact]
    public void A_redeal_takes_each_waste_pile_from_its_top_even_when_the_priorities_are_out_of_order()
    {
        var board = WordOrvoEnvironment.Start(Laid("A", stock: "a8 a7 a6 a5 a4 a3 a2 a1", waste: 2)).Board;
        // Four turns leave a1 a3 a5 a7 on the first waste pile and a2 a4 a6 a8 on the second,
        // bottom first.
        Turn(board, 4);
        foreach (var (card, priority) in board.PrepareSlots[1].Cards.Cast<WordOrvoBaseCard>().Zip([3, 2, 1, 0]))
            card.DealPriority = priority;

        board.Shuffle();
        // The merge of the two piles is uneven, yet a7 a5 a3 a1 and a8 a6 a4 a2 both keep their
        // order.
        Assert.Equal("(a7) (a5) (a3) (a8) (a6) (a4) (a2) (a1)", board.HomeSlot.Text());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_play_keeps_every_card_once_and_a_stored_game_undoes_to_where_it_was(int waste)
    {
        for (var seed = 0; seed < 30; seed++)
        {
            var level = Dealt(seed, waste);
            var board = WordOrvoEnvironment.Start(level).Board;
            var history = PlayAtRandom(board, new Random(seed));

            // The undo history must survive serialization too, since the new board knows the
            // earlier moves only from the snapshot.
            var stored = MessagePackSerializer.Serialize(board.Env.SaveToMemento());
            board = WordOrvoEnvironment.Start(level, MessagePackSerializer.Deserialize<WordOrvoSnapShot>(stored)).Board;
            // A game that has ended is not undone; its history is left unread.
            while (board.Env.IsActivate && history.TryPop(out var before))
            {
                Assert.True(board.Env.CommandCenter.UndoCommand());
                Assert.Equal(before, board.State());
            }
        }
    }

    private static Stack<string> PlayAtRandom(WordOrvoBoard board, Random random)
    {
        var history = new Stack<string>();
        for (var i = 0; i < 120 && board.Env.IsActivate; i++)
        {
            var before = board.State();
            // A move that changes nothing is not recorded, because there would be no undo step to
            // match it.
            if (random.Next(40) == 0 && board.TryUseMagicHint(3))
                history.Clear();
            else if (PlayOneMove(board, random) != before)
                history.Push(before);

            var cards = board.AllSlots.SelectMany(slot => slot.Cards).Select(card => card.Info).ToList();
            Assert.Distinct(cards);
            // Six cards are a category card and its five words, so a finished category must leave
            // the board whole.
            Assert.All(cards.CountBy(board.Searcher.GetCategory), category => Assert.Equal(6, category.Value));
            // With 8 categories and 4 piles, the first four finished ones clear and later ones
            // stay: progress 3 leaves 30 cards, progress 6 leaves 24.
            Assert.Equal(8 - Math.Min(board.CurProgress, 4), cards.Count / 6);
        }

        return history;
    }

    private static string PlayOneMove(WordOrvoBoard board, Random random)
    {
        if (random.Next(3) > 0 && board.HasValidMove(out var card, out _))
            board.Input.ClickCard(board.GetCard(card)!);
        else
            Turn(board, 1);
        return board.State();
    }

    /// <summary>
    /// A turn deals from the stock, or puts the waste back when the stock is empty.
    /// </summary>
    private static void Turn(WordOrvoBoard board, int times)
    {
        for (var i = 0; i < times; i++)
            OrvoStep.Turn.PlayOn(board);
    }

    private sealed class OutOfMovesCounter : IWordOrvoDisplayHandler
    {
        public int Count { get; private set; }

        public void OnOutOfMoves() => Count++;
    }
}
