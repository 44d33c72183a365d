/*
 * Checks the mission list against the enum of mission kinds, so a kind without a mission is found
 * as well as a doubled one, and then checks the tiers of each mission.
 */
using Lexorin.Packer;

namespace Lexorin.Tools.Content;

/// <summary>Every kind of mission is there once, with rising tiers and an achievement for each.</summary>
internal sealed class MissionCheck(ContentAudit audit)
{
    public void Run()
    {
        var file = audit.Sources.PathOf("data/mission.json");
        var missions = audit.Library.LoadConfig<MissionData>("mission").list;
        foreach (var type in Enum.GetValues<EMissionType>())
        {
            if (missions.Count(mission => mission.type == type) != 1)
                audit.Fault(new Origin(file), $"there must be exactly one mission of the kind {type}");
        }

        foreach (var mission in missions)
        {
            var (origin, tiers) = (Origin.Of(file, mission.nameKey), mission.missionNum);
            // Tiers must equal their own sorted distinct values: 10, 50, 50 becomes 10, 50 and
            // fails. An empty list would pass that comparison, hence the separate test.
            if (tiers.Count == 0 || !tiers.SequenceEqual(tiers.Distinct().Order()))
                audit.Fault(origin, $"the tiers of {mission.type} don't rise");
            if (mission.gpAchieveKeys.Length != tiers.Count)
                audit.Fault(origin, $"{mission.type} needs one achievement for each tier");
        }
    }
}
