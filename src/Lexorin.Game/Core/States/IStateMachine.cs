namespace Lexorin.Game.Core;

/// <summary>What a state may ask of the machine that owns it.</summary>
public interface IStateMachine<T> where T : struct, Enum
{
    T CurState { get; }

    /// <summary>The states' names in the order in which they were added.</summary>
    IReadOnlyList<T> StateSeq { get; }

    void ToNextState(T next, params object?[] args);

    /// <summary>Moves to the state added after the current one, or ends after the last.</summary>
    void ToNextState();

    void ToEndState();

    StateBase<T> GetState(T name);
}
