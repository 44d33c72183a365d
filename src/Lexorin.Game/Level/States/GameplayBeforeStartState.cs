/*
 * Runs a nested state machine of pop-up states before the cards are dealt, and moves the level on
 * when that machine reports its end. Leaving this state sends the nested machine to its end state
 * too.
 */
using Lexorin.Game.Modes.Category;

namespace Lexorin.Game.Level;

/// <summary>Holds the level back while the pop-ups that are due come one after another.</summary>
public sealed class GameplayBeforeStartState(LevelController controller) : GameplayStateBase
{
    private readonly GameplayPopStateMachine mMachine = new(
        new GameplayMissionMedalState(controller, hasMedalCollectAnim: true),
        new GameplayDailyPageState(controller),
        new GameplayDailyTutorialPageState(controller),
        new GameplayWordCategoryTutorialPageState(controller),
        new GameplayRatingShowState(controller),
        new GameplayEndFestivalState(controller),
        new GameplayStartFestivalState(controller));

    protected override void OnEnter(object?[] args)
    {
        // Set before Start, so that a run with nothing to show finds its handler even if it ends
        // at once. A resumed level skips Entry, as its cards already lie in place.
        mMachine.OnEndState = WhileActive(
            () => ToNextState(Controller.IsFromSnapShot ? EGameplayStateName.GameStart : EGameplayStateName.Entry));
        mMachine.Start();
    }

    protected override void OnExit() => mMachine.ToEndState();
}
