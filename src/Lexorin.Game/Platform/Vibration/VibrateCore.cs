using System.Text.Json;

namespace Lexorin.Game.Platform;

/// <summary>What playing a pattern needs of its surroundings.</summary>
public interface IVibrateCore
{
    void Vibrate(int level);

    string Serialize(VibrateData data);

    /// <summary>The pattern in the text, or null when the text is not one.</summary>
    VibrateData? Deserialize(string command);

    Routine StartRoutine(IEnumerable<Wait> routine);

    void StopRoutine(Routine routine);
}

/// <summary>Sends pulses through the platform facade and runs patterns as routines.</summary>
public sealed class VibrateCore : IVibrateCore
{
    public void Vibrate(int level) => Interface.Shake(level);

    public string Serialize(VibrateData data) => JsonSerializer.Serialize(data, VibrateJson.Default.VibrateData);

    public VibrateData? Deserialize(string command)
    {
        try
        {
            var data = JsonSerializer.Deserialize(command, VibrateJson.Default.VibrateData);
            return data.Infos is null ? null : data;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public Routine StartRoutine(IEnumerable<Wait> routine) => Routine.Start(routine);

    public void StopRoutine(Routine routine) => routine.Stop();
}
