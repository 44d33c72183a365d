namespace Lexorin.Game.Meta;

/// <summary>What the configuration of every activity has.</summary>
public abstract record ActivityConfiguration
{
    public ActivityInfoConfiguration Info { get; init; } = new();
}

/// <summary>Describes an activity to whoever edits its configuration.</summary>
public sealed record ActivityInfoConfiguration(string Name = "");
