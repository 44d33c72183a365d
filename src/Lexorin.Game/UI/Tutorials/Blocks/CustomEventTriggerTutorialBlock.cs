namespace Lexorin.Game.UI;

/// <summary>Pushes an event with one argument, and passes at once.</summary>
public sealed class CustomEventTriggerTutorialBlock : TutorialBlock
{
    public required EventID EventName { get; init; }

    public string Arg { get; set; } = "";

    protected override string ReportStepInfo => $"引导触发事件{EventName}";

    protected override void OnExecute()
    {
        EventManager.Instance.PushEvent(EventName, Arg);
        Pass();
    }
}
