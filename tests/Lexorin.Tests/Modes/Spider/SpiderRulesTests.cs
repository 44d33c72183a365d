/*
 * Tests the rules of the spider mode on the bare model, without any views: moves, deals,
 * collapses, hints, dead ends, undo and the solver. A test writes a board as text with Start or
 * Laid, acts on it through its input, a deal, a hint or a lock, and compares the text that
 * results. Undo tests compare State instead, because it also lists which cards are free to move.
 */
using Lexorin.Game.Modes.Spider;
using Lexorin.Tools.Solver;
using MessagePack;
using static Lexorin.Tests.Modes.Spider.SpiderLevels;

namespace Lexorin.Tests.Modes.Spider;

public class SpiderRulesTests
{
    [Fact]
    public void A_tap_moves_the_whole_run_to_a_matching_column_but_never_to_an_empty_one()
    {
        var board = Start("| b1 a1 | a2 | a3", stock: "a4 b2");

        // The run goes to a2's first match, so a2 joins a1 in the second column, and the tap on a1
        // then carries both onto a3. The a4 in the stock keeps the category from completing.
        board.Input.ClickCard(board.Card("a2"));
        board.Input.ClickCard(board.Card("a1"));
        Assert.Equal("||b1||a3 a1 a2|(a4) (b2)", board.Text());

        // None of these three may change the board: the tap finds only empty columns, b1 does not
        // match, and the pile takes no cards by hand. A drag to an empty column, further down, is
        // allowed.
        board.Input.ClickCard(board.Card("a1"));
        board.Input.DragCards(board.OperateSlots[3].TopRun, board.OperateSlots[1]);
        board.Input.DragCards(board.OperateSlots[3].TopRun, board.TargetSlot);
        Assert.Equal("||b1||a3 a1 a2|(a4) (b2)", board.Text());

        board.Input.DragCards(board.OperateSlots[3].TopRun, board.OperateSlots[0]);
        Assert.Equal("|a3 a1 a2|b1|||(a4) (b2)", board.Text());
    }

    [Fact]
    public void A_completing_move_turns_up_both_columns_and_its_undo_turns_them_down()
    {
        var board = Start("b1 a1 | b2 a2");
        var before = board.State();

        // a1 joins a2 and completes A, which uncovers b1 in the column it left and b2 in the one
        // it reached.
        board.Input.ClickCard(board.Card("a1"));
        Assert.Equal("A|b1|b2|", board.Text());

        board.Env.CommandCenter.UndoCommand();
        Assert.Equal(before, board.State());
    }

    [Fact]
    public void A_partial_deal_that_collapses_two_columns_is_undone_exactly_after_a_resume()
    {
        var level = Laid("c1 a1 | c2 | c3 b1 | d1", stock: "b2 d2 a2");
        var board = WordSpiderEnvironment.Start(level).Board;
        var before = board.State();

        // Three cards for four columns: a2 completes A, d2 covers c2, b2 completes B, and the
        // column of d1 gets nothing.
        board.Deal();
        Assert.Equal("A B|c1|c2 d2|c3|d1|", board.Text());

        // The undo history has to survive serialisation too, since the resumed board is the one
        // that takes the deal back.
        var stored = MessagePackSerializer.Serialize(board.Env.SaveToMemento());
        var resumed = WordSpiderEnvironment.Start(level, MessagePackSerializer.Deserialize<WordSpiderSnapShot>(stored));
        Assert.Equal(board.State(), resumed.Board.State());
        resumed.CommandCenter.UndoCommand();
        Assert.Equal(before, resumed.Board.State());
    }

    [Fact]
    public void A_locked_column_stops_moves_and_deals_without_making_a_dead_end()
    {
        var (board, withStock) = (Start("a1 | b1 b2 a2"), Start("a1 | b1", stock: "a2 b2"));
        board.OperateSlots[0].SetLock(true);
        board.OperateSlots[1].SetLock(true);
        withStock.OperateSlots[1].SetLock(true);

        withStock.Deal();

        // a2 would fit a1, but both columns are locked. A lock passes, so the lack of a valid move
        // is not yet a dead end, and the two queries are not opposites. For the deal, a single
        // locked column is enough to stop it.
        Assert.False(board.HasValidMove(out _, out _));
        Assert.False(board.IsNoValidMove());
        Assert.Equal(2, withStock.HomeSlot.CardsCnt);
    }

    /// <summary>
    /// Only the first row is dead, with a1 and b2 on top. The others add an empty column, a stock
    /// card, or a matching pair on top.
    /// </summary>
    [Theory]
    [InlineData("b1 a1 | a2 b2", "", true)]
    [InlineData("b1 a1 | a2 b2 |", "", false)]
    [InlineData("b1 a1 | a2 b2", "a3", false)]
    [InlineData("b1 a1 | b2 a2", "", false)]
    public void A_dead_end_has_no_stock_no_empty_column_and_no_match(string columns, string stock, bool isDeadEnd) =>
        Assert.Equal(isDeadEnd, Start(columns, stock).IsNoValidMove());

    /// <summary>
    /// In the first row B and C both lack one card and B, which comes first, wins over A, which
    /// lacks two. The second row digs a2 out from under its column. The last row allows five cards
    /// but needs only two.
    /// </summary>
    [Theory]
    [InlineData("a1 | b1 | c1", "a2 a3 b2 c2", 1, "B|a1||c1|(a2) (a3) (c2)")]
    [InlineData("a2 b1 a1 | b2", "b3", 1, "A|b1|b2|(b3)")]
    [InlineData("|", "a1 a2 a3", 2, "|a3 a1||(a2)")]
    [InlineData("a1 | a2 b1 | b2", "", 5, "A B||||")]
    public void A_hint_feeds_the_column_nearest_to_completion(string columns, string stock, int cards, string after)
    {
        var board = Start(columns, stock);

        Assert.True(board.TryUseMagicHint(cards));

        Assert.Equal(after, board.Text());
        // A hint leaves nothing to undo.
        Assert.False(board.Env.CommandCenter.UndoCommand());
    }

    [Fact]
    public void A_hint_collapses_a_category_that_an_earlier_hint_left_lying_whole()
    {
        var board = Start("c1 c2 | a1", stock: "a2 b1 b2 c3");
        // The two deals end with b1 on the first column and a1 b2 a2 in the second. The hint takes
        // out B, which leaves a1 and a2 together without collapsing them, and the next hint must
        // do that. C stays, because c1 is still face down.
        board.Deal();
        board.Deal();
        board.TryUseMagicHint(1);
        Assert.Equal("B|(c1) c2 c3|a1 a2|", board.Text());

        Assert.True(board.TryUseMagicHint(1));

        Assert.Equal("B A|(c1) c2 c3||", board.Text());
    }

    [Fact]
    public void Random_play_keeps_each_card_once_and_can_be_undone_to_the_deal()
    {
        for (var seed = 0; seed < 40; seed++)
        {
            var (board, random) = (WordSpiderEnvironment.Start(Dealt(seed)).Board, new Random(seed));
            Stack<string> states = [];
            for (var i = 0; i < 200 && board.CurProgress < 2; i++)
            {
                var before = board.State();
                var isDeal = board.IsDealable() && random.Next(20) == 0;
                (isDeal ? SpiderStep.Deal : new SpiderStep(random.Next(5), random.Next(5))).PlayOn(board);
                // A refused step changes nothing and adds nothing to the history, so only real
                // changes are pushed. The undos below must then match the stack one to one.
                if (board.State() != before)
                    states.Push(before);
                var words = board.AllSlots.Skip(1).SelectMany(slot => slot.Cards).Select(card => card.Info).ToList();
                Assert.Distinct(words);
                // Six categories of four words make 24 cards, and each completed category takes
                // four of them off the columns and stock.
                Assert.Equal(4 * (6 - board.CurProgress), words.Count);
            }

            while (board.Env.CommandCenter.UndoCommand())
                Assert.Equal(states.Pop(), board.State());
            Assert.Empty(states);
        }
    }

    [Fact]
    public void The_solver_finds_a_way_that_needs_planning_and_none_where_there_is_none()
    {
        Assert.Null(SpiderSolver.Solve(Laid("b1 a1 | a2 b2")));
        // a1 goes to the empty column, b2 onto b1, and a1 onto the a2 this uncovers, which makes
        // three steps.
        Assert.Equal(3, SpiderSolver.Solve(Laid("b1 a1 | a2 b2 |"))!.Count);
    }

    private static WordSpiderGameplayLevelData Dealt(int seed)
    {
        var row = new WordSpiderLevelData
        {
            Categories = Orvo.OrvoLevels.Row(categories: 6, words: 4).Categories, OperateSlotSizes = [3, 3, 2, 2, 2],
        };
        return WordSpiderLevelGenerator.GenerateLevelData(row, seed);
    }
}
