namespace Lexorin.Game.Meta;

/// <summary>
/// Looks once a second, while no page is open, whether the jigsaw's period has ended or a new one opens.
/// </summary>
public sealed class HomeTickState(LevelController controller) : HomeStateBase
{
    private readonly Subscriptions mListeners = new();

    private readonly GameplayPopStateMachine mNotices = new(
        new GameplayCloseActivityState(controller),
        new GameplayOpenActivityState(controller));

    protected override void OnEnter(object?[] args)
    {
        Check();
        mListeners.On(EventID.GlobalTimeTick, Check);
    }

    protected override void OnExit() => mListeners.Clear();

    private void Check()
    {
        if (mNotices.IsInState(EHandlePopStateName.None) && IsQuiet)
            mNotices.Start();
    }
}
