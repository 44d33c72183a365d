namespace Lexorin.Game.UI;

/// <summary>Waits for the player to use one button. When that can't be used, the whole tutorial ends.</summary>
public abstract class StrongButtonTutorialBlock : TutorialBlock
{
    private Button? mBtn;

    /// <summary>The button's path below the UI root.</summary>
    public string Path { get; set; } = "";

    /// <summary>The button's name in the step's report.</summary>
    public string Tag { get; set; } = "";

    protected sealed override void OnExecute()
    {
        mBtn = TutorialNode.Find(Path)?.Get<Button>() is { IsRunning: true } usable ? usable : null;
        if (mBtn is null)
            TutorialManager.Instance.CleanTutorial(BelongLine);
        else
            Listen(mBtn);
    }

    protected sealed override void OnClean()
    {
        if (mBtn is not null)
            StopListening(mBtn);
    }

    protected abstract void Listen(Button button);

    protected abstract void StopListening(Button button);
}

/// <summary>Passes when its button is clicked.</summary>
public sealed class StrongButtonClickTutorialBlock : StrongButtonTutorialBlock
{
    protected override string ReportStepInfo => $"强引导点击{Tag}按钮";

    protected override void Listen(Button button) => button.Clicked += Pass;

    protected override void StopListening(Button button) => button.Clicked -= Pass;
}

/// <summary>Passes as soon as the pointer goes down on its button.</summary>
public sealed class StrongButtonPointerDownTutorialBlock : StrongButtonTutorialBlock
{
    protected override string ReportStepInfo => Tag;

    protected override void Listen(Button button) => button.Pressed += OnPressed;

    protected override void StopListening(Button button) => button.Pressed -= OnPressed;

    private void OnPressed(PointerEventData _) => Pass();
}
