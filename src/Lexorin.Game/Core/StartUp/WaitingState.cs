namespace Lexorin.Game.Core;

/// <summary>A start-up state that waits for an answer, but briefly: the game never stops for the network.</summary>
public abstract class WaitingState(float patience, float firstLaunchPatience) : StateBase
{
    private bool mIsWaiting;
    private float mCurLoginCd;

    protected sealed override void OnEnter(object?[] args)
    {
        mIsWaiting = true;
        mCurLoginCd = AccountManager.Instance.LastLocalLoginTime == 0 ? firstLaunchPatience : patience;
        Ask();
    }

    protected sealed override void OnUpdate()
    {
        mCurLoginCd -= Time.Delta;
        if (mCurLoginCd <= 0)
            TryLoginEnd();
    }

    protected abstract void Ask();

    /// <summary>Runs once, on the answer or when patience runs out, whichever comes first.</summary>
    protected abstract void OnLoginEnd();

    protected void TryLoginEnd()
    {
        if (!mIsWaiting)
            return;

        mIsWaiting = false;
        OnLoginEnd();
    }
}
