namespace Lexorin.Game.Level;

/// <summary>The player has left. The level stays stored, and nothing is recorded.</summary>
public sealed class GameplayExitState : GameplayStateBase
{
    protected override void OnEnter(object?[] args) => Controller.OverGame(GameOverType.Exit);
}
