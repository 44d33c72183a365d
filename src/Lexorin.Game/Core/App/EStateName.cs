namespace Lexorin.Game.Core;

/// <summary>The application's states. They run Init, PreLogin, Login, Game, then home and gameplay in turn.</summary>
public enum EStateName
{
    None = 0,
    Init = 1,
    Login = 2,
    Game = 3,
    GlobalGameplay = 4,
    GlobalHome = 5,
    PreLogin = 6,
}

/// <summary>The application's own machine.</summary>
public sealed class StateMachine : StateMachine<EStateName>
{
    protected override EStateName FirstState => EStateName.Init;

    protected override EStateName NoneState => EStateName.None;
}

/// <summary>A state of the application's machine.</summary>
public abstract class StateBase : StateBase<EStateName>;
