namespace Lexorin.Game.Meta;

/// <summary>The configuration of the missions: one item for each type.</summary>
public sealed record MissionData(List<MissionItemData> list);

/// <summary>A mission and its tiers.</summary>
public sealed record MissionItemData
{
    public EMissionType type { get; init; }
    public string nameKey { get; init; } = "";

    /// <summary>The key of a text that takes a tier's threshold.</summary>
    public string descKey { get; init; } = "";

    /// <summary>What the names of its medals' sprites begin with.</summary>
    public string icon { get; init; } = "";

    /// <summary>The threshold of each tier, ascending.</summary>
    public List<int> missionNum { get; init; } = [];

    /// <summary>The games service's achievement for each tier.</summary>
    public string[] gpAchieveKeys { get; init; } = [];

    public string gameCenterKeys { get; init; } = "";
}
