/*
 * Plays small hand-written category levels through the game driver, with taps, drags and page
 * buttons, and checks that the views and the board model agree. Start deals a level from text, the
 * driver finds cards by their word, and the tests compare text or JSON taken from Model with what
 * they expect. Model reads the current environment, so a game must be started first. Several tests
 * act while a completion is still animating, so it matters where they wait: AssertViewsShowModel
 * lets the board come to rest before it compares.
 */
using Lexorin.Game.Modes.Category;
using Lexorin.Tools.Bot;
using Lexorin.Tools.Driver;
using static Lexorin.Tests.Modes.Category.CategoryLevels;

namespace Lexorin.Tests.Modes.Category;

public class CategoryBoardTests
{
    /// <summary>
    /// Words run from the bottom up, so apple, mars, violin, red and blue are on top and the sixth
    /// column is empty. The queue gives instruments before tools, because its last word is drawn
    /// first.
    /// </summary>
    private const string cColumns = "piano pear apple | hammer venus mars | saw violin | green red | blue | ";

    /// <summary>Stuck once the apple has been played.</summary>
    private const string cTrap = "pear mars violin apple | venus red blue green piano hammer saw";

    private static WordCategoryBoard Model => WordCategoryEnvironment.Default.Board;

    /// <summary>
    /// The undo tapped straight after pear finishes fruit has no effect, which the progress of 1
    /// proves. The one tapped after the delay takes the whole move back, refill included. State
    /// covers the faces too, so instruments must lie face down in the queue again.
    /// </summary>
    [Theory]
    [InlineData(0.4)]
    [InlineData(1.2)]
    [InlineData(3)]
    public void Undoing_a_completion_at_any_moment_returns_the_next_category_face_down(double seconds)
    {
        using var game = Start(cColumns);
        game.Drag("apple", onto: "fruit");
        var before = Model.State();
        game.Tap(game.Card("pear"));
        game.Tap("Btn_Undo");
        Assert.Equal(1, Model.CurProgress);

        game.Advance(seconds);
        game.Tap("Btn_Undo");

        game.AssertViewsShowModel();
        Assert.Equal(before, Model.State());
        game.Drag("pear", onto: "fruit");
        game.AssertViewsShowModel();
        Assert.Equal("instruments", Model.Pile(0));
        Assert.Contains("sfx_base_3", game.Sounds);
    }

    /// <summary>
    /// Fruit is finished first, so its pile draws instruments and the fourth pile, opened before
    /// the animation ends, gets tools. That empties the queue, which is why the finished planets
    /// pile stays in place, sealed, instead of being refilled. One card in each pile after the
    /// restart shows that the fourth is still open and has a category.
    /// </summary>
    [Fact]
    public void The_fourth_pile_opens_during_a_completion_and_stays_open_after_a_resume_and_a_restart()
    {
        using var game = Start(cColumns);
        var items = Archives.User.FreeHintItemCnt;
        game.Drag("apple", onto: "fruit");
        game.Tap(game.Card("pear"));
        game.Tap("Btn_OpenPile");
        game.AssertViewsShowModel();
        Assert.Equal(("instruments", "tools"), (Model.Pile(0), Model.Pile(3)));
        Assert.Equal(items - 1, Archives.User.FreeHintItemCnt);

        game.Drag("mars", onto: "planets");
        game.Drag("venus", onto: "planets");
        game.Relaunch();
        game.StartPiece(1);
        Assert.Equal("tools", Model.Pile(3));
        Assert.True(((CategoryCardFace)game.Card("planets").Face).IsSealed);
        Assert.False(game.CanTap("Btn_OpenPile"));

        game.Gameplay.RestartGame();
        game.WaitUntil(() => Model.CurProgress == 0);
        game.WaitForPlay();
        Assert.All(Model.TargetSlots, pile => Assert.Equal(1, pile.CardsCnt));
    }

    [Fact]
    public void A_piece_won_with_the_fourth_pile_starts_from_nothing_when_it_is_played_again()
    {
        using var game = Start(cColumns);
        game.Tap("Btn_OpenPile");
        game.WaitForBoard();
        while (!Model.CheckIsWin())
        {
            game.WaitForBoard();
            Assert.True(new CategoryPlayer().TryMove(game));
        }

        game.WaitForSettlement();
        game.Gameplay.TrySetupActivityLevel(1, forceNewLevel: true);
        Assert.Equal((0, 0), (game.Level.LevelArgs!.ExtraID, game.Level.UsedTime));
    }

    /// <summary>
    /// The restart cuts off the completion that pear began, so the locks can't depend on that
    /// completion reaching its end. Both the level's lock count and the bar's lock are checked
    /// after the new deal.
    /// </summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(0.8)]
    public void A_restart_in_the_middle_of_a_completion_leaves_nothing_locked(double seconds)
    {
        using var game = Start(cColumns);
        game.Drag("apple", onto: "fruit");
        game.Tap(game.Card("pear"));
        game.Advance(seconds);

        game.Gameplay.RestartGame();
        game.WaitUntil(() => Model.CurProgress == 0);
        game.WaitForPlay();

        game.AssertViewsShowModel();
        Assert.Equal(0, game.Level.GameLock);
        Assert.False(game.Gameplay.GamePanel.GetComp<GameplayPanelTableBar>()!.IsLock);
    }

    [Fact]
    public void The_fourth_pile_costs_an_ad_once_the_last_item_is_spent()
    {
        using var game = Start(cColumns);
        // Adding one less the current count leaves exactly one item whatever the account held:
        // with 3 items, 1 - 3 adds -2. The hint below then spends it.
        Archives.User.AddHintItem(1 - Archives.User.FreeHintItemCnt);
        game.Tap("Btn_Hint");
        game.WaitForBoard();

        game.Tap("Btn_OpenPile");
        Assert.False(Model.TargetSlots[3].IsActivate);
        game.WatchAd();

        game.AssertViewsShowModel();
        Assert.True(Model.TargetSlots[3].IsActivate);
    }

    /// <summary>
    /// As no pile has been finished here, the opened pile takes the first card of the queue,
    /// instruments.
    /// </summary>
    [Fact]
    public void A_player_who_has_paid_and_has_no_item_is_offered_the_fourth_pile_on_the_magic_page()
    {
        using var game = Start(cColumns);
        Archives.User.AddHintItem(-Archives.User.FreeHintItemCnt);
        Archives.Charge.RecordCharge(1, 0);
        EventManager.Instance.PushEvent(EventID.ChargeSuccess);

        game.Tap("Btn_OpenPile");
        game.WaitForPage(ResName.WordGameMagicPage);
        game.Tap("Btn_UseMagic");
        game.WatchAd();

        game.WaitUntil(() => Model.Pile(3) == "instruments");
    }

    /// <summary>
    /// With apple played, the columns show violin and saw, whose categories are both still in the
    /// queue, and no column is empty. The effect on the closed pile has to start between five and
    /// seven seconds after the second dead end. Opening the pile brings out instruments, which
    /// gives violin a place and takes the end button away.
    /// </summary>
    [Fact]
    public void A_dead_end_offers_help_once_and_flashes_the_fourth_pile_until_that_is_opened()
    {
        using var game = Start(cTrap);
        SettingManager.Instance.TurnOn(SettingKey.cEndGameAlert);
        game.Tap(game.Card("apple"));
        game.WaitForPage(ResName.WordGameMagicPage);
        game.CloseAllPages();

        game.Tap("Btn_Undo");
        game.WaitForBoard();
        Assert.False(game.CanTap("Btn_EndGame"));
        game.Tap(game.Card("apple"));
        game.Advance(5);
        Assert.True(game.CanTap("Btn_EndGame"));
        Assert.Null(game.Find(PileLid.cAdSlotFlowEffect));
        game.Advance(2);
        Assert.NotNull(game.Find(PileLid.cAdSlotFlowEffect));

        game.Tap("Btn_OpenPile");
        game.WaitForBoard();
        Assert.False(game.CanTap("Btn_EndGame"));
    }

    /// <summary>
    /// Violin on red is a drop on an occupied column. The first such drop brings the tutorial page
    /// with a single stage, and the same drop again must leave no page open.
    /// </summary>
    [Fact]
    public void The_rules_are_watched_before_the_first_level_and_once_more_after_stacking_words()
    {
        using var game = TestGame.InJigsawPeriod([]);
        game.Gameplay.TrySetupActivityLevel(1, forceNewLevel: true);
        game.Gameplay.StartGame();
        WatchStages("Next", "Got it");
        game.WaitUntil(() => game.IsBoardAtRest);

        game.StartLevel(Lay(cColumns), EEnvironmentType.WordCategory);
        game.DragToSlot(game.Card("violin"), game.Card("red").SlotUI);
        WatchStages("Got it");
        game.WaitUntil(() => game.TopPage == "");
        game.Drag("violin", onto: "red");
        Assert.Equal("", game.TopPage);

        void WatchStages(params string[] captions)
        {
            var page = (WordCategoryTutorialPage)game.WaitForPage(ResName.WordCategoryTutorialPage);
            foreach (var caption in captions)
            {
                Assert.Equal((caption, false), (page.Btn.Caption.Text, page.Btn.Interactable));
                game.WaitUntil(() => page.Btn.Interactable);
                game.Tap(page.Btn);
            }
        }
    }

    /// <summary>
    /// The piece number also seeds the random moves, so a failing run can be repeated. The loop
    /// stops one category short of a win, which keeps the level in play for the undos at the end.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(13)]
    [InlineData(21)]
    [InlineData(27)]
    public void After_any_hasty_run_of_moves_hints_and_undos_the_views_show_the_model(int piece)
    {
        using var game = TestGame.InJigsawPeriod([]).StartPiece(piece);
        Archives.User.RecordTutorialPlayed(WordCategoryTutorialPage.cMoveTutorial);
        SettingManager.Instance.TurnOff(SettingKey.cEndGameAlert);
        SettingManager.Instance.TurnOn(SettingKey.cSmartMove);
        var random = new Random(piece);
        var start = Model.State();
        for (var act = 1; act < 150 && Model.CurProgress < Model.TargetProgress - 1; act++)
        {
            Act(game, random);
            // A hint clears the undo history, so the state after it becomes the earliest one that
            // undoing can reach and replaces the start.
            if (act % 20 == 0 && Model.CurProgress < Model.TargetProgress - 3 && Model.TryUseMagicHint(4))
                start = Model.State();
            if (act % 7 == 0)
                game.AssertViewsShowModel();
        }

        game.WaitUntil(() => !UIRoot.Instance.EventMask.Active, 20);
        // Zero to nine frames pass between two undos, so one may begin while the last is still
        // being shown.
        while (Model.Env.CommandCenter.UndoCommand())
            game.Step(random.Next(10));
        game.AssertViewsShowModel();
        Assert.Equal(start, Model.State());
        Assert.Equal(0, game.Level.GameLock);
    }

    /// <summary>
    /// Of ten rolls, on average two tap undo, two drag between random slots, and six tap a column
    /// whose top card has a pile to go to. When no column has one, the act is only a pause.
    /// </summary>
    private static void Act(TestGame game, Random random)
    {
        game.WaitUntil(() => !UIRoot.Instance.EventMask.Active, 20);
        var slots = game.BoardUI.Slots;
        var roll = random.Next(10);
        if (roll < 2)
        {
            game.Tap("Btn_Undo");
        }
        else if (roll < 4)
        {
            game.Press(Screen.FromWorld(slots[random.Next(5, slots.Count)].Node.Position));
            game.MoveTo(Screen.FromWorld(slots[random.Next(slots.Count)].Node.Position));
            game.Release();
        }
        else if (Model.OperateSlots.FirstOrDefault(column => column.Top?.FindNextTarget() is IWordGamePile) is { } from)
        {
            game.TapAt(Screen.FromWorld(game.BoardUI.GetSlot(from).Node.Position));
        }

        game.Hesitate(random);
    }
}
