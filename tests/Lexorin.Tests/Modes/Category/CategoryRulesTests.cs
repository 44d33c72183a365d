/*
 * Checks the rules of the category board on the model alone, without views or a driver. Deal lays
 * a level from text and starts an environment, and the tests then tap or drag cards through the
 * board's input and read the piles back as text. Undo goes through the environment's command
 * center, whose stored form is also used to resume a game.
 */
using Lexorin.Game.Modes.Category;
using MessagePack;
using static Lexorin.Tests.Modes.Category.CategoryLevels;

namespace Lexorin.Tests.Modes.Category;

public class CategoryRulesTests
{
    private const string cColumns = "piano pear apple | hammer mars | saw venus violin | green red | blue | ";

    private static WordCategoryBoard Deal(string columns = cColumns, string categories = cFiveCategories) =>
        WordCategoryEnvironment.Start(Lay(columns, categories)).Board;

    /// <summary>
    /// Apple starts on top of column 0. Pile 0 is fruit, pile 1 is planets, pile 3 is still closed,
    /// column 1 ends in mars and column 5 is empty. The result is read from the source column: pear
    /// is on top, turned up and unlocked, only if apple has left.
    /// </summary>
    [Theory]
    [InlineData(EWordCategorySlotType.Target, 0, true)]
    [InlineData(EWordCategorySlotType.Target, 1, false)]
    [InlineData(EWordCategorySlotType.Target, 3, false)]
    [InlineData(EWordCategorySlotType.Operate, 1, false)]
    [InlineData(EWordCategorySlotType.Operate, 5, true)]
    [InlineData(EWordCategorySlotType.Home, 0, false)]
    public void A_word_goes_to_its_own_pile_or_an_empty_column(EWordCategorySlotType type, int idx, bool isTaken)
    {
        var board = Deal();
        board.Input.DragCards([board.Word("apple")], board.GetSlot(type, idx));
        Assert.Equal(isTaken, board.OperateSlots[0].Top is { Info: "pear", IsShown: true, IsLock: false });
    }

    /// <summary>
    /// Violin has no open pile, so its tap goes to the empty third column. After the undo, piano
    /// takes that column, mars goes to planets and so frees the second column for violin, and pear
    /// finishes fruit. In the last deal both tops are instruments, which is still queued, and no
    /// column is empty.
    /// </summary>
    [Fact]
    public void A_tap_prefers_a_pile_and_the_board_is_stuck_only_without_an_empty_column()
    {
        var board = Deal("pear violin apple | mars piano | ");
        board.Tap("apple");
        Assert.Equal("fruit apple", board.Pile(0));
        Assert.False(board.IsNoValidMove());

        board.Tap("violin");
        Assert.Equal("violin", board.OperateSlots[2].Top!.Info);
        Assert.True(board.HasSingleMove());

        board.Env.CommandCenter.UndoCommand();
        board.Tap("piano", "mars", "violin", "pear");
        Assert.Equal("instruments", board.Pile(0));
        Assert.True(Deal("apple violin | mars piano").IsNoValidMove());
    }

    /// <summary>
    /// Fruit gives way to instruments and instruments to tools, all in pile 0. The queue is then
    /// empty, so planets and colors stay where they were finished. The game is stored after ten
    /// moves, before the winning hammer, and the resumed one must step back through the ten
    /// recorded states.
    /// </summary>
    [Fact]
    public void Finished_piles_are_refilled_until_the_queue_is_empty_and_a_stored_game_undoes_it_all()
    {
        var level = Lay(cColumns);
        var board = WordCategoryEnvironment.Start(level).Board;
        var states = new Stack<string>();
        foreach (var word in "apple pear piano mars violin venus red blue green saw".Split(' '))
        {
            states.Push(board.State());
            board.Tap(word);
        }

        Assert.Equal(
            ["tools saw", "planets mars venus", "colors red blue green", ""],
            Enumerable.Range(0, 4).Select(board.Pile));
        var stored = MessagePackSerializer.Serialize(board.Env.SaveToMemento());
        board.Tap("hammer");
        Assert.Equal(EGameplayOverType.Win, board.Env.OverType);

        var snapShot = MessagePackSerializer.Deserialize<WordCategorySnapShot>(stored);
        var resumed = WordCategoryEnvironment.Start(level, snapShot);
        while (resumed.CommandCenter.UndoCommand())
            Assert.Equal(states.Pop(), resumed.Board.State());
        Assert.Empty(states);
    }

    /// <summary>
    /// Opening the pile is no step of the undo history: the undo takes back pear and the refill of
    /// pile 0, while tools stays in pile 3.
    /// </summary>
    [Fact]
    public void The_opened_pile_keeps_its_category_when_earlier_moves_are_undone()
    {
        var board = Deal();
        board.Tap("apple", "pear");
        board.ActivateTargetSlot(board.TargetSlots[3]);
        board.Env.CommandCenter.UndoCommand();

        Assert.Equal(("fruit apple", "tools"), (board.Pile(0), board.Pile(3)));
        Assert.Equal(("instruments", false), (board.HomeSlot.Top!.Info, board.HomeSlot.Top.IsShown));
        board.Tap("mars", "hammer");
        Assert.Equal("tools hammer", board.Pile(3));
    }

    /// <summary>
    /// Planets already holds mars, so the hint's first word is venus, which finishes that pile and
    /// brings out instruments. The second is pear, hidden under hammer, rather than apple, which is
    /// in plain view. Even the tap on mars can't be undone afterwards.
    /// </summary>
    [Fact]
    public void A_hint_fills_the_fullest_pile_hidden_words_first_and_finishes_each_pile_once()
    {
        var board = Deal("apple | piano pear hammer | mars | saw venus violin | green red | blue");
        board.Tap("mars");

        Assert.True(board.TryUseMagicHint(2));

        Assert.Equal(("fruit pear", "instruments"), (board.Pile(0), board.Pile(1)));
        Assert.Equal("piano hammer", string.Join(' ', board.OperateSlots[1].Cards));
        Assert.False(board.TargetSlots[1].IsLock);
        Assert.False(board.Env.CommandCenter.UndoCommand());
    }
}
