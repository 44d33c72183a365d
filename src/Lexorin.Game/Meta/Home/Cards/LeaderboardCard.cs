/*
 * Recomputes the time left in the week from the server's clock on every refresh and time tick, so
 * it stores no countdown that could drift.
 */
namespace Lexorin.Game.Meta;

/// <summary>Counts down to the end of the weekly ranking.</summary>
public sealed class LeaderboardCard(HomeCardFace face) : GameplayCard(face)
{
    public override string CardName => "Leaderboard";

    public static LeaderboardCard Build()
    {
        var face = HomeCardFace.Chip(nameof(LeaderboardCard), "trophy", "ui_home_week");
        return face.Root.Add(new LeaderboardCard(face));
    }

    protected override void OnRefresh() => Face.TxtDes.Text =
        Utils.ToTimeFormatLarge(Utils.GetWeekRemainingTimeInSecond(ServerTimerMgr.Instance.CurServerTime));

    protected override void OnGlobalTimeTick() => Refresh();
}
