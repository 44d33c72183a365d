/*
 * Checks the ways a spider level comes into being: generated from categories and a seed, filled
 * into a fixed layout, read from a level code, or resumed from a stored snapshot. Row builds the
 * small two-column inputs for the generator, and Laid writes out finished levels.
 */
using Lexorin.Game.Modes.Spider;
using Lexorin.Tools.Driver;
using static Lexorin.Tests.Modes.Spider.SpiderLevels;

namespace Lexorin.Tests.Modes.Spider;

public class SpiderLevelTests
{
    [Fact]
    public void A_category_that_loses_all_its_words_to_another_is_dropped()
    {
        // Both words of A also belong to B, so A ends up empty, and x and y are dealt once each.
        var level = WordSpiderLevelGenerator.GenerateLevelData(Row(("A", "x y"), ("B", "x y z")), 1);

        Assert.Equal("B", Assert.Single(level.KVPs).Category);
        Assert.Equal(["x", "y", "z"], level.DealtCards().Order());
    }

    [Fact]
    public void A_layout_skips_words_that_the_level_has_lost_and_placeholders_that_it_cannot_fill()
    {
        var layout = new WordSpiderFixedLevelData
        {
            OperateSlots = SlotText.ReadAll("gone x | * y | z"), HomeSlot = SlotText.Read("* *"),
        };

        var level = WordSpiderLevelGenerator.GenerateLevelData(Row(("A", "x y z")), layout, 1);

        // The word gone is skipped, and z, whose own third column is not among the two that Row
        // asks for, fills the star under y. Nothing is left for the two stars of the stock.
        Assert.Equal("|x|(z) y|", WordSpiderEnvironment.Start(level).Board.Text());
    }

    [Fact]
    public void A_level_code_reads_back_unless_its_cards_do_not_match()
    {
        var level = Laid("a1 | b1", stock: "a2 b2");
        Assert.Equal(level.ToString(), WordSpiderGameplayLevelData.FromBase64(level.ToBase64()).ToString());

        // A second a1 no longer agrees with the words listed for the categories.
        level.HomeSlot!.Infos.Add("a1");
        Assert.Throws<FormatException>(() => WordSpiderGameplayLevelData.FromBase64(level.ToBase64()));
    }

    [Fact]
    public void A_stored_piece_with_another_column_count_starts_afresh()
    {
        using var game = TestGame.InJigsawPeriod([0]).StartPiece(2);
        var deal = game.Board.ToString();
        // The deal makes the stored state differ from a fresh start, otherwise a wrongly resumed
        // snapshot would pass unnoticed.
        WordSpiderEnvironment.Default.Board.Deal();
        game.WaitForBoard();

        game.Level.Memento!.WordSpiderSnapShot!.Board.OperateSlots.RemoveAt(0);
        game.StartPiece(2);

        Assert.Equal(deal, game.Board.ToString());
    }

    private static WordSpiderLevelData Row(params (string Name, string Words)[] categories) => new()
    {
        Categories = [.. categories.Select(each =>
            new WordKVPInfo { Category = each.Name, Words = SlotText.Read(each.Words).Infos })],
        OperateSlotSizes = [1, 1],
    };
}
