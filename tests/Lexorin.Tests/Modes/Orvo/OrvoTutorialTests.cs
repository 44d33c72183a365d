/*
 * Checks the lessons and hints that guide a new player, by driving the game through taps, drags
 * and simulated time. Some tests play the first easy level as it comes; others lay a small level
 * by hand and let a lesson start in play or create it directly. To see whether input was blocked
 * or let through, they compare Model.State before and after a move. The last test leaves the views
 * aside and has the solver search for a win from many random positions.
 */
using Lexorin.Game.Modes.Orvo;
using Lexorin.Tools.Bot;
using Lexorin.Tools.Driver;
using Lexorin.Tools.Solver;

namespace Lexorin.Tests.Modes.Orvo;

public class OrvoTutorialTests
{
    /// <summary>
    /// Looked up on each use, so it gives the board of the current default environment and not one
    /// kept from an earlier level.
    /// </summary>
    private static WordOrvoBoard Model => WordOrvoEnvironment.Default.Board;

    [Fact]
    public void The_first_lesson_allows_only_the_move_that_it_shows()
    {
        using var game = TestGame.AtLevel(LevelMode.Easy, 1);
        var piles = game.BoardUI.SlotsOf(ESlotRole.Pile).ToList();
        var before = Model.State();

        // The right card on the wrong pile, and then a tap on the stock: the lesson must swallow
        // both.
        game.Drag("fruit", piles[1]);
        game.Tap(game.BoardUI.StartSlot.Cards[^1]);
        Assert.Equal(before, Model.State());

        game.Drag("fruit", piles[0]);
        game.Drag("apple", piles[0]);
        Assert.False(TutorialManager.Instance.IsTutorialPlaying("p_tutorial_level1"));
        // Once the lesson is over, the idle hint with its ghost card takes over.
        game.WaitUntil(() => game.Find("Ghost") is not null, 4);
    }

    [Fact]
    public void The_hand_carries_a_ghost_that_looks_like_the_card_at_an_even_pace()
    {
        const double cQuarter = 0.25;
        using var game = TestGame.AtLevel(LevelMode.Easy, 1);
        game.WaitUntil(() => game.Find("Ghost") is not null, 4);
        var ghost = game.Find("Ghost")!;
        var card = game.Card("fruit").Node;

        // Four positions, a quarter apart, give the three steps that are compared below.
        List<Vector2> path = [ghost.Position];
        for (var quarter = 1; quarter < 4; quarter++)
        {
            game.Advance(cQuarter);
            path.Add(ghost.Position);
            Assert.Equal(1, ghost.AlphaInHierarchy);
            Assert.Equal(card.Alpha, ghost.Children[0].Alpha);
        }

        // Under an eased move the steps would grow and then shrink.
        var steps = path.Zip(path.Skip(1), (from, to) => Vector2.Distance(from, to)).ToList();
        // Without this a ghost that never moves would pass, as its steps are all equal at zero.
        Assert.True(steps[0] > 1, "The ghost stands still.");
        Assert.All(steps, step => Assert.Equal(steps[0], step, tolerance: steps[0] * 0.02));
    }

    [Fact]
    public void The_empty_column_tip_stands_until_cards_go_into_an_empty_column()
    {
        const string tip = "ui_tutorial_empty_column";
        using var game = TestGame.AtLevel(LevelMode.Easy, 1);
        var tips = game.Level.GetModule<LevelTutorialModule>()!;
        var piles = game.BoardUI.SlotsOf(ESlotRole.Pile).ToList();
        game.Drag("fruit", piles[0]);
        game.Drag("apple", piles[0]);
        game.TapStock();
        game.TapStock();
        game.Drag("planets", piles[1]);
        // Moving mars empties a column, which is what brings up the tip.
        game.Drag("mars", piles[1]);
        game.Advance(2.5);
        Assert.Equal(tip, tips.ShownTip);

        // Taken back, the move leaves no empty column; the idle hints that follow point elsewhere.
        WordOrvoEnvironment.Default.CommandCenter.UndoCommand();
        game.Step();
        // The undo must remove the ghost at once. The one that comes next belongs to another hint,
        // while the tip's text stays.
        Assert.Null(game.Find("Ghost"));
        game.WaitUntil(() => game.Find("Ghost") is not null, 4);
        Assert.Equal(tip, tips.ShownTip);

        // The column is emptied a second time, and this time banana fills it, which ends the tip.
        game.Drag("mars", piles[1]);
        game.Drag("banana", game.BoardUI.SlotsOf(ESlotRole.Column).First());
        Assert.NotEqual(tip, tips.ShownTip);
    }

    [Fact]
    public void The_tutorial_can_be_won_after_the_game_was_quit_in_each_of_its_first_steps()
    {
        using var game = TestGame.AtLevel(LevelMode.Easy, 1);
        for (var moves = 0; moves < 40 && Model.Env.IsActivate; moves++)
        {
            // The first quit comes before any move and the eighth after seven moves, so the
            // tutorial has to resume from each point between.
            if (moves < 8)
                game.Relaunch();
            game.WaitForBoard();
            Assert.True(new OrvoPlayer().TryMove(game));
        }

        // The loop also ends after 40 moves or on a loss, so the win needs its own check.
        Assert.True(Model.CheckIsWin());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_deal_lesson_is_skipped_when_the_stock_is_empty()
    {
        using var game = TestGame.AtHome().StartLevel(new HandLaidLevel("apple fruit"));

        // The lesson asks for a tap on the stock, which has no card here. It must give up within
        // one step, or the player would be stuck.
        TutorialManager.Instance.CreateTutorial("p_tutorial_deal", new());
        game.Step();

        Assert.False(TutorialManager.Instance.IsInTutorial);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_redeal_lesson_outlasts_the_tap_that_starts_it_and_ends_with_the_redeal()
    {
        using var game = TestGame.AtHome().StartLevel(new HandLaidLevel("planets fruit apple |", Stock: "mars"));

        // This one tap deals the last stock card and brings up the lesson, so it must not also
        // count as the lesson's answer.
        game.Tap(game.Card("mars"));
        game.Advance(0.5);
        Assert.True(TutorialManager.Instance.IsTutorialPlaying("p_tutorial_shuffle"));

        game.Tap("Btn_Shuffle");
        Assert.False(TutorialManager.Instance.IsInTutorial);
    }

    [Fact]
    public void The_deal_lesson_leaves_the_player_only_the_stock_to_tap_and_then_every_card()
    {
        using var game = TestGame.AtHome()
            .StartLevel(new HandLaidLevel("fruit | apple", Stock: "earth venus mars planets pear"));
        var pile = game.BoardUI.SlotsOf(ESlotRole.Pile).First();
        game.TapStock();
        StartDealLesson(game);

        var dealt = Model.State();
        // The drag would be legal outside the lesson, so an unchanged state shows that the lesson
        // blocked it.
        game.Drag("fruit", pile);
        Assert.Equal(dealt, Model.State());

        // The bar stays free. Undo puts the dealt card back on top of the stock, and the magic hint takes the top card
        // to a pile: after either, the stock's new top card is the one to tap.
        game.Tap("Btn_Undo");
        game.Settle();
        Assert.NotEqual(dealt, Model.State());
        TapStockToPass(game);

        foreach (var card in new[] { "fruit", "apple", "pear" })
            game.Drag(card, pile);
        StartDealLesson(game);
        game.Tap("Btn_Hint");
        game.Settle();
        TapStockToPass(game);

        var passed = Model.State();
        // A drag that changes the state proves that the lesson has released the other cards.
        game.Drag("mars", "planets");
        Assert.NotEqual(passed, Model.State());
    }

    [Fact]
    public void The_deal_lesson_ends_when_a_hint_empties_the_stock()
    {
        using var game = TestGame.AtHome().StartLevel(new HandLaidLevel("mars | apple fruit", Stock: "planets"));
        StartDealLesson(game);

        // The hint takes planets, the only card in the stock. With nothing left to tap, the lesson
        // has to end by itself.
        game.Tap("Btn_Hint");
        game.Settle();
        Assert.Equal(0, Model.HomeSlot.CardsCnt);
        Assert.False(TutorialManager.Instance.IsInTutorial);

        var hinted = Model.State();
        game.Drag("apple", "fruit");
        Assert.NotEqual(hinted, Model.State());
    }

    [Fact]
    public void The_undo_lesson_waits_behind_the_offer_of_more_moves_and_goes_on_after_it()
    {
        using var game = TestGame.AtHome(wins: 5)
            .StartLevel(new HandLaidLevel("fruit apple", Stock: "planets mars pear", Moves: 2));
        // The two taps deal pear and mars and use up both moves, so the undo lesson and the offer
        // of more moves come up together.
        game.Tap(game.Card("pear"));
        game.Tap(game.Card("mars"));
        Assert.True(TutorialManager.Instance.IsTutorialPlaying("p_tutorial_undo"));

        game.Tap("Btn_UseMagic");
        game.WaitUntil(() => Model.LeftMoveCnt > 0);
        // Time passes after the offer is taken, to show that the lesson neither ends nor is
        // recorded as played by itself.
        game.Advance(3);
        Assert.True(TutorialManager.Instance.IsTutorialPlaying("p_tutorial_undo"));
        Assert.False(Archives.User.IsTutorialPlayed(LevelTutorialModule.cUndoTutorial));

        game.Tap("Btn_Undo");
        // The undo has put mars back on the stock, so pear is on top of the waste again and fits
        // on apple.
        game.Drag("pear", "fruit");
        Assert.False(TutorialManager.Instance.IsInTutorial);
        Assert.True(Archives.User.IsTutorialPlayed(LevelTutorialModule.cUndoTutorial));
    }

    [Fact]
    public void The_bot_gets_from_a_new_profile_through_the_tutorial_to_its_first_medium_win()
    {
        using var game = TestGame.Launch();

        new PlayerBot(game, LevelMode.Normal).Play(levels: 1);

        // The win record of a new profile starts empty, so 1 means that the bot got past the
        // tutorial and won a single medium level.
        Assert.Equal(1, Archives.User.GetWinRecord(LevelMode.Normal));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void No_moves_can_lose_the_tutorial(int waste)
    {
        using var game = TestGame.AtLevel(LevelMode.Easy, 1);
        var level = game.Level.GetLevelData<GameplayLevelData>()!;
        level.PrepareSlotCnt = waste;
        for (var seed = 0; seed < 200; seed++)
        {
            var random = new Random(seed);
            var board = WordOrvoEnvironment.Start(level).Board;
            var slots = board.AllSlots.ToList();
            // Between 0 and 299 random steps, so that the seeds reach early positions as well as
            // late ones. A step from an empty slot is replaced by a turn of the stock; the others
            // may well break the rules.
            for (var tries = random.Next(300); tries > 0; tries--)
            {
                var (from, to) = (slots[random.Next(slots.Count)], slots[random.Next(slots.Count)]);
                (from.Top is null ? OrvoStep.Turn : new OrvoStep(from.GetLocator(), to.GetLocator())).PlayOn(board);
            }

            // The search starts from the snapshot and not from the opening deal, so a null result
            // would mean that these moves led to a position it cannot win.
            Assert.NotNull(OrvoSolver.Solve(level, board.Env.SaveToMemento()));
        }
    }

    /// <summary>
    /// Creates the lesson directly, so a test can place it at any point of a level. The stock must
    /// hold a card, or the lesson is gone after the step and the check fails.
    /// </summary>
    private static void StartDealLesson(TestGame game)
    {
        TutorialManager.Instance.CreateTutorial("p_tutorial_deal", new());
        game.Step();
        Assert.True(TutorialManager.Instance.IsTutorialPlaying("p_tutorial_deal"));
    }

    /// <summary>
    /// Expects a game that deals one card at a time, with a card in the stock: the tap must take
    /// exactly one card and end the lesson.
    /// </summary>
    private static void TapStockToPass(TestGame game)
    {
        var cards = Model.HomeSlot.CardsCnt;
        game.TapStock();
        Assert.Equal(cards - 1, Model.HomeSlot.CardsCnt);
        Assert.False(TutorialManager.Instance.IsInTutorial);
    }
}
