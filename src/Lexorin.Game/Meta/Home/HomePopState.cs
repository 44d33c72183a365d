namespace Lexorin.Game.Meta;

/// <summary>Shows the pop-ups that have waited for the home screen, one after another.</summary>
public sealed class HomePopState(LevelController controller) : HomeStateBase
{
    private readonly GameplayPopStateMachine mChain = new(
        new GameplayMissionMedalState(controller, hasMedalCollectAnim: true),
        new GameplayNewVersionState(controller),
        new GameplayGotRewardState(controller, hasMedalCollectAnim: true),
        new GameplayDailyPageState(controller),
        new GameplayDailyWarningState(controller),
        new GameplayEndFestivalState(controller),
        new GameplayWhatsNewState(controller),
        new GameplayRankTutorialState(controller));

    protected override void OnEnter(object?[] args)
    {
        mChain.OnEndState = ToNextState;

        // A finished picture's postcard flies over the home and opens the awards, and nothing may come between.
        if (!PageControl.Instance.ContainsPage(ResName.JigsawActivityCollectPage))
            mChain.Start();
    }

    protected override void OnUpdate()
    {
        if (mChain.IsInState(EHandlePopStateName.None) && IsQuiet)
            mChain.Start();
    }

    protected override void OnExit()
    {
        // A chain that is cut short must not move the home on: the player has left it.
        mChain.OnEndState = null;
        mChain.ToEndState();
    }
}
