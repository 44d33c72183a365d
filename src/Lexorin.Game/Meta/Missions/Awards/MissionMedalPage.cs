namespace Lexorin.Game.Meta;

/// <summary>
/// Presents a mission's medal. Arguments: the mission type, the tier, what to call on closing, and whether the medal
/// flies off then.
/// </summary>
public sealed class MissionMedalPage(MedalStage stage) : MedalPageBase(stage)
{
    private const int cPairedWinDayTiers = 6;

    private static readonly Color[] sGlowColors =
    [
        Color.Hex("#ff9d5ca0"), Color.Hex("#bcd8ffa0"), Color.Hex("#ffc94db0"),
        Color.Hex("#6ff0cfa0"), Color.Hex("#b3a7f5b0"), Color.Hex("#ff8f9fb0"),
    ];

    public static Node Build()
    {
        var stage = MedalStage.Build();
        return stage.Page.With(new MissionMedalPage(stage));
    }

    /// <summary>Each tier has a light of its own, except that the first win-day tiers share theirs in pairs.</summary>
    public static int GetColorIndex(EMissionType type, int tier) =>
        type != EMissionType.WinDays ? tier
        : tier < cPairedWinDayTiers ? tier / 2
        : tier - cPairedWinDayTiers / 2;

    protected override void OnOpen(object?[] args)
    {
        var (type, tier) = ((EMissionType)args[0]!, (int)args[1]!);
        var missions = MissionMgr.Instance;
        Present(
            missions.GetIconResName(type, tier),
            sGlowColors[Math.Min(GetColorIndex(type, tier), sGlowColors.Length - 1)],
            missions.GetDescWithColorNum(type, tier),
            missions.GetMissionMedalTime(type, tier),
            onClosed: (Action?)args[2],
            collect: (bool)args[3]!);
    }
}
