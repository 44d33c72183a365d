/*
 * Plays through the category mode in a test game and takes pictures along the way. Each walk
 * starts a game of its own and disposes of it at the end. Moves come from PlayMove, through
 * PlayUntil where a walk needs a certain position, and Model shows how far the board has come.
 * Still boards are taken with Shot, while moments within an animation are timed with Advance and
 * taken with ShotNow or Strip, so the order and the delays decide what the pictures show.
 */
using Lexorin.Game.Modes.Category;
using Lexorin.Tools.Bot;
using Lexorin.Tools.Driver;

namespace Lexorin.Tools.Tour;

/// <summary>The category mode: its rules page, a level from deal to last piles, and a dead end.</summary>
internal static class CategoryTour
{
    private const int cMediumPiece = 13;

    /// <summary>
    /// Looked up at each use, not kept, because the walks start new levels.
    /// </summary>
    private static WordCategoryBoard Model => WordCategoryEnvironment.Default.Board;

    public static void WalkTutorial(TourLeg tour)
    {
        using var game = TestGame.InJigsawPeriod([], tour.Options);
        game.Gameplay.TrySetupActivityLevel(1, forceNewLevel: true);
        game.Gameplay.StartGame();
        game.DismissPagesBefore(ResName.WordCategoryTutorialPage);
        tour.ShotNow(game, ResName.WordCategoryTutorialPage);
        tour.Strip(game, "WordCategoryTutorialPage-Move", 4);
        game.Tap("Btn_Next");
        tour.Strip(game, "WordCategoryTutorialPage-Deal", 4.2);
        tour.ShotNow(game, "WordCategoryTutorialPage-End");
        game.Tap("Btn_Next");
        // Waits for the first card in flight, so that the strip begins with the deal and not with
        // the page closing.
        game.WaitUntil(() => game.BoardUI.Cards.Any(card => card.IsFlying));
        tour.Strip(game, "Board-Category-Entry", 1.2);
    }

    public static void WalkBoard(TourLeg tour)
    {
        using var game = TestGame.InJigsawPeriod([], tour.Options).StartPiece(cMediumPiece);
        tour.Shot(game, "Board-Category-Dealt");
        // Plays until at least two piles hold more than one card.
        PlayUntil(game, () => Model.TargetSlots.Count(pile => pile.CardsCnt > 1) > 1);
        tour.Shot(game, "Board-Category");

        // PlayMove waits for the board before a move but not after it, so the loop ends with the
        // completion still playing. PlayUntil would wait until it was over, and the next pictures
        // would miss it.
        while (Model.CurProgress == 0)
            PlayMove(game);
        game.Advance(0.55);
        tour.ShotNow(game, "Board-Category-Completion");
        tour.Strip(game, "Board-Category-Refill", 1.5);

        game.WaitForBoard();
        game.Tap("Btn_Hint");
        tour.Strip(game, "Board-Category-Hint", 8);
        PlayUntil(game, () => Model.TargetSlots.Any(pile => pile.CheckIsTargetFinished()));
        tour.Shot(game, "Board-Category-Sealed");
    }

    public static void WalkDeadEnd(TourLeg tour)
    {
        using var game = TestGame.InJigsawPeriod([], tour.Options).StartPiece(cMediumPiece);
        // The level data is changed in place and then started again, so the burying has to come
        // before StartLevel.
        var level = game.Level.GetLevelData<WordCategoryGameplayLevelData>()!;
        BuryPlayableWords(level);
        game.StartLevel(level, EEnvironmentType.WordCategory);
        // The effect has to be gone once before it counts as having appeared; otherwise one still
        // there from the board before could end the wait too soon.
        game.WaitUntil(() => game.Find(PileLid.cAdSlotFlowEffect) == null);
        game.WaitUntil(() => game.Find(PileLid.cAdSlotFlowEffect) != null);
        game.Advance(0.3);
        tour.ShotNow(game, "Board-Category-DeadEnd");

        game.Tap("Btn_OpenPile");
        tour.Strip(game, "Board-Category-Opening", 1.7);
    }

    /// <summary>Deals the words again over every column, with those of the open categories at the bottom.</summary>
    private static void BuryPlayableWords(WordCategoryGameplayLevelData level)
    {
        // False sorts before true, so the categories not waiting in the home slot come first.
        // Their words are dealt first and end up at the bottom, under the words that have no open
        // pile yet.
        var words = level.KVPs.OrderBy(kvp => level.HomeSlot!.Infos.Contains(kvp.Category))
            .SelectMany(kvp => kvp.Words);
        // The query above runs only in the loop below, but it reads the words from KVPs, so
        // clearing the columns loses none of them.
        level.OperateSlots.ForEach(column => column.Infos.Clear());
        // Goes round the columns: with 4 of them, word 5 lands in column 1, on top of word 1.
        foreach (var (i, word) in words.Index())
            level.OperateSlots[i % level.OperateSlots.Count].Infos.Add(word);
    }

    /// <summary>
    /// Makes no move if the condition holds already, and returns once the board is at rest.
    /// </summary>
    private static void PlayUntil(TestGame game, Func<bool> isThere)
    {
        while (!isThere())
            PlayMove(game);
        game.WaitForBoard();
    }

    private static void PlayMove(TestGame game)
    {
        game.WaitForBoard();
        // The hint keeps the game going when the player finds no move.
        if (!new CategoryPlayer().TryMove(game))
            game.Tap("Btn_Hint");
    }
}
