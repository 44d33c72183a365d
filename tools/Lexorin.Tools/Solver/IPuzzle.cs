namespace Lexorin.Tools.Solver;

/// <summary>A mode's rules as the search sees them. States are never changed once made.</summary>
public interface IPuzzle<TState, TMove>
{
    bool IsSolved(TState state);

    /// <summary>Equal for states that play alike, and as good as always different for others.</summary>
    ulong Fingerprint(TState state);

    /// <summary>How much work seems left, on the scale of the moves' costs. It may overestimate.</summary>
    int Estimate(TState state);

    /// <summary>Adds every move worth trying. Each should make progress, so that no line runs in circles.</summary>
    void Expand(TState state, List<Successor<TState, TMove>> successors);
}

/// <summary>A move, what it takes from the move budget, and the state it leads to.</summary>
public readonly record struct Successor<TState, TMove>(TMove Move, int Cost, TState State);
