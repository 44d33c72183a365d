/*
 * Plays taps and drags on a Probe in a running game and compares the callbacks it heard, in order.
 * Probe.Take returns what was heard and empties the list, so each assertion covers only the input
 * since the last Take.
 */
using Lexorin.Tools.Driver;

namespace Lexorin.Tests.Core;

public sealed class InputTests : IDisposable
{
    private readonly TestGame mGame = TestGame.AtHome();
    private readonly Probe mProbe = new Node("Probe").Sized(300).Under(UIRoot.Instance.FlyNode).Add(new Probe());

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// A tap ends in "up" but a drag ends in "end". Locking PointerDown silences the whole gesture,
    /// and locking BeginDrag also drops the drag and its end, while locking Drag keeps both begin
    /// and end.
    /// </summary>
    [Theory]
    [InlineData(null, "down up", "down begin drag end")]
    [InlineData(EInputType.PointerDown, "", "")]
    [InlineData(EInputType.PointerUp, "down", "down begin drag end")]
    [InlineData(EInputType.BeginDrag, "down up", "down")]
    [InlineData(EInputType.Drag, "down up", "down begin end")]
    public void A_gesture_is_a_tap_or_a_drag_less_what_is_locked(EInputType? locked, string tap, string drag)
    {
        if (locked is { } kind)
            mProbe.DisableInput(kind);

        mGame.Tap(mProbe);
        Assert.Equal(tap, mProbe.Take());
        mGame.Hold(mProbe, new Vector2(0, 400));
        mGame.Release();
        Assert.Equal(drag, mProbe.Take());
    }

    [Fact]
    public void Locks_are_counted_but_never_below_zero()
    {
        // The first call finds no lock and must not bank a credit. Two locks less one leave one,
        // so the tap is ignored until the last call brings the count to zero.
        mProbe.EnableAllInputs();
        mProbe.DisableAllInputs();
        mProbe.DisableAllInputs();
        mProbe.EnableAllInputs();
        mGame.Tap(mProbe);
        Assert.Equal("", mProbe.Take());

        mProbe.EnableAllInputs();
        mGame.Tap(mProbe);
        Assert.Equal("down up", mProbe.Take());
    }

    [Fact]
    public void A_lost_release_is_made_up_in_the_second_frame()
    {
        mGame.Hold(mProbe, new Vector2(0, 400));
        mProbe.Take();
        // Disabled while held, the probe misses the release itself. The end of the drag still has
        // to reach it in the following step, though it is still disabled.
        mProbe.Enabled = false;
        mGame.Release();
        Assert.Equal("", mProbe.Take());
        mGame.Step();
        Assert.Equal("end", mProbe.Take());
    }

    private sealed class Probe : InputBase
    {
        private readonly List<string> mHeard = [];

        public string Take()
        {
            // A drag may report many moves, so repeats are dropped and the text does not depend on
            // how many frames it took.
            var heard = string.Join(' ', mHeard.Distinct());
            mHeard.Clear();
            return heard;
        }

        protected override void OnCustomPointerDown(PointerEventData data) => mHeard.Add("down");

        protected override void OnCustomPointerUp(PointerEventData data) => mHeard.Add("up");

        protected override void OnCustomBeginDrag(PointerEventData data) => mHeard.Add("begin");

        protected override void OnCustomDrag(PointerEventData data) => mHeard.Add("drag");

        protected override void OnCustomEndDrag(PointerEventData data) => mHeard.Add("end");
    }
}
