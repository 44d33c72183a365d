/*
 * Checks how category levels are generated, encoded, stored and solved. The generator and the
 * solver are called directly on small category lists or fixed layouts, while the tests of stored
 * boards and level codes go through a running game. Those keep the text of the dealt board first
 * and compare it after the level has been started again.
 */
using Lexorin.Game.Modes.Category;
using Lexorin.Tools.Driver;
using Lexorin.Tools.Solver;
using static Lexorin.Tests.Modes.Category.CategoryLevels;

namespace Lexorin.Tests.Modes.Category;

public class CategoryLevelTests
{
    /// <summary>
    /// Six categories of five words give 30 word cards. Twelve columns get two each and the first
    /// six of them a third, with the empty columns in third, eighth and thirteenth place. An opened
    /// fourth pile takes one category card from the queue, which leaves two instead of three.
    /// </summary>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 4)]
    public void A_random_deal_goes_round_twelve_columns_and_leaves_three_empty(bool isOpened, int piles)
    {
        var kvps = "abcdef"
            .Select(name => new WordKVPInfo { Category = $"{name}", Words = [.. "12345".Select(n => $"{name}{n}")] })
            .ToList();

        var level = WordCategoryLevelGenerator.GenerateLevelData(new() { Categories = kvps }, isOpened, 7);
        level.Mode = LevelMode.Jigsaw;

        Assert.Equal("330333302222022", string.Concat(level.OperateSlots.Select(column => column.Infos.Count)));
        Assert.Equal((piles, 6 - piles), (level.TargetSlots.Count, level.HomeSlot!.Infos.Count));
        Assert.Equal(level.ToString(), WordCategoryGameplayLevelData.FromBase64(level.ToBase64()).ToString());
    }

    /// <summary>
    /// Twin and fruit both claim apple, and fruit keeps it, so twin has no words left and is
    /// dropped although it comes first. Lost and gone belong to no category. Both ways of dealing
    /// must give the catalogue's 16 cards, eleven words and five categories, with none twice.
    /// </summary>
    [Fact]
    public void A_category_that_loses_its_words_and_names_that_the_level_lacks_are_not_dealt()
    {
        var layout = new WordCategoryFixedLevelData
        {
            OperateSlots = [SlotText.Read("lost apple * *"), SlotText.Read("* * * * * * * * * *")],
            HomeSlot = SlotText.Read("twin gone " + cFiveCategories),
        };
        WordCategoryGameplayLevelData[] levels =
        [
            WordCategoryLevelGenerator.GenerateLevelData(Row(), false, 1),
            WordCategoryLevelGenerator.GenerateLevelData(Row(), layout, false, 1),
        ];

        var cards = Catalogue().SelectMany(kvp => kvp.Words.Append(kvp.Category)).Order();
        Assert.All(levels, level => Assert.Equal(cards, level.DealtCards().Order()));
        Assert.All(levels, level => Assert.Equal(5, level.KVPs.Count));

        static WordCategoryLevelData Row() =>
            new() { Categories = [new() { Category = "twin", Words = ["apple"] }, .. Catalogue()] };
    }

    /// <summary>
    /// Only fruit is open, so violin and piano must leave the column before pear and apple can be
    /// played. With one empty column piano has nowhere to go; with two, fruit can be finished and
    /// instruments follows.
    /// </summary>
    [Theory]
    [InlineData("apple pear piano violin | ", false)]
    [InlineData("apple pear piano violin | | ", true)]
    public void The_solver_wins_only_with_room_to_set_words_aside(string columns, bool isSolvable)
    {
        var level = Lay(columns, "fruit instruments");
        (level.TargetSlots, level.HomeSlot) = ([SlotText.Read("fruit")], SlotText.Read("instruments"));
        Assert.Equal(isSolvable, CategorySolver.Solve(level) is not null);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_stored_board_that_lacks_a_slot_is_dealt_afresh(bool lacksPile)
    {
        using var game = TestGame.InJigsawPeriod([]).StartPiece(1);
        var dealt = game.Board.ToString();
        // The hint moves a card, so a board equal to the first deal can't come from resuming the
        // stored game.
        game.Board.TryUseMagicHint(1);
        var stored = game.Level.Memento!.WordCategorySnapShot!.Board;
        (lacksPile ? stored.TargetSlots : stored.OperateSlots).RemoveAt(0);

        Assert.Equal(dealt, game.StartPiece(1).Board.ToString());
    }

    [Fact]
    public void A_level_code_starts_its_level_in_this_mode()
    {
        using var game = TestGame.InJigsawPeriod([]).StartPiece(3);
        var (code, dealt) = (game.Level.GetLevelDataBase64(), game.Board.ToString());
        game.StartLevel(LevelMode.Easy, 2);

        LevelJump.Start(code);
        game.WaitForPlay();

        Assert.Equal((EEnvironmentType.WordCategory, dealt), (game.Level.Env.Type, game.Board.ToString()));
    }
}
