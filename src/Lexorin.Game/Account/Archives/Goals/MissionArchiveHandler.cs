namespace Lexorin.Game.Account;

/// <summary>The progress and medals of the lifetime missions.</summary>
public sealed class MissionArchiveHandler : ArchiveHandler<MissionArchive>
{
    public override string ArchiveName => "mission";

    public int GetMissionProgress(EMissionType missionType) => Data.Find(missionType)?.Progress ?? 0;

    /// <summary>Raises a mission's progress and says whether it did. The caller saves, once for all missions.</summary>
    public bool SetMissionProgressIfLargeThan(EMissionType missionType, int progress)
    {
        if (progress <= GetMissionProgress(missionType))
            return false;

        Data.GetOrAdd(missionType).Progress = progress;
        return true;
    }

    /// <summary>The stage of the last medal earned, or -1.</summary>
    public int GetMissionMedalIndex(EMissionType missionType) => (Data.Find(missionType)?.CompletedTime.Count ?? 0) - 1;

    public long GetMissionMedalTime(EMissionType missionType, int index)
    {
        if (Data.Find(missionType) is { } mission && index >= 0 && index < mission.CompletedTime.Count)
            return mission.CompletedTime[index];

        Logger.LogEF("[mission] wrong index for getting time, type={0}, idx={1}", missionType, index);
        return 0;
    }

    public void AddMissionMedal(EMissionType missionType, long time) =>
        Save(missions => missions.GetOrAdd(missionType).CompletedTime.Add(time));
}
