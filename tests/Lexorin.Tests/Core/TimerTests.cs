/*
 * Tests TimerManager and the server clock on a bare run, where no game loop drives the timers.
 * Each test registers callbacks on the shared TimerManager instance, moves time by hand through
 * Pass, and then compares what fired and when. Timer delays are in milliseconds and steps in
 * seconds, and the fractional steps are sums of powers of two, so that no rounding blurs the
 * expected times.
 */
namespace Lexorin.Tests.Core;

public sealed class TimerTests : BareRun
{
    private static TimerManager Timers => TimerManager.Instance;

    [Fact]
    public void A_timer_without_a_delay_runs_at_once_and_uses_no_token()
    {
        var runs = 0;
        Assert.Equal(-1, Timers.DoOnce(0, () => runs++));
        Assert.Equal(1, runs);
        Assert.Equal([1, 2], [Timers.DoOnce(5, () => { }), Timers.DoFrameLoop(5, () => { })]);
    }

    [Fact]
    public void A_loop_catches_up_and_keeps_its_phase()
    {
        var times = new List<long>();
        Timers.DoLoop(100, () => times.Add(Timers.CurrentTime));
        // At 312 ms the calls due at 100, 200 and 300 are made in one pass. At 375 ms nothing is
        // due, and at 406 ms the call for 400 is made, so the beat stays on multiples of 100.
        Pass(0.3125);
        Pass(0.0625);
        Pass(0.03125);
        Assert.Equal([312, 312, 312, 406], times);
    }

    [Fact]
    public void Stopped_game_time_holds_timers_but_not_frames_or_the_server_clock()
    {
        var (ticks, frames) = (0, 0);
        Timers.DoLoop(1000, () => ticks++);
        Timers.DoFrameLoop(1, () => frames++);
        ServerTimerMgr.Instance.SetHeartServerTime(5000);

        Time.Scale = 0;
        Pass(30);
        Time.Scale = 1;
        Pass(0.25);

        Assert.Equal((0, 2), (ticks, frames));
        Assert.Equal(5030, ServerTimerMgr.Instance.CurServerTime);
        SettingManager.Instance.TurnOn(SettingKey.cGMKey_UseLocalTime);
        Assert.Equal(Utils.GetCurTimestamp(), ServerTimerMgr.Instance.CurServerTime);
    }

    [Fact]
    public void Cancelling_some_timers_makes_none_of_the_others_late()
    {
        var delays = Utils.GetRandomList(Enumerable.Range(1, 40), 40, randomSeed: 3);
        var fired = new Dictionary<int, long>();
        var tokens = delays.ToDictionary(n => n, n => Timers.DoOnce(n * 125, () => fired[n] = Timers.CurrentTime));
        // The delays were registered in shuffled order, so cancelling every third one takes timers
        // out from all over the manager's store. Each step lasts as long as the spacing of the
        // delays, so a survivor that is late by one pass shows a wrong time.
        delays.FindAll(n => n % 3 == 0).ForEach(n => Timers.ClearTimer(tokens[n]));
        delays.ForEach(_ => Pass(0.125));
        Assert.Equal(delays.Where(n => n % 3 != 0).ToDictionary(n => n, n => n * 125L), fired);
    }

    [Fact]
    public void A_callback_that_throws_keeps_its_timer_and_the_pass()
    {
        Run.Scene.Root.Add(new ExceptionCatcher());
        var later = 0;
        Timers.DoLoop(100, () => throw new InvalidOperationException("disk on fire"));
        Timers.DoFrameLoop(1, () => later++);
        Pass(0.125);
        Pass(0.125);
        Assert.Equal(2, later);
        Assert.Equal(2, Errors.Count(error => error.StartsWith("[Exception] Exception ") && error.Contains("on fire")));
    }

    /// <summary>
    /// Steps the run first, so that the timers are then checked against the new time.
    /// </summary>
    private void Pass(double seconds)
    {
        Run.Step(seconds);
        Timers.AdvanceTime();
    }
}
