namespace Lexorin.Game.Platform;

/// <summary>Plays patterns pulse by pulse in game time, and remembers the latest playing of each command.</summary>
public sealed class VibrateHandler
{
    private readonly IVibrateCore mCore;
    private readonly List<VibrateCommand> mCommands;
    private readonly Dictionary<int, Routine> mRoutines = [];
    private VibrateData?[] mPatterns = [];

    public VibrateHandler(IVibrateCore core, List<VibrateCommand> commands)
    {
        mCore = core;
        mCommands = commands;
        ReloadData();
    }

    public void ReloadData() => mPatterns = [.. mCommands.Select(command => mCore.Deserialize(command.CommandValue))];

    /// <summary>Plays a command. An earlier playing of it goes on to its end.</summary>
    public void Register(int id)
    {
        if (mPatterns.ElementAtOrDefault(id) is { } pattern)
            mRoutines[id] = mCore.StartRoutine(Pulses(pattern));
    }

    public void Play(string command)
    {
        if (mCore.Deserialize(command) is { } pattern)
            mCore.StartRoutine(Pulses(pattern));
    }

    public void Stop(int id)
    {
        if (mRoutines.Remove(id, out var routine))
            mCore.StopRoutine(routine);
    }

    public void StopAll()
    {
        foreach (var id in mRoutines.Keys.ToList())
            Stop(id);
    }

    private IEnumerable<Wait> Pulses(VibrateData pattern)
    {
        foreach (var pulse in pattern.Infos)
        {
            if (pulse.Delay != 0)
                yield return Wait.Seconds(pulse.Delay / 1000.0);

            mCore.Vibrate(pulse.Level);
        }
    }
}
