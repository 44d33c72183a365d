namespace Lexorin.Engine;

/// <summary>Steps a run's routines once a frame, after the components' updates.</summary>
public sealed class RoutinePlayer(Runtime runtime)
{
    private readonly List<Routine> mRoutines = [];

    internal void Add(Routine routine) => mRoutines.Add(routine);

    internal void Update()
    {
        for (var i = 0; i < mRoutines.Count; i++)
            runtime.Guard(mRoutines[i], static routine => routine.Advance(first: false));
        mRoutines.RemoveAll(static routine => !routine.IsRunning);
    }
}
