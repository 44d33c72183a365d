namespace Lexorin.Game.Core;

/// <summary>A start-up state that waits for an answer, but briefly: the game never stops for the network.</summary>
public abstract class WaitingState(float patience, float firstLaunchPatience) : StateBase
{
    private bool mIsWaiting;
    private float mSecondsLeft;

    protected sealed override void OnEnter(object?[] args)
    {
        mIsWaiting = true;
        mSecondsLeft = AccountManager.Instance.LastLocalLoginTime == 0 ? firstLaunchPatience : patience;
        Ask();
    }

    protected sealed override void OnUpdate()
    {
        mSecondsLeft -= Time.Delta;
        if (mSecondsLeft <= 0)
            StopWaiting();
    }

    protected abstract void Ask();

    /// <summary>Runs once, on the answer or when patience runs out, whichever comes first.</summary>
    protected abstract void OnLoginEnd();

    protected void StopWaiting()
    {
        if (!mIsWaiting)
            return;

        mIsWaiting = false;
        OnLoginEnd();
    }
}
