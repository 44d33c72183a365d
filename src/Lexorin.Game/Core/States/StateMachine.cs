/*
 * Keeps states by enum name and also in the order they were added, which the parameterless
 * ToNextState follows. Start subscribes Update to the game's frame event and enters FirstState, so
 * that state must have been added by then. A transition exits the old state, records the new name
 * and enters the new state, all within the call.
 */
namespace Lexorin.Game.Core;

/// <summary>An enum-keyed state machine whose current state is updated once a frame.</summary>
public abstract class StateMachine<T> : IStateMachine<T> where T : struct, Enum
{
    private readonly Dictionary<T, StateBase<T>> mStateDic = [];
    private readonly List<T> mStateSeq = [];
    private bool mIsSubscribed;

    /// <summary>
    /// Starts as default(T), so NoneState has to be the enum's zero value for a new machine to
    /// count as not running.
    /// </summary>
    public T CurState { get; private set; }

    public IReadOnlyList<T> StateSeq => mStateSeq;

    public Action? OnEndState { get; set; }

    protected abstract T FirstState { get; }

    /// <summary>The name that marks a machine that is not running.</summary>
    protected abstract T NoneState { get; }

    private bool IsRunning => !IsInState(NoneState);

    public void AddState(T name, StateBase<T> state)
    {
        state.SetMachine(this);
        state.StateName = name;
        mStateDic.Add(name, state);
        mStateSeq.Add(name);
    }

    public void Start(params object?[] args)
    {
        OnStart();
        // Calling Start again without End must not subscribe twice, or each frame would update the
        // state twice.
        if (!mIsSubscribed)
            GameApp.Instance.OnUpdate += Update;
        mIsSubscribed = true;
        ToNextState(FirstState, args);
    }

    /// <summary>Stops the per-frame updates; the current state is neither exited nor changed.</summary>
    public void End()
    {
        GameApp.Instance.OnUpdate -= Update;
        mIsSubscribed = false;
    }

    public void Update()
    {
        if (IsRunning)
            GetState(CurState).Update();
    }

    public bool IsInState(T state) => EqualityComparer<T>.Default.Equals(CurState, state);

    public StateBase<T> GetState(T name) => mStateDic[name];

    public void ToNextState(T next, params object?[] args)
    {
        // Looked up first, so that an unknown name throws before the current state is exited.
        var state = GetState(next);
        if (IsRunning)
            GetState(CurState).Exit();
        // Set before Enter, because a state may move on from within its own OnEnter, and it is
        // then the one to be exited.
        CurState = next;
        state.Enter(args);
    }

    public void ToNextState()
    {
        // With A, B and C added, B has index 1 and leads to C, while C has index 2 = 3 - 1 and
        // ends the machine. A name that was not added gives -1 and nothing happens.
        var index = mStateSeq.IndexOf(CurState);
        if (index < 0)
            return;

        if (index == mStateSeq.Count - 1)
            ToEndState();
        else
            ToNextState(mStateSeq[index + 1]);
    }

    public void ToEndState()
    {
        if (!IsRunning)
            return;

        GetState(CurState).Exit();
        // Set before the callback, so the handler sees a stopped machine and can start it again.
        // The frame subscription remains, but Update does nothing in NoneState.
        CurState = NoneState;
        OnEndState?.Invoke();
    }

    protected virtual void OnStart()
    {
    }
}
