/*
 * Checks the red dots, whose paths are split by a bar so that a dot can watch a prefix. Paths are
 * lit and cleared through RedDotManager, and the tests then look at a dot built for the purpose,
 * at the counts, or at what is left after a relaunch.
 */
using Lexorin.Tools.Driver;

namespace Lexorin.Tests.Meta;

public sealed class RedDotTests
{
    private static RedDotManager Dots => RedDotManager.Instance;

    [Fact]
    public void A_dot_on_a_prefix_shows_while_any_path_through_it_is_lit()
    {
        using var game = TestGame.AtHome();
        // Watches two paths, so either of them is enough to light it.
        var dot = RedDotItem.Build("Tab", "Other").Under(UIRoot.Instance.GameNode).Node;
        Assert.False(dot.Active);

        Dots.AddRedDot("Tab|A");
        Dots.AddRedDot("Tab|B");
        Assert.Equal(2, Dots.SearchRedDot("Tab")!.Info.Num);
        Dots.DeleteRedDot("Tab|A");
        // Clearing a path that was never lit must not lower the count, or the dot would go out
        // while B is lit.
        Dots.DeleteRedDot("Tab|Unlit");
        Assert.True(dot.Active);
        Dots.DeleteRedDot("Tab|B");
        Assert.False(dot.Active);
        Dots.AddRedDot("Other");
        Assert.True(dot.Active);
    }

    [Fact]
    public void Dots_outlive_a_restart_but_their_counts_do_not()
    {
        using var game = TestGame.AtHome();
        Dots.AddRedDot("Tab|Kept");
        Dots.AddRedDot("Tab|Twice");
        Dots.AddRedDot("Tab|Twice");
        // Two additions less one deletion leave the path lit for now, but the relaunch does not
        // bring it back.
        Dots.DeleteRedDot("Tab|Twice");
        Assert.True(Dots.ExistRedDot("Tab|Twice"));

        game.Relaunch();

        Assert.True(Dots.ExistRedDot("Tab|Kept"));
        Assert.False(Dots.ExistRedDot("Tab|Twice"));
    }

    [Fact]
    public void The_daily_dot_comes_only_with_the_first_login_of_a_day()
    {
        using var game = TestGame.AtHome();
        Archives.User.UnlockAllLevel();
        game.Step();

        game.Relaunch(TimeSpan.FromHours(1));
        Assert.Null(game.Find("DailyCard/RedDot"));

        game.Relaunch(TimeSpan.FromDays(1));
        Assert.NotNull(game.Find("DailyCard/RedDot"));
    }
}
