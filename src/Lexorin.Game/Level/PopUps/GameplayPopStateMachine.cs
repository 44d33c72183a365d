namespace Lexorin.Game.Level;

/// <summary>The one-off pop-ups that wait for a quiet moment.</summary>
public enum EHandlePopStateName
{
    None = 0,
    PopStart = 1,
    MissionMedal = 2,
    NewVersion = 3,
    RatingShow = 4,
    ATTShow = 5,
    DailyGotReward = 6,
    DailyPage = 7,
    DailyWarning = 8,
    DailyTutorial = 9,
    WordCategoryTutorial = 10,
    StartFestival = 11,
    EndFestival = 12,
    WhatsNew = 13,
    CloseActivity = 14,
    OpenActivity = 15,
    RankTutorial = 16,
}

/// <summary>Runs a chain of pop-ups in a fixed order, each waiting for the one before to close.</summary>
public sealed class GameplayPopStateMachine : StateMachine<EHandlePopStateName>
{
    public GameplayPopStateMachine(params GameplayHandlePopStateBase[] chain)
    {
        AddState(EHandlePopStateName.PopStart, new GameplayPopStartState());
        foreach (var state in chain)
            AddState(state.Name, state);
    }

    protected override EHandlePopStateName FirstState => EHandlePopStateName.PopStart;

    protected override EHandlePopStateName NoneState => EHandlePopStateName.None;

    /// <summary>Gives every chain the same first state.</summary>
    private sealed class GameplayPopStartState : StateBase<EHandlePopStateName>
    {
        protected override bool HasLog => false;

        protected override void OnEnter(object?[] args) => ToNextState();
    }
}
