namespace Lexorin.Game.Meta;

/// <summary>What the home screen is busy with.</summary>
public enum EHomeStateName
{
    None = 0,
    Pop = 1,
    Tick = 2,
}

/// <summary>
/// Runs on every visit to the home screen: first the pop-ups that are due, then the watch for activities.
/// </summary>
public sealed class HomeStateMachine : StateMachine<EHomeStateName>
{
    protected override EHomeStateName FirstState => EHomeStateName.Pop;

    protected override EHomeStateName NoneState => EHomeStateName.None;
}

/// <summary>A state of the home screen.</summary>
public abstract class HomeStateBase : StateBase<EHomeStateName>
{
    /// <summary>
    /// Whether no page is open or on its way. The home's own mask is still up when its entrance hands over.
    /// </summary>
    protected static bool IsQuiet =>
        PageControl.Instance.PageCount == 0 && UIRoot.Instance.RaisedMasks.All(mask => mask == EMaskType.HomeAnim);
}
