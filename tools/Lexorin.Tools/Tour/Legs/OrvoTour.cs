/*
 * Drives the main mode's board with taps and drags and photographs it in positions that are hard
 * to meet by chance. Regular levels are played by OrvoPlayer until a condition on the model holds,
 * while hand-laid levels fix the cards so that steps can name them. PlayUntil plays on towards a
 * state and DealUntil only turns the stock, and both let the board come to rest between moves. The
 * conditions read Model, while the gestures go through the board's UI.
 */
using Lexorin.Game.Modes.Orvo;
using Lexorin.Tools.Bot;
using Lexorin.Tools.Driver;
using Lexorin.Tools.Solver;

namespace Lexorin.Tools.Tour;

/// <summary>
/// The main mode's board: its tutorial, a level from the deal to the parade, and the limits of its layout.
/// </summary>
internal static class OrvoTour
{
    /// <summary>
    /// Looked up on each use, so a board that a new level puts in place is picked up.
    /// </summary>
    private static WordOrvoBoard Model => WordOrvoEnvironment.Default.Board;

    public static void WalkTutorial(TourLeg tour)
    {
        using var game = TestGame.Launch(tour.Options);
        game.WaitUntil(() => game.Find("Ghost") != null);
        game.Advance(0.6);
        tour.ShotNow(game, "Board-Orvo-Tutorial");

        game.Drag("fruit", Pile(game, 0));
        game.Drag("apple", onto: "fruit");
        // The pile holds fruit, so venus is refused and goes back, which leaves it free for the
        // move onto mars below.
        game.DragToSlot(game.Card("venus"), Pile(game, 0));
        game.Advance(0.5);
        tour.ShotNow(game, "Board-Orvo-BadDrop");

        game.Drag("banana", onto: "fruit");
        game.Drag("lemon", onto: "fruit");
        game.Drag("venus", onto: "mars");
        game.Drag("blue", onto: "red");
        // Apple, banana and lemon are already there, so pear completes the fruit pile and the
        // strip has to follow at once.
        game.DragToSlot(game.Card("pear"), Pile(game, 0));
        tour.Strip(game, "Board-Orvo-Completion", 1.4);
        tour.ShotNow(game, "Board-Orvo-DealLesson");
    }

    public static void WalkBoard(TourLeg tour)
    {
        using var game = TestGame.AtHome(options: tour.Options);
        SettingManager.Instance.TurnOn(SettingKey.cDrawCard);
        game.StartLevel(LevelMode.Normal, 1);
        tour.Shot(game, "Board-Orvo");

        var player = new OrvoPlayer();
        // Waits for two piles with more than one card each, so the picture shows a game well under
        // way, and for a word that can go to a pile.
        PlayUntil(game, player, () => Model.TargetSlots.Count(pile => pile.CardsCnt > 1) > 1 && HasMoveToPile());
        Model.HasValidMove(out var card, out var pile);
        var board = (WordOrvoBoardUI)game.BoardUI;
        // The card is held beside its pile, not over it, so both can be seen.
        game.Hold(board.GetCard(card), board.GetSlot(pile).Node.Position + new Vector2(130, -120));
        game.Step(4);
        tour.ShotNow(game, "Board-Orvo-Drag");
        game.Release();

        game.WaitForBoard();
        GameplayManager.Instance.UseMagicHint(isSkipAd: true, "tour", isFreeItemInDeadLock: true);
        tour.Strip(game, "Board-Orvo-Hint", 7);

        PlayUntil(game, player, () => Model.TargetSlots.Any(slot => slot.CheckIsTargetFinished()));
        tour.Shot(game, "Board-Orvo-FinishedPile");

        PlayUntil(game, player, Model.CheckIsWin);
        // The model counts as won before the screen has caught up, so the button is what tells
        // that the ending is being shown.
        game.WaitUntil(() => game.CanTap("Btn_Finish"));
        game.Advance(4);
        tour.ShotNow(game, "Board-Orvo-Parade");
    }

    /// <summary>
    /// A player who only ever deals meets the undo lesson, the redeal lesson and at last the offer of help.
    /// </summary>
    public static void WalkLessons(TourLeg tour)
    {
        using var game = TestGame.AtHome(wins: 5, tour.Options);
        SettingManager.Instance.TurnOff(SettingKey.cEndGameAlert);
        game.StartLevel(new HandLaidLevel(
            "mars fruit | planets lemon | piano pear | colors banana",
            Stock: "white harp venus instruments green saturn apple", Piles: 4, Waste: 2));
        // The last word of a column is its open card, so fruit can be moved at once.
        game.Drag("fruit", Pile(game, 0));
        DealUntil(game, () => TutorialManager.Instance.IsTutorialPlaying("p_tutorial_undo"));
        game.Advance(1.2);
        tour.ShotNow(game, "Board-Orvo-UndoLesson");

        // The lesson is played to its end first, so that dealing can go on to the point where the
        // stock runs out.
        PlayUntil(game, new OrvoPlayer(), () => !TutorialManager.Instance.IsInTutorial);
        DealUntil(game, () => !Model.IsDealable());
        tour.Shot(game, "Board-Orvo-RedealLesson");

        DealUntil(game, () => game.Find("Btn_EndGame") != null);
        tour.Shot(game, "Board-Orvo-Stuck");

        game.Gameplay.RestartGame();
        tour.Strip(game, "Board-Orvo-Restart", 1.8);
    }

    public static void WalkLimits(TourLeg tour)
    {
        using var game = TestGame.AtHome(options: tour.Options);
        SettingManager.Instance.TurnOff(SettingKey.cEndGameAlert);
        // Piano lies on six other cards. Seven instruments from the stock join it, so the column
        // grows from 7 to 14 cards.
        game.StartLevel(new HandLaidLevel(
            "red blue green earth venus mars piano | planets jupiter saturn | colors white | fruit apple pear",
            Stock: "instruments guitar violin drum flute cello harp saxophone", Piles: 4));
        BuildLongestColumn(game);
        game.Hold(game.Card("instruments"), game.Card("piano").Node.Position + new Vector2(120, -380));
        game.Step(4);
        tour.ShotNow(game, "Board-Orvo-WholeRun");
        game.Release();
        tour.Shot(game, "Board-Orvo-Longest");

        ShowLongWords(tour, game);
        game.StartLevel(LevelMode.Hard, 1);
        for (var deals = 0; deals < 7; deals++)
            game.Tap(game.BoardUI.StartSlot.Cards[^1]);
        SettingManager.Instance.TurnOn(SettingKey.cLeftHanded);
        tour.Shot(game, "Board-Orvo-LeftHanded");

        // Turned off again so that the last picture differs by its text size and not by its side.
        SettingManager.Instance.TurnOff(SettingKey.cLeftHanded);
        GameplayManager.Instance.Theme.SelectedTextSizeKey = ThemeController.TextSizeKeys[^1];
        tour.Shot(game, "Board-Orvo-LargestText");
    }

    /// <summary>
    /// Both waste piles deal long words under their top cards, which in most languages take two lines: the left one
    /// two of them, the right one a long and a short word.
    /// </summary>
    private static void ShowLongWords(TourLeg tour, TestGame game)
    {
        string[] left = ["ketchup", "guacamole", "pesto", "impressionism", "barbecue_sauce", "rococo"];
        string[] right = ["baroque", "cubism", "realism", "mayonnaise", "surrealism", "bechamel"];
        // Interleaves the lists into dealing order: ketchup, baroque, guacamole, cubism and so on.
        // The last word of a stock is dealt first, hence the Reverse below.
        var dealt = left.Zip(right, (first, second) => new[] { first, second }).SelectMany(pair => pair);
        game.StartLevel(new HandLaidLevel(
            "art_movements futurism | sauces vinaigrette | art_nouveau | tartar_sauce",
            Stock: string.Join(' ', dealt.Reverse()), Piles: 4, Waste: 2));
        DealUntil(game, () => !Model.IsDealable());
        tour.Shot(game, "Board-Orvo-LongWaste");
    }

    private static WordGameSlotUI Pile(TestGame game, int idx) => game.BoardUI.SlotsOf(ESlotRole.Pile).ElementAt(idx);

    /// <summary>
    /// The model's suggestion counts only if it takes a word card to a pile; moves between columns
    /// and moves of category cards do not.
    /// </summary>
    private static bool HasMoveToPile() =>
        Model.HasValidMove(out var card, out var slot)
        && slot.SlotType == EWordOrvoSlotType.Target
        && Model.GetCard(card) is WordCard;

    /// <summary>
    /// The limit of 100 turns keeps a state that never comes from dealing on forever.
    /// </summary>
    private static void DealUntil(TestGame game, Func<bool> isThere)
    {
        for (var turns = 0; turns < 100 && !isThere(); turns++)
        {
            OrvoPlayer.Play(game, OrvoStep.Turn);
            game.WaitForBoard();
        }

        // With no time allowed this is a plain check, which leaves it to WaitUntil to deal with a
        // state that the turns did not reach.
        game.WaitUntil(isThere, seconds: 0);
    }

    /// <summary>
    /// Returns when the condition holds or the level is won, whichever comes first, and does not
    /// tell the caller which. The condition is tested before a move, so a state already reached
    /// costs none.
    /// </summary>
    private static void PlayUntil(TestGame game, OrvoPlayer player, Func<bool> isThere)
    {
        while (!Model.CheckIsWin())
        {
            game.WaitForBoard();
            if (isThere())
                return;
            // When the player finds no move, a hint changes the board so that the loop can go on.
            if (!player.TryMove(game))
                GameplayManager.Instance.UseMagicHint(isSkipAd: true, "tour", isFreeItemInDeadLock: true);
        }
    }

    /// <summary>
    /// Deals the whole stock onto the first column, which has the most face-down cards that a level has.
    /// </summary>
    private static void BuildLongestColumn(TestGame game)
    {
        // An empty stock has no top card, so the pattern fails and the loop ends. A card can be
        // dragged only after the tap has dealt it and the board has come to rest.
        while (Model.HomeSlot.Top is { Info: var next })
        {
            game.Tap(game.Card(next));
            game.WaitForBoard();
            if (next != "instruments")
                game.Drag(next, onto: "piano");
        }
    }
}
