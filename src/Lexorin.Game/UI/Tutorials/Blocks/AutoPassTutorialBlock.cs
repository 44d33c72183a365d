namespace Lexorin.Game.UI;

/// <summary>Passes after a while, and blocks all input until then.</summary>
public class AutoPassTutorialBlock : TutorialBlock
{
    private int mTimer;

    /// <summary>Milliseconds of game time.</summary>
    public int Time { get; set; }

    protected override void OnExecute()
    {
        UIRoot.Instance.SetEventMask(EMaskType.AutoPassTutorial, true);
        mTimer = TimerManager.Instance.DoOnce(Time, Pass);
    }

    protected override void OnClean()
    {
        UIRoot.Instance.SetEventMask(EMaskType.AutoPassTutorial, false);
        TimerManager.Instance.ClearTimer(mTimer);
    }
}
