namespace Lexorin.Game.UI;

/// <summary>Passes when an event is pushed on the global bus.</summary>
public abstract class WaitUntilTutorialBlock : TutorialBlock
{
    protected abstract EventID AwaitedEvent { get; }

    protected override string ReportStepInfo => $"事件{AwaitedEvent}触发";

    protected override void OnExecute() => EventManager.Instance.RegisterEvent(AwaitedEvent, OnEvt);

    protected override void OnClean() => EventManager.Instance.UnRegisterEvent(AwaitedEvent, OnEvt);

    protected virtual void OnEvt(GameEvent gameEvent) => Pass();
}

/// <summary>Waits for the event that the template names.</summary>
public sealed class CustomWaitUntilTutorialBlock : WaitUntilTutorialBlock
{
    public required EventID EventName { get; init; }

    protected override EventID AwaitedEvent => EventName;
}
