/*
 * Drives the pointer and keyboard by hand and checks which node answers. Each test builds a small
 * tree under the root, sends presses, moves and releases, steps frames where time matters, then
 * reads a raycast, a text or the shared log. AssertLog empties that log, so a later check sees
 * only newer entries.
 */
namespace Lexorin.Tests.Engine;

public class PointerTests : EngineTest
{
    private static readonly Vector2 sMiddle = new(540, 1000);

    private PointerInput Pointer => Run.Pointer;

    [Fact]
    public void The_pointer_follows_the_drawing_order_and_the_clipping()
    {
        Run.Scene.SortingLayers.AddRange(["Low", "High"]);
        var far = new Node("Far").Sized(100).At(300, 0).Solid();
        var lifted = new Node("Lifted").Sized(100).Solid();
        new Node("Window", far, lifted).Sized(200).Clipping().Under(Root);
        var cover = new Node("Cover").Sized(100).Solid().Sorted("Low", 500).Under(Root);
        Assert.Same(cover, Run.Scene.Raycast(sMiddle));
        // Far begins 250 units right of the middle and its clipping window ends at 100, so the ray
        // finds nothing.
        Assert.Null(Run.Scene.Raycast(sMiddle + new Vector2(300, 0)));

        // The layer outranks the order number: 0 in High lies above 500 in Low.
        lifted.Sorted("High", 0);
        Assert.Same(lifted, Run.Scene.Raycast(sMiddle));
        lifted.Parent!.BlocksRaycasts = false;
        Assert.Same(cover, Run.Scene.Raycast(sMiddle));
    }

    /// <summary>
    /// The drag of 400 ends far outside the card, which reaches only 50 from its centre, yet the
    /// card still gets the events. Cancel brings the up, and the end of a drag, but no click, and
    /// the release after it adds nothing.
    /// </summary>
    [Theory]
    [InlineData(5, false, "down up click")]
    [InlineData(5, true, "down up")]
    [InlineData(400, false, "down begin drag up end")]
    [InlineData(400, true, "down begin drag up end")]
    public void A_gesture_is_a_click_or_a_drag_and_stays_with_its_node(float way, bool losesFocus, string events)
    {
        new Node("Card").Sized(100).With(new Witness(Log)).Under(Root);
        Pointer.Press(sMiddle);
        Pointer.Move(sMiddle + new Vector2(way, 0));
        if (losesFocus)
            Pointer.Cancel();
        Pointer.Release(Pointer.Position);
        AssertLog(events);
    }

    [Fact]
    public void A_button_clicks_only_for_a_press_that_it_took_whole_after_it_had_faded_in()
    {
        new Node("Elsewhere").Sized(100).At(0, 300).With(new Button().OnClick(Note("elsewhere"))).Under(Root);
        var panel = new Node("Panel", new Node("Ok").Sized(100).With(new Button().OnClick(Note("ok"))))
            .Faded(0).Under(Root);
        panel.TweenAlpha(1, 0.25f);
        Advance(0.125);
        // The press comes halfway through the fade and the release after its end; being fully
        // shown by then does not make it a click.
        Pointer.Press(sMiddle);
        Advance(0.25);
        Pointer.Release(sMiddle);
        AssertLog("");

        Pointer.Press(sMiddle - new Vector2(0, 300));
        Pointer.Move(sMiddle);
        Pointer.Release(sMiddle);
        AssertLog("");

        Pointer.Press(sMiddle);
        Pointer.Release(sMiddle);
        AssertLog("ok");
    }

    [Fact]
    public void A_list_scrolls_without_clicking_its_rows_and_keeps_few_of_them()
    {
        var list = Scroller.List(0).Under(new Node("Frame").Sized(500).Under(Root));
        var built = 0;
        var kind = new RowKind(100, () => new Node($"Row{built++}").With(new Button().OnClick(Note("click"))));
        list.Show(1000, kind, (index, row) => row.Name = $"Item{index}");

        Pointer.Press(sMiddle);
        // Eight moves of 30 drag the list by 240, so the offset of at least 500 checked below
        // needs it to glide on after the release.
        for (var y = 30; y <= 240; y += 30)
        {
            Pointer.Move(sMiddle + new Vector2(0, y));
            Run.Step(1.0 / 60);
        }

        Pointer.Release(Pointer.Position);
        Advance(4);
        Assert.InRange(list.Scroll.Offset, 500, 1500);
        AssertLog("");

        list.ScrollTo(999);
        Pointer.Wheel(new Vector2(0, -3));
        Advance(1);
        // The frame ends 250 below the middle, so this point is the centre of the bottom row, 100
        // high.
        Assert.Equal("Item999", Run.Scene.Raycast(sMiddle - new Vector2(0, 200))!.Name);
        // Five rows fill the frame of 500, and the callback given to Show renames the same few
        // nodes for other items.
        Assert.InRange(built, 5, 7);
    }

    [Fact]
    public void A_field_edits_whole_characters_within_its_limit()
    {
        var label = new Node("Label").Sized(400, 60).Add(new Label { Align = Anchor.Left, Wraps = false });
        var field = label.Becomes(new InputField { Label = label, Caret = new Node("Caret"), MaxLength = 4 })
            .Under(Root);
        Pointer.Press(sMiddle);
        Run.Keyboard.Type("a🦊");
        Run.Keyboard.Compose("に");
        Assert.Equal(("a🦊", "a🦊に"), (field.Text, label.Text));

        Run.Keyboard.Type("日");
        Run.Keyboard.Press(EKey.Left);
        Run.Keyboard.Press(EKey.Backspace);
        Host.Clipboard = "x\nyz";
        Run.Keyboard.Press(EKey.Paste);
        // Backspace took the fox whole, though it is two UTF-16 units. The paste then lost its
        // line break, and its z to the limit of four.
        Assert.Equal("axy日", field.Text);

        Pointer.Press(Vector2.Zero);
        Assert.Null(Host.TextInputField);
    }

    private sealed class Witness(List<string> log) : Component, IPointerHandler, IClickHandler, IDragHandler
    {
        public void OnPointerDown(PointerEventData data) => log.Add("down");
        public void OnPointerUp(PointerEventData data) => log.Add("up");
        public void OnClick(PointerEventData data) => log.Add("click");
        public void OnBeginDrag(PointerEventData data) => log.Add("begin");
        public void OnDrag(PointerEventData data) => log.Add("drag");
        public void OnEndDrag(PointerEventData data) => log.Add("end");
    }
}
