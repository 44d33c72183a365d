namespace Lexorin.Game.Level;

/// <summary>The medals of lifetime missions, a page each.</summary>
public sealed class GameplayMissionMedalState(LevelController controller, bool hasMedalCollectAnim)
    : GameplayHandlePopStateBase(controller)
{
    public override EHandlePopStateName Name => EHandlePopStateName.MissionMedal;

    protected override bool TryShow(Action next)
    {
        MissionMgr.Instance.UpdateMissionProgress();
        if (!MissionMgr.Instance.CheckAnyMissionCouldReceiveMedal(Now, out var type, out var index))
            return false;

        PopUps.Open(
            ResName.MissionMedalPage, PageDirection.Custom, next, [type, index, WhileActive(Check), hasMedalCollectAnim]);
        RedDotManager.Instance.AddAwardRedDot(RedDotUnit.Badge(type, index));
        return true;
    }
}

/// <summary>The medals of completed months of daily challenges, a page each.</summary>
public sealed class GameplayGotRewardState(LevelController controller, bool hasMedalCollectAnim)
    : GameplayHandlePopStateBase(controller)
{
    public override EHandlePopStateName Name => EHandlePopStateName.DailyGotReward;

    protected override bool TryShow(Action next)
    {
        if (!Archives.Daily.TryGetAnyCompleteButNotGotRewardMonth(out var year, out var month, out var level))
            return false;

        Archives.Daily.RecordDailyModeGotReward(level, year, month, Now);
        PopUps.Open(
            ResName.DailyMedalPage, PageDirection.Custom, next, [year, month, WhileActive(Check), hasMedalCollectAnim, level]);
        RedDotManager.Instance.AddAwardRedDot(RedDotUnit.DailyMedal(year, month));
        return true;
    }
}
