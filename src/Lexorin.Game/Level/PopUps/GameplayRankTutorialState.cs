namespace Lexorin.Game.Level;

/// <summary>Points at the ranking button. The pointer doesn't hold the chain.</summary>
public sealed class GameplayRankTutorialState(LevelController controller) : GameplayHandlePopStateBase(controller)
{
    public override EHandlePopStateName Name => EHandlePopStateName.RankTutorial;

    protected override bool TryShow(Action next)
    {
        RankingListMgr.Instance.TryShowRankBtnTutorial();
        return false;
    }
}
