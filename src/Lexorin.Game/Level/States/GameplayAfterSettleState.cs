namespace Lexorin.Game.Level;

/// <summary>Hands out the medals that the win earned, over the settlement page.</summary>
public sealed class GameplayAfterSettleState(LevelController controller) : GameplayStateBase
{
    private readonly GameplayPopStateMachine mMachine =
        new(new GameplayMissionMedalState(controller, hasMedalCollectAnim: false));

    protected override void OnEnter(object?[] args) => mMachine.Start();

    protected override void OnExit() => mMachine.ToEndState();
}
