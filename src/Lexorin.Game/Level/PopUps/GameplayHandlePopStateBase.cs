namespace Lexorin.Game.Level;

/// <summary>One link of a chain of pop-ups: it shows its page if that is due, and hands on.</summary>
public abstract class GameplayHandlePopStateBase(LevelController controller) : StateBase<EHandlePopStateName>
{
    protected readonly LevelController mController = controller;

    public abstract EHandlePopStateName Name { get; }

    protected static GameSettingsInfo Settings => AccountManager.Instance.GameSettingsInfo;

    protected static long Now => ServerTimerMgr.Instance.CurServerTime;

    // The home screen runs a chain every second.
    protected override bool HasLog => false;

    protected sealed override void OnEnter(object?[] args) => Check();

    /// <summary>False when the pop-up is not due; otherwise <paramref name="next"/> runs when it closes.</summary>
    protected abstract bool TryShow(Action next);

    /// <summary>Shows the pop-up if it is due, and otherwise hands on. A state with a queue comes back here.</summary>
    protected void Check()
    {
        if (!TryShow(WhileActive(ToNextState)))
            ToNextState();
    }
}
