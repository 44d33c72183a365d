/*
 * Checks the scene tree: component lifetimes, failing callbacks, placement, screen shape, layout,
 * cloning and routines. Nodes are put under the root, then either frames are stepped and the
 * callbacks read from the log, or the layout is rebuilt at once and sizes are compared. The order
 * of words in a log is part of what is checked.
 */
namespace Lexorin.Tests.Engine;

public class SceneTests : EngineTest
{
    [Fact]
    public void A_component_lives_only_while_its_node_is_active_in_the_scene()
    {
        var parent = new Node("Parent", new Node("Child").With(new Witness(Log))).Hidden().Under(Root);
        Run.Step(0.01);
        AssertLog("");

        parent.Active = true;
        Run.Step(0.01);
        AssertLog("awake enable start update late");

        parent.Active = false;
        Run.Step(0.01);
        parent.Active = true;
        parent.DestroyLater();
        Run.Step(0.01);
        // Awake and start do not come a second time. DestroyLater lets the node finish its frame,
        // so update and late still run before disable and destroy.
        AssertLog("disable enable update late disable destroy");
        Assert.True(parent.Find("Child")!.IsDestroyed);
        Assert.Empty(Root.Children);
    }

    [Fact]
    public void A_failing_callback_is_reported_and_the_frame_goes_on()
    {
        Run.UnhandledException += exception => Log.Add(exception.Message);
        Run.Post(() => throw new InvalidOperationException("posted"));
        Tween.After(0, () => throw new InvalidOperationException("tween"));
        new Node("Node").With(new Witness(Log)).Under(Root);
        Run.Step(0.01);
        Run.Step(0.01);
        // The order shows the frame's stages: posted actions, start, update, tweens, late update.
        // Neither failure stops the later stages, and the second step repeats neither of them.
        AssertLog("awake enable posted start update tween late update late");
    }

    [Fact]
    public void Reparenting_can_keep_the_place_on_screen()
    {
        var tilted = new Node("Tilted").Sized(300).Pin(Anchor.TopLeft, 40, -90).Scaled(2).Turned(30).Under(Root);
        var card = new Node("Card").Fill(new Insets(400, 900)).Scaled(0.5f).Under(Root);
        var before = card.WorldRect;

        // The new parent is scaled by 2 and turned by 30, so the card's own values must counter
        // both; at a world scale of 0.5 its local scale becomes 0.25.
        card.SetParent(tilted, keepWorld: true);

        AssertNear(before.Min, card.WorldRect.Min);
        AssertNear(before.Max, card.WorldRect.Max);
    }

    /// <summary>
    /// The shape is held between 9:20 and 4:3. A window of 1920 by 1080 is too wide and gives 1080
    /// * 4 / 3 = 1440; one of 450 by 1400 is too tall and gives 450 * 20 / 9 = 1000.
    /// </summary>
    [Theory]
    [InlineData(400, 860, 400, 860)]
    [InlineData(1920, 1080, 1440, 1080)]
    [InlineData(450, 1400, 450, 1000)]
    public void The_screen_is_the_part_of_the_window_that_has_a_usable_shape(int w, int h, int width, int height)
    {
        var cover = new Node("Cover").Fill().Under(Root);
        Run.Viewport.Resize(w, h);

        Assert.Equal((width, height), (Screen.Width, Screen.Height));
        AssertNear(new Vector2(width, height), Screen.FromWorld(cover.WorldRect).Max);
        // The window's middle stays the world's origin, so what is cut off is split evenly: 240 on
        // each side for 1920 against 1440.
        AssertNear(Vector2.Zero, Screen.ToWorld(Run.Viewport.WindowToScreen(new Vector2(w, h) / 2)));
    }

    [Fact]
    public void Stacks_hug_share_and_follow_their_contents()
    {
        var row = Stack.Row(10,
            new Node("Fixed").Sized(100, 40), new Node("Rest").Flexible().Tall(60).As(out var rest));
        var label = new Node("Label").Add(new Label { Text = "one", AutoHeight = true });
        var column = Stack.Column(20, row, label).Padded(50).Wide(500).Under(Root);
        Root.RebuildLayout();
        // Of 500, the padding takes 100, the fixed node 100 and the gap 10, which leaves 290 for
        // the flexible one.
        Assert.Equal(new Vector2(290, 60), rest.Size);
        // Padding, row, gap and one line of text, which is 50 high.
        Assert.Equal(100 + 60 + 20 + 50, column.Node.Height);

        label.Text = "one two three four five six";
        row.Node.Active = false;
        Root.RebuildLayout();
        // The longer text wraps to two lines of 50, and the hidden row takes up neither height nor
        // gap.
        Assert.Equal(100 + 2 * 50, column.Node.Height);

        column.Enabled = false;
        label.Node.Active = false;
        Root.RebuildLayout();
        // A disabled stack no longer lays out, so the height stays at 200 although its last
        // visible child is gone.
        Assert.Equal(200, column.Node.Height);
    }

    // Three columns of 100 with gaps of 10, in a node of 500: the block begins at 90.
    [Theory]
    [InlineData(false, 4, "90 200 310 / 90")]
    [InlineData(true, 4, "90 200 310 / 200")]
    [InlineData(true, 5, "90 200 310 / 145 255")]
    [InlineData(true, 6, "90 200 310 / 90 200 310")]
    public void A_grid_can_center_a_last_row_that_is_not_full(bool centers, int cells, string lefts)
    {
        var grid = Stack.Grid(3, new Vector2(100), 10, Enumerable.Range(0, cells).Select(i => new Node($"C{i}")))
            .Set(grid => grid.CentersLastRow = centers).Wide(500).Under(Root);
        Root.RebuildLayout();
        // Left edges are measured from the grid's own. With five cells the last row is 2 * 100 +
        // 10 = 210 wide and begins at (500 - 210) / 2 = 145; a single cell begins at 200.
        var rows = grid.Node.Children.Chunk(3)
            .Select(row => string.Join(' ', row.Select(cell => cell.WorldRect.Min.X - grid.Node.WorldRect.Min.X)));
        Assert.Equal(lefts, string.Join(" / ", rows));
    }

    [Fact]
    public void A_clone_looks_the_same_and_does_nothing()
    {
        var label = new Node("Label").Add(new Label { Text = "Otter" });
        var card = new Node("Card", label).Sized(90, 120).With(new Witness(Log)).Under(Root);

        var copy = card.Clone(Root);
        // Changed after cloning, to show that the copy has a text of its own.
        label.Text = "Fox";

        Assert.Equal((card.Size, "Otter"), (copy.Size, copy.Find("Label")!.Require<Label>().Text));
        Assert.Null(copy.Get<Witness>());
    }

    [Fact]
    public void Routines_wait_in_game_time_and_stop_with_their_node()
    {
        var owner = new Node("Owner").Under(Root);
        Routine.Start(Steps(), owner);
        Time.Scale = 0;
        Advance(2);
        AssertLog("begun");

        Time.Scale = 1;
        // The wait ends once, after 1 second; the next would end at 2, but the owner is destroyed
        // at 1.5.
        Advance(1.5);
        owner.Destroy();
        Advance(2);
        AssertLog("second");

        IEnumerable<Wait> Steps()
        {
            Log.Add("begun");
            // Has no exit of its own: the routine ends only because its node is destroyed.
            while (true)
            {
                yield return Wait.Seconds(1);
                Log.Add("second");
            }
        }
    }

    private sealed class Witness(List<string> log) : Component
    {
        protected override void Awake() => log.Add("awake");
        protected override void OnEnable() => log.Add("enable");
        protected override void Start() => log.Add("start");
        protected override void Update() => log.Add("update");
        protected override void LateUpdate() => log.Add("late");
        protected override void OnDisable() => log.Add("disable");
        protected override void OnDestroy() => log.Add("destroy");
    }
}
