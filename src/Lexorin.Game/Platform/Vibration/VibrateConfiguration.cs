using System.Text.Json.Serialization;

namespace Lexorin.Game.Platform;

/// <summary>The vibration commands, by id, and the native pulse of each level.</summary>
public sealed record VibrateConfiguration(List<VibrateCommand> Commands, List<VibrateAndroidData> Android);

/// <summary>A pattern as JSON text, with a label for people.</summary>
public sealed class VibrateCommand
{
    public string Tag { get; set; } = "";

    public string CommandValue { get; set; } = "";
}

/// <summary>How strong and how long, in milliseconds, a pulse of one level is.</summary>
public readonly record struct VibrateAndroidData(int Level, int AndroidAmplitude, int AndroidMill);

/// <summary>A pattern: its pulses in order.</summary>
public readonly record struct VibrateData(List<VibrateInfo> Infos);

/// <summary>One pulse and the milliseconds to wait before it.</summary>
public readonly record struct VibrateInfo(int Level, int Delay);

[JsonSerializable(typeof(VibrateData))]
internal sealed partial class VibrateJson : JsonSerializerContext;
