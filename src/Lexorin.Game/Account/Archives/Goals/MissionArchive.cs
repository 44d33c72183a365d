using MessagePack;

namespace Lexorin.Game.Account;

/// <summary>The progress and medals of the lifetime missions.</summary>
[MessagePackObject(true)]
public sealed class MissionArchive : ArchiveDataBase
{
    public List<MissionItemArchive> Missions { get; set; } = [];

    public MissionItemArchive? Find(EMissionType type) => Missions.Find(mission => mission.Type == type);

    public MissionItemArchive GetOrAdd(EMissionType type)
    {
        var mission = Find(type);
        if (mission is null)
            Missions.Add(mission = new MissionItemArchive { Type = type });
        return mission;
    }
}

/// <summary>A mission's highest progress, and when each of its medals was earned.</summary>
[MessagePackObject(true)]
public sealed class MissionItemArchive
{
    public EMissionType Type { get; set; }
    public int Progress { get; set; }
    public List<long> CompletedTime { get; set; } = [];
}
