/*
 * Checks how UI components change the nodes they sit on, from digit sprites to pooled nodes. A
 * test builds its nodes in code, hangs them under Root where the live scene matters, and compares
 * the resulting state with expected values. Where time has to pass, the test calls Run.Step, so it
 * can stop halfway through a movement and look.
 */
using Lexorin.Tests.Core;

namespace Lexorin.Tests.UI;

public sealed class WidgetTests : BareRun
{
    private Node Root => Run.Scene.Root;

    /// <summary>
    /// The lowest digit goes to the last slot and unused slots are switched off. With three slots
    /// 1204 loses its leading 1 but keeps its inner zero, and 0 lights no slot.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(7, "7")]
    [InlineData(40, "40")]
    [InlineData(1204, "204")]
    public void A_drawn_number_fills_its_slots_from_the_right(int number, string shown)
    {
        var slots = Enumerable.Range(0, 3).Select(_ => new Node("Slot").Add(new Image())).ToList();
        var digits = "0123456789".Select(digit => new Shape { Name = digit.ToString() }).ToList();
        new ArtNum { Nums = slots, SprNums = digits }.SetNum(number);
        Assert.Equal(shown, string.Concat(slots.Where(slot => slot.Node.Active).Select(slot => slot.Sprite!.Name)));
    }

    [Theory]
    [InlineData(1080, 2340, 0)]
    [InlineData(1536, 2048, 0.65f)]
    [InlineData(2048, 1536, 0.733f)]
    public void Only_a_tablet_shaped_screen_leans_the_canvas_towards_its_height(int width, int height, float match)
    {
        Root.Add(new CanvasScalerFitScreen());
        Run.Step(0.01);
        // No step follows the resize, so the new match must be in place as soon as the size
        // changes.
        Run.Viewport.Resize(width, height);
        Assert.Equal(match, Run.Viewport.Match, tolerance: 0.001f);
    }

    /// <summary>
    /// The clip types start from the screen's 2400: ClipAll takes off 115 (notch 100, Top 10,
    /// offset 5) and 40 below, while ClipBottom still takes Top but not the offset. The add types
    /// start from the bar's own 100 and leave Top out, so AddTop gives 100 + 100 + 5 = 205.
    /// </summary>
    [Theory]
    [InlineData(ESafeAreaType.ClipAll, 2400 - 115 - 40)]
    [InlineData(ESafeAreaType.ClipBottom, 2400 - 10 - 40)]
    [InlineData(ESafeAreaType.AddAll, 100 + 105 + 40)]
    [InlineData(ESafeAreaType.AddTop, 100 + 105)]
    public void A_notch_is_kept_clear_or_covered(ESafeAreaType type, float height)
    {
        Run.Viewport.Resize(1080, 2400);
        Run.Viewport.UnsafeEdges = new Insets(0, 100, 0, 40);
        var fit = new FitSafeAreaUI { Type = type, Top = 10, TopSafeAreaOffset = 5 };
        Assert.Equal(height, new Node("Bar").Sized(100).With(fit).Under(Root).Height);
    }

    [Fact]
    public void Things_fly_to_the_target_that_was_shown_last()
    {
        static string? Latest() => FlyManager.Instance.TryGetTargetTransform("hint", out var node) ? node.Name : null;

        var bar = new Node("Bar").With(new FlyTarget("hint")).Under(Root);
        var shop = new Node("Shop").With(new FlyTarget("hint")).Under(Root);
        Assert.Equal("Shop", Latest());
        // Switching the bar off and on counts as showing it again, which puts it ahead of the
        // shop.
        bar.Active = false;
        bar.Active = true;
        Assert.Equal("Bar", Latest());
        bar.Destroy();
        Assert.Equal("Shop", Latest());
        shop.Active = false;
        Assert.Null(Latest());
    }

    [Fact]
    public void A_pool_gives_back_what_was_parked_last_before_it_makes_more()
    {
        var pool = new GameObjectPool(new Node("Pool").Under(Root), name => new Node(name), _ => { }, active: false);
        var (first, second) = (pool.Get("Card"), pool.Get("Card").Scaled(2));
        pool.Return(first);
        pool.Return(second);
        Assert.False(second.Active);

        // Get runs from left to right here, so second, which was returned last, must come out
        // first.
        Assert.Equal([second, first], [pool.Get("Card"), pool.Get("Card")]);
        // The card was parked at scale 2 and must come back active and at its normal scale.
        Assert.Equal((true, Vector2.One), (second.Active, second.Scale));
        Assert.DoesNotContain(pool.Get("Card"), (Node[])[first, second]);
    }

    [Theory]
    [InlineData(true, "new")]
    [InlineData(false, "old")]
    public void A_rolling_text_that_is_stopped_rests_on_one_of_its_values(bool complete, string shown)
    {
        var (row, spare) = (new Node("Row").Add(new Label()), new Node("Spare").Add(new Label()));
        var roll = new Node("Roll", row, spare).Sized(200, 60).Under(Root)
            .Add(new TextRollAnim { Txt = row, Txt_Temp = spare, Roll = TextRollAnim.RollType.MoveDown });
        roll.Refresh("old");
        roll.Do("new", 1);
        Run.Step(0.25);
        // The row is 60 high, so this range leaves out both ends of the roll and shows that Stop
        // interrupts a movement.
        Assert.InRange(row.Node.AnchoredPosition.Y, -59, -1);

        roll.Stop(complete);
        Assert.Equal((shown, 0, 60), (row.Text, row.Node.AnchoredPosition.Y, spare.Node.AnchoredPosition.Y));
    }
}
