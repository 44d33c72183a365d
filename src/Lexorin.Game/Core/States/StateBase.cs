namespace Lexorin.Game.Core;

/// <summary>One state of a <see cref="StateMachine{T}"/>.</summary>
public abstract class StateBase<T> where T : struct, Enum
{
    protected IStateMachine<T> mStateMachine = null!;
    private int mVisitsEnded;

    public T StateName { get; internal set; }

    /// <summary>Whether entering and leaving this state is worth a line in the log.</summary>
    protected virtual bool HasLog => true;

    public void SetMachine(IStateMachine<T> machine) => mStateMachine = machine;

    public void Enter(object?[] args)
    {
        Trace("Enter");
        OnEnter(args);
    }

    public void Exit()
    {
        mVisitsEnded++;
        Trace("Exit");
        OnExit();
    }

    public void Update() => OnUpdate();

    public void ToNextState(T next, params object?[] args) => mStateMachine.ToNextState(next, args);

    public void ToNextState() => mStateMachine.ToNextState();

    public void ToEndState() => mStateMachine.ToEndState();

    /// <summary>A callback for a timer, page or animation, which does nothing once this state has been left.</summary>
    protected Action WhileActive(Action action)
    {
        var visit = mVisitsEnded;
        return () =>
        {
            if (visit == mVisitsEnded)
                action();
        };
    }

    protected abstract void OnEnter(object?[] args);

    protected virtual void OnExit()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    private void Trace(string move)
    {
        if (HasLog)
            Logger.LogIF("[State] {0} {1}", move, GetType().Name);
    }
}
