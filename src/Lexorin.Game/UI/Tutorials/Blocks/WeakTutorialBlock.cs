namespace Lexorin.Game.UI;

/// <summary>Passes when the pointer is released, anywhere.</summary>
public class WeakTutorialBlock : TutorialBlock
{
    protected const string cTapStep = "弱引导点击";

    // The release that started this step must not also end it.
    private bool mBeganWithRelease;

    protected override string ReportStepInfo => cTapStep;

    private static bool IsReleased => Runtime.Current.Pointer.WentUp;

    protected override void OnExecute()
    {
        mBeganWithRelease = IsReleased;
        GameApp.Instance.OnUpdate += WatchPointer;
    }

    protected override void OnClean() => GameApp.Instance.OnUpdate -= WatchPointer;

    protected virtual void CustomPass() => Pass();

    private void WatchPointer()
    {
        var isTap = IsReleased && !mBeganWithRelease;
        mBeganWithRelease = false;
        if (isTap && BelongLine is not null)
            CustomPass();
    }
}
