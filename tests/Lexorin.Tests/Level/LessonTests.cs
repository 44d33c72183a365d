/*
 * Checks which lesson, if any, plays after two stock cards are dealt on a small written board,
 * depending on the earlier wins and the order of the stock. The same level is then started again,
 * when no lesson may play.
 */
using Lexorin.Tests.Modes.Orvo;
using Lexorin.Tools.Driver;

namespace Lexorin.Tests.Level;

public class LessonTests
{
    // The stock is written bottom first, and is turned to its end.
    [Theory]
    [InlineData(1, "b1 c1", "tutorial_shuffle")]
    [InlineData(1, "a2 c1", null)]
    [InlineData(5, "B a2", "tutorial_undo")]
    [InlineData(4, "B a2", null)]
    [InlineData(5, "a2 B", null)]
    public void A_lesson_comes_once_when_a_deal_makes_it_useful(int wins, string stock, string? lesson)
    {
        using var game = TestGame.AtHome(wins);
        var level = OrvoLevels.Laid("A a1 | D d1", stock);
        (level.Mode, level.ID) = (LevelMode.Easy, 9);

        Assert.Equal(lesson, LessonAfterTwoDeals());
        Assert.Null(LessonAfterTwoDeals());

        string? LessonAfterTwoDeals()
        {
            game.StartLevel(level);
            game.TapStock();
            game.TapStock();
            string[] lessons = [LevelTutorialModule.cShuffleTutorial, LevelTutorialModule.cUndoTutorial];
            // SingleOrDefault gives null when neither lesson plays and throws when both do.
            return lessons.SingleOrDefault(name => TutorialManager.Instance.IsTutorialPlaying("p_" + name));
        }
    }
}
