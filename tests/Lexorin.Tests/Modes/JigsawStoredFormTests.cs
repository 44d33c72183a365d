/*
 * Pins the stored form of undo commands by comparing their MessagePack content, turned into short
 * JSON, with literal text. Each test plays real moves on a board, saves the environment and reads
 * a command from the memento. Reordered keys change the text and fail the test, although they
 * would still survive a round trip.
 */
using Lexorin.Game.Modes.Category;
using Lexorin.Tests.Modes.Category;
using Lexorin.Tests.Modes.Spider;
using MessagePack;

namespace Lexorin.Tests.Modes;

/// <summary>Stored games are read by position, and a round trip can't tell when two keys have changed places.</summary>
public class JigsawStoredFormTests
{
    [Fact]
    public void The_column_mode_stores_its_move_and_its_deal_in_their_fixed_order()
    {
        var board = SpiderLevels.Start("b1 a1 | b2 a2", stock: "c1");
        board.Input.ClickCard(board.Card("a2"));
        board.Deal();

        var commands = board.Env.SaveToMemento().CommandCenter.Commands;

        Assert.Equal(
            "[[[[1,1,T],1,T]],[[[1,0,T],2,T]],[1,1,T],[1,0,T],[[1,1,T],0,T],[[1,0,T],0,T],"
            + "[[0,a2,T,[[1,0,T],2,T],F],[0,a1,T,[[1,0,T],1,T],F]],T]",
            Brief(commands[0]));
        Assert.Equal("[[[[1,0,T],1,T]],[[0,c1,T,[[1,0,T],1,T],F]],1,null]", Brief(commands[1]));
    }

    /// <summary>
    /// Pear is the second move and finishes fruit, so this one command covers the move as well as
    /// the three cards of the finished pile.
    /// </summary>
    [Fact]
    public void The_category_mode_stores_its_move_in_its_fixed_order()
    {
        var level = CategoryLevels.Lay("mars pear apple", "fruit planets colors tools");
        var env = WordCategoryEnvironment.Start(level);
        env.Board.Tap("apple", "pear");

        Assert.Equal(
            "[[[[0,0,T],2,T]],[1,0,T],[0,0,T],[[1,0,T],0,T],"
            + "[[1,fruit,T,[[0,0,T],0,T],T],[0,apple,T,[[0,0,T],1,T],T],[0,pear,T,[[0,0,T],2,T],T]],[[0,0,T],0,T],T]",
            Brief(env.SaveToMemento().CommandCenter.Commands[1]));
    }

    /// <summary>
    /// Shortens the literals and drops the quotes, so the text "T" and the value true would look
    /// the same here.
    /// </summary>
    private static string Brief(GameplayCommandMemento command) => MessagePackSerializer
        .ConvertToJson(command.InnerMemento).Replace("true", "T").Replace("false", "F").Replace("\"", "");
}
