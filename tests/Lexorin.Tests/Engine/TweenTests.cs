/*
 * Checks tweens, sequences and clip animations by stepping time and comparing positions and the
 * callbacks noted in the log. Times are mostly multiples of a sixty-fourth of a second, so
 * positions can be compared exactly and an end that falls on the last frame is still reached.
 */
namespace Lexorin.Tests.Engine;

/// <summary>
/// Packs the one clip that the tests play. Its lid rests at y 5; open moves it from 0 to 100 in one
/// second and raises burst halfway, while idle lasts half a second and moves nothing.
/// </summary>
public class TweenTests() : EngineTest(new PackedAsset(EAssetKind.Clip, "box", """
    { "parts": [ { "name": "lid", "y": 5 } ],
      "animations": {
        "open": { "tracks": { "lid.y": [[0, 0], [1, 100, "Linear"]] }, "events": { "burst": 0.5 } },
        "idle": { "duration": 0.5 } } }
    """u8.ToArray()))
{
    /// <summary>
    /// A quarter of a linear second to 100 gives 25, where kill and destroy leave the node.
    /// Completing jumps to 100 and still runs the inner callback that was not yet due.
    /// </summary>
    [Theory]
    [InlineData("play", 100, "inner done killed")]
    [InlineData("complete", 100, "inner done killed")]
    [InlineData("kill", 25, "killed")]
    [InlineData("destroy", 25, "killed")]
    public void A_tween_ends_once_in_one_of_its_ways(string ending, float x, string callbacks)
    {
        var node = new Node("Node").Under(Root);
        var tween = new Sequence().Append(node.TweenLocalX(100, 1).Eased(Ease.Linear)).AppendCallback(Note("inner"))
            .BoundTo(node).OnComplete(Note("done")).OnKill(Note("killed"));
        Advance(0.25);
        if (ending is "complete" or "kill")
            tween.Kill(complete: ending == "complete");
        if (ending == "destroy")
            node.Destroy();
        Advance(1);
        // The tween has ended in all four cases, so this must neither move the node nor call
        // anything again.
        tween.Complete();

        Assert.Equal(x, node.AnchoredPosition.X);
        AssertLog(callbacks);
    }

    [Fact]
    public void A_sequence_runs_its_steps_in_order_even_in_one_long_frame()
    {
        var node = new Node("Node").Under(Root);
        new Sequence()
            .Append(node.TweenLocalX(10, 0.05f).OnComplete(Note("a")))
            .Join(node.TweenLocalY(10, 0.1f).Delayed(0.02f).OnComplete(Note("b")))
            .AppendCallback(() => node.AnchoredPosition = new Vector2(50, 10))
            .Append(new Sequence().Append(node.TweenLocalX(60, 0.25f).Eased(Ease.Linear).OnStart(Note("c"))))
            .InsertCallback(0.01f, Note("early"));

        // One frame covers it all. The delayed join ends at 0.12, where the callback sets x to 50;
        // the last tween is then 0.125 into its 0.25, halfway to 60. So it must take its start
        // value when it begins, not when it is built.
        Run.Step(0.245);

        // Early sits at 0.01 but follows a and b, which both belong to steps placed at 0, though
        // they end later.
        AssertLog("a b early c");
        AssertNear(new Vector2(55, 10), node.AnchoredPosition);
    }

    [Fact]
    public void A_callback_that_kills_its_sequence_stops_the_rest()
    {
        // Declared apart from the chain, because the lambda needs the variable to exist already.
        var sequence = new Sequence();
        sequence.AppendCallback(() => sequence.Kill()).AppendCallback(Note("next")).OnComplete(Note("done"));
        Advance(0.1);
        AssertLog("");
    }

    /// <summary>
    /// At 1.25 the second round is a quarter through: 25 from the start, or 75 on the way back.
    /// Yoyo notes the callback once, as the backward round does not raise it.
    /// </summary>
    [Theory]
    [InlineData(ELoop.Restart, 25, 100, "round round")]
    [InlineData(ELoop.Yoyo, 75, 0, "round")]
    public void Loops_repeat_or_turn_round(ELoop kind, float midway, float end, string callbacks)
    {
        var node = new Node("Node").Under(Root);
        new Sequence().Append(node.TweenLocalX(100, 1).Eased(Ease.Linear)).InsertCallback(0.5f, Note("round"))
            .Looped(2, kind);
        Advance(1.25);
        Assert.Equal(midway, node.AnchoredPosition.X);
        Advance(1);
        Assert.Equal(end, node.AnchoredPosition.X);
        AssertLog(callbacks);
    }

    [Fact]
    public void A_clip_raises_its_events_and_plays_its_queue()
    {
        var box = ClipPlayer.Create("box").Under(Root);
        box.EventReached += Log.Add;
        box.Play("open", onComplete: Note("opened"));
        box.Queue("idle", loop: true, Note("idled"));

        Advance(0.75);
        Assert.Equal(75, box.Part("lid").AnchoredPosition.Y);
        Advance(1.25);
        // Open ends at 1 and idle at 1.5 and 2, so a looping clip calls its completion after each
        // round.
        AssertLog("burst opened idled idled");
        Assert.Equal(5, box.Part("lid").AnchoredPosition.Y);
    }

    // A loop plays on without moving the scene towards rest; a hidden clip does not play at all.
    [Theory]
    [InlineData("open", true, false)]
    [InlineData("idle loop", false, true)]
    [InlineData("open, idle loop", false, true)]
    [InlineData("idle loop, open", true, false)]
    [InlineData("open hidden", false, true)]
    public void Only_a_clip_that_comes_to_rest_keeps_the_scene_moving(string plays, bool moving, bool playsOn)
    {
        var box = ClipPlayer.Create("box").Under(Root);
        // The first word of each play is the animation's name, and a closing "loop" sets the flag.
        // A loop with another clip queued behind it gives way, so "idle loop, open" does come to
        // rest.
        foreach (var play in plays.Split(", "))
            box.Queue(play.Split(' ')[0], loop: play.EndsWith("loop"));
        box.Node.Active = !plays.EndsWith("hidden");
        Advance(0.25);
        Assert.Equal(moving, Run.Scene.HasEndingClip);

        Advance(2);
        Assert.False(Run.Scene.HasEndingClip);
        Assert.Equal(playsOn, box.IsPlaying);
    }

    [Fact]
    public void An_unknown_animation_is_reported_and_still_completes()
    {
        Run.ContentMissing += _ => Log.Add("missing");
        // The completion must come even without the animation, or a caller waiting for it would
        // hang.
        ClipPlayer.Create("box").Under(Root).Play("dance", onComplete: Note("done"));
        Advance(0.1);
        AssertLog("missing done");
    }
}
