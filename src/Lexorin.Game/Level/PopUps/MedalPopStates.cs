/*
 * Two links of a pop-up chain that work off earned medals one page at a time. TryShow looks for
 * one medal, opens its page and gives that page a callback to Check, which leads back into TryShow
 * for the next medal. When none is left, TryShow returns false and the base class hands on.
 */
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

        // The page gets Check in place of next, so the chain stays on this state until no medal is
        // found; next runs only if the template is missing.
        object[] args = [type, index, WhileActive(Check), hasMedalCollectAnim];
        PopUps.Open(ResName.MissionMedalPage, PageDirection.Custom, next, args);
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

        // Recorded before the page opens, so that when Check comes back the lookup moves past this
        // month.
        Archives.Daily.RecordDailyModeGotReward(level, year, month, Now);
        object[] args = [year, month, WhileActive(Check), hasMedalCollectAnim, level];
        PopUps.Open(ResName.DailyMedalPage, PageDirection.Custom, next, args);
        RedDotManager.Instance.AddAwardRedDot(RedDotUnit.DailyMedal(year, month));
        return true;
    }
}
