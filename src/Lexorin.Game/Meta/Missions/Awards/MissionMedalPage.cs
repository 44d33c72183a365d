namespace Lexorin.Game.Meta;

/// <summary>
/// Presents a mission's medal. Arguments: the mission type, the tier, what to call on closing, and whether the medal
/// flies off then.
/// </summary>
public sealed class MissionMedalPage(MedalStage stage) : MedalPageBase(stage)
{
    private const int cPairedWinDayTiers = 6;

    public static Node Build()
    {
        var stage = MedalStage.Build();
        return stage.Page.With(new MissionMedalPage(stage));
    }

    /// <summary>Each tier has a light of its own, except that the first win-day tiers share theirs in pairs.</summary>
    private static int GetColorIndex(EMissionType type, int tier) =>
        type != EMissionType.WinDays ? tier
        : tier < cPairedWinDayTiers ? tier / 2
        : tier - cPairedWinDayTiers / 2;

    protected override void OnOpen(object?[] args)
    {
        var (type, tier) = ((EMissionType)args[0]!, (int)args[1]!);
        var missions = MissionMgr.Instance;
        Present(
            missions.GetIconResName(type, tier),
            MedalLight.Of(GetColorIndex(type, tier)),
            missions.GetDescWithColorNum(type, tier),
            missions.GetMissionMedalTime(type, tier),
            onClosed: (Action?)args[2],
            collect: (bool)args[3]!);
    }
}
