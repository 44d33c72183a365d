/*
 * Follows the tutorial of the spider mode, in particular the lesson that teaches the deal, and
 * lets a bot play on from there. The lesson tests begin with AfterOpeningLesson, which plays the
 * scripted first moves of piece 0 and leaves one fitting move and five stock cards. Model and
 * IsInDealLesson read global state, so they are valid only while a game runs.
 */
using Lexorin.Game.Modes.Spider;
using Lexorin.Tools.Bot;
using Lexorin.Tools.Driver;

namespace Lexorin.Tests.Modes.Spider;

public class SpiderTutorialTests
{
    private const string cDealLesson = "p_tutorial_jigsaw_deal";

    private static WordSpiderBoard Model => WordSpiderEnvironment.Default.Board;
    private static bool IsInDealLesson => TutorialManager.Instance.IsTutorialPlaying(cDealLesson);

    [Fact]
    public void The_first_piece_withholds_the_deal_until_nothing_fits_and_then_teaches_it_with_the_bar_locked()
    {
        using var game = AfterOpeningLesson();

        // blue is the top of the stock, but mars still fits venus, so the tap gives a tip and
        // deals nothing.
        game.Tap(game.Card("blue"));
        Assert.Equal("ui_spider_invalid_drag_tip1", game.Level.GetModule<LevelTutorialModule>()!.ShownTip);
        Assert.Equal(5, Model.HomeSlot.CardsCnt);
        game.WaitUntil(() => game.Find("Ghost") is not null);

        game.Drag("mars", onto: "venus");
        game.WaitUntil(() => IsInDealLesson);
        var taught = Model.State();
        // During the lesson neither button may change the board. Only the tap on the stock goes
        // through, and it deals four of the five cards.
        game.Tap("Btn_Undo");
        game.Tap("Btn_Hint");
        game.Settle();
        Assert.Equal(taught, Model.State());
        game.Tap(game.Card("blue"));

        Assert.False(IsInDealLesson);
        Assert.Equal(1, Model.HomeSlot.CardsCnt);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(20, false)]
    public void The_deal_lesson_never_starts_during_a_hint_or_on_a_won_board(int cards, bool leavesStock)
    {
        using var game = AfterOpeningLesson();

        Model.TryUseMagicHint(cards);
        while (game.BoardUI.HintController.IsPlaying)
        {
            // Checked at every step, because a lesson that started and ended during the hint would
            // be missed by a single look afterwards.
            Assert.False(IsInDealLesson);
            game.Step();
        }

        game.Advance(1.3);
        // One or three cards leave stock to deal, so the lesson follows shortly after the hint.
        // Twenty cards win the board, and there is nothing left to teach.
        Assert.Equal(leavesStock, IsInDealLesson);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_bot_goes_from_the_jigsaw_notice_through_the_tutorial_to_the_next_piece()
    {
        using var game = TestGame.AtJigsawNotice();

        new PlayerBot(game, LevelMode.Jigsaw, EEnvironmentType.WordSpider).Play(levels: 2);

        Assert.True(Archives.Jigsaw.IsCollected(0, 2));
    }

    [Fact]
    public void The_bot_finishes_a_picture_with_the_other_kind_of_piece_and_goes_on_in_the_next_period()
    {
        // Piece 1 alone is missing from period 0. The bot is asked for one spider level, so it
        // must first get through that piece and then collect piece 0 of period 1.
        using var game = TestGame.InJigsawPeriod(Enumerable.Range(0, JigsawIndex.cPieceCount).Except([1]));

        new PlayerBot(game, LevelMode.Jigsaw, EEnvironmentType.WordSpider).Play(levels: 1);

        Assert.True(Archives.Jigsaw.IsPeriodCompleted(0));
        Assert.True(Archives.Jigsaw.IsCollected(1, 0));
    }

    private static TestGame AfterOpeningLesson()
    {
        var game = TestGame.InJigsawPeriod([]).StartPiece(0);
        // The order matters, since lemon is dropped on the banana that the first drag has placed.
        game.Drag("banana", onto: "apple");
        game.Drag("lemon", onto: "banana");
        game.WaitForBoard();
        return game;
    }
}
