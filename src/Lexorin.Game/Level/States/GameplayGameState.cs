namespace Lexorin.Game.Level;

/// <summary>Play: runs the level's clock and watches for the win.</summary>
public sealed class GameplayGameState : GameplayStateBase
{
    private const int cClockPeriodMs = 1000;

    private int mToken;

    protected override void OnEnter(object?[] args) =>
        mToken = TimerManager.Instance.DoLoop(cClockPeriodMs, WhileActive(Tick));

    protected override void OnExit() => TimerManager.Instance.ClearTimer(mToken);

    protected override void OnUpdate()
    {
        if (Controller is { IsPlaying: true, Env.OverType: EGameplayOverType.Win, GameLock: <= 0 })
            ToNextState(EGameplayStateName.Finish);
    }

    // Setting up another level closes this one some frames before that one starts.
    private static void Tick()
    {
        if (Controller.IsPlaying)
            Controller.UpdateUsedTime();
    }
}

/// <summary>The clock stands still, and a win waits.</summary>
public sealed class GameplayPauseState : GameplayStateBase
{
    protected override void OnEnter(object?[] args) { }
}
