namespace Lexorin.Game.Level;

/// <summary>The stages of a level, in their order.</summary>
public enum EGameplayStateName
{
    None = 0,
    Pre = 1,
    BeforeStart = 2,
    Entry = 3,
    GameStart = 4,
    Game = 5,
    Pause = 6,
    Finish = 7,
    Settle = 8,
    Exit = 9,
    AfterSettle = 10,
}

/// <summary>Takes a level from its set-up to its settlement, and stays in the last state until the next one.</summary>
public sealed class GameplayStateMachine : StateMachine<EGameplayStateName>
{
    /// <summary>The level has started and has not been settled or left.</summary>
    public bool IsUnderWay => CurState is >= EGameplayStateName.BeforeStart and <= EGameplayStateName.Finish;

    /// <summary>The cards are dealt and the level is not over, whether or not it is paused.</summary>
    public bool IsInPlay => CurState is EGameplayStateName.Game or EGameplayStateName.Pause;

    protected override EGameplayStateName FirstState => EGameplayStateName.Pre;

    protected override EGameplayStateName NoneState => EGameplayStateName.None;

    public void Init(LevelController controller)
    {
        AddState(EGameplayStateName.Pre, new GameplayPreState());
        AddState(EGameplayStateName.BeforeStart, new GameplayBeforeStartState(controller));
        AddState(EGameplayStateName.Entry, new GameplayEntryState());
        AddState(EGameplayStateName.GameStart, new GameplayGameStartState());
        AddState(EGameplayStateName.Game, new GameplayGameState());
        AddState(EGameplayStateName.Pause, new GameplayPauseState());
        AddState(EGameplayStateName.Finish, new GameplayFinishState());
        AddState(EGameplayStateName.Settle, new GameplaySettleState());
        AddState(EGameplayStateName.Exit, new GameplayExitState());
        AddState(EGameplayStateName.AfterSettle, new GameplayAfterSettleState(controller));
    }
}

/// <summary>A stage of a level.</summary>
public abstract class GameplayStateBase : StateBase<EGameplayStateName>
{
    protected static GameplayManager Manager => GameplayManager.Instance;

    protected static LevelController Controller => Manager.Controller;

    protected static LevelWordGameAnimModule Anims => Controller.GetModule<LevelWordGameAnimModule>()!;

    protected static AdSetting AdSetting => AccountManager.Instance.GameSettingsInfo.AdSetting;

    /// <summary>The tutorial and resumed levels appear with their cards in place.</summary>
    protected static bool IsDealtIn => !Controller.IsTutorialLevel && !Controller.IsFromSnapShot;
}
