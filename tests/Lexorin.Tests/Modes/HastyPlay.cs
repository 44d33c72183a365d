using Lexorin.Tools.Bot;
using Lexorin.Tools.Driver;

namespace Lexorin.Tests.Modes;

/// <summary>What the modes' tests of a player who seldom waits for an animation have in common.</summary>
internal static class HastyPlay
{
    /// <summary>Lets a few frames pass, and now and then over a second.</summary>
    public static void Hesitate(this TestGame game, Random random) =>
        game.Step(random.Next(random.Next(4) == 0 ? 90 : 12));

    public static void AssertViewsShowModel(this TestGame game)
    {
        game.WaitForBoard();
        game.Settle();
        Assert.Empty(BoardInspector.Inspect(game.BoardUI));
        Assert.Distinct(game.BoardUI.Cards.Select(view => view.Card.Info));
        Assert.Empty(game.Errors);
    }
}
