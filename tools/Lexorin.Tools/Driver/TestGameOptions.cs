using Lexorin.Device;

namespace Lexorin.Tools.Driver;

/// <summary>The machine that a <see cref="TestGame"/> runs on.</summary>
public sealed record TestGameOptions
{
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 1080;

    /// <summary>One of the game's language codes, which the device will report as its own.</summary>
    public string Language { get; init; } = Languages.cDefault;

    /// <summary>The local time at the first launch; by default a Wednesday morning outside every festival.</summary>
    public DateTime? Date { get; init; }

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;
    public int Seed { get; init; } = 1;

    /// <summary>The profile to play on; by default a new one that is deleted afterwards.</summary>
    public string? Profile { get; init; }

    /// <summary>The content to play with; by default the pack that the build made.</summary>
    public ContentPack? Content { get; init; }

    /// <summary>The server to play against, which several games may share; by default the game is offline.</summary>
    public TestServer? Server { get; init; }

    /// <summary>
    /// Whether an exception that the game does not catch is only logged, instead of failing the step.
    /// </summary>
    public bool ToleratesExceptions { get; init; }

    /// <summary>Sets how the device's services behave from the first launch on.</summary>
    public Action<DeviceConditions>? SetConditions { get; init; }

    /// <summary>Is handed each game that is made with these options, before its first frame.</summary>
    public Action<TestGame>? Watch { get; init; }

    /// <summary>Runs on every launch, before the game starts, to provide services or stored values.</summary>
    public Action<Runtime>? BeforeLaunch { get; init; }
}
