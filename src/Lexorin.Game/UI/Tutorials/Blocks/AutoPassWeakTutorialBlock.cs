/*
 * Adds a time limit to the wait for a tap. Both ways out meet in Finish, which reports the step,
 * runs the matching callback and passes.
 */
namespace Lexorin.Game.UI;

/// <summary>Passes on a tap anywhere, or by itself after a while.</summary>
public class AutoPassWeakTutorialBlock : WeakTutorialBlock
{
    private int mTimer;

    /// <summary>Milliseconds of game time.</summary>
    public int Time { get; set; }

    public Action? SuccessCB { get; set; }

    public Action? FailCB { get; set; }

    /// <summary>
    /// Empty, so that Pass adds no second report to the one Finish makes.
    /// </summary>
    protected override string ReportStepInfo => "";

    protected override void OnExecute()
    {
        base.OnExecute();
        mTimer = TimerManager.Instance.DoOnce(Time, TimeOut);
    }

    protected override void OnClean()
    {
        TimerManager.Instance.ClearTimer(mTimer);
        base.OnClean();
    }

    protected override void CustomPass() => Finish(cTapStep, SuccessCB);

    private void TimeOut() => Finish(Invariant($"弱引导等待{Time}毫秒后自动关闭"), FailCB);

    private void Finish(string step, Action? callback)
    {
        // Without a line the block has already ended, so a late call does nothing.
        if (BelongLine is null)
            return;

        ReportStep(step);
        callback?.Invoke();
        Pass();
    }
}
